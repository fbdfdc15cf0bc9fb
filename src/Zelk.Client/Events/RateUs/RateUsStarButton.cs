/*
 * Reports its index to the callback from Init when the pointer enters; the popup answers by
 * setting IsLit on all stars.
 */
namespace Zelk.Client.Events;

/// <summary>One star of the rating, which is chosen as soon as the pointer enters it.</summary>
public sealed class RateUsStarButton : Button
{
    private const float Side = 176;
    private const float UnlitAlpha = 0.4f;

    private readonly Image _star = Kit.Picture("common/star", Side - Space.Tiny);
    private int _index;

    public RateUsStarButton()
    {
        this.Sized(Side).With(_star);
        IsLit = false;
    }

    public Action<int>? OnPointerEnterAction { get; private set; }

    public bool IsLit
    {
        // The picture's greyed flag is the only state, so there is no separate field to keep in
        // step.
        get => !_star.Greyed;
        set => (_star.Greyed, _star.Alpha) = (!value, value ? 1 : UnlitAlpha);
    }

    /// <summary>
    /// Names count from 1 while indexes count from 0: index 0 is star-1.
    /// </summary>
    public void Init(int index, Action<int> onPointerEnter) =>
        (_index, OnPointerEnterAction, Name) = (index, onPointerEnter, $"star-{index + 1}");

    public override void OnPointerEnter()
    {
        base.OnPointerEnter();
        OnPointerEnterAction?.Invoke(_index);
    }
}
