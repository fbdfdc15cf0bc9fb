/*
 * Wraps an emoji in a button that reports its id when clicked, and plays the animation only while
 * the pointer is over it.
 */
namespace Zelk.Client.Table;

/// <summary>One emoji to choose. It comes alive under the pointer.</summary>
public sealed class EmojiButton(EmojiObjectData emoji) : Composite
{
    public const float Side = 164;

    private readonly Button _button = new();
    private readonly AnimatedEmoji _face = new(Side);
    private int _id;
    private bool _isPlaying;

    public event Action<int>? OnClick;

    /// <summary>
    /// Call it once: each call adds another click handler, and OnClick would then be raised twice
    /// for one click.
    /// </summary>
    public void Initialize(int id)
    {
        (_id, _button.Name) = (id, $"emoji-{id}");
        _button.Clicked += ButtonListener;
        _face.ShowStill(emoji);
    }

    public void ButtonListener() => OnClick?.Invoke(_id);

    protected override Node Layout() => _button.With(_face);

    protected override void Update(float deltaTime)
    {
        // Acts only when hovering changes. Calling Play on each update would keep setting the time
        // back to 0.
        if (_isPlaying == _button.IsHovered)
            return;

        _isPlaying = _button.IsHovered;
        if (_isPlaying)
            _face.Play(emoji);
        else
            _face.ShowStill(emoji);
    }
}
