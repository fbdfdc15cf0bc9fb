/*
 * Gives each star its index and FillStars as callback; the last star entered sets the count that
 * the rate button sends.
 */
namespace Zelk.Client.Events;

/// <summary>Asks the player for one to five stars.</summary>
public sealed partial class RateUsPopup(RateUsPopupController controller) : ScalingPopup
{
    private int _rateStarsCount;

    protected override Ease ShowEase => Ease.OutSine;

    public override void Initialize(IViewDataContainer? data)
    {
        _closeButton.Clicked += controller.OnClose;
        _rateUsButton.Clicked += () => controller.OnRate(_rateStarsCount);
        // Stays off until a star is chosen, so a click cannot send 0 stars.
        _rateUsButton.Interactable = false;
        foreach (var (index, star) in _starButtons.Index())
            star.Init(index, FillStars);
    }

    public override void DeInitialize() => controller.DeInitialize();

    public void FillStars(int index)
    {
        // Index 2 means 3 stars and lights places 0, 1 and 2.
        _rateStarsCount = index + 1;
        _rateUsButton.Interactable = true;
        foreach (var (place, star) in _starButtons.Index())
            star.IsLit = place <= index;
    }
}
