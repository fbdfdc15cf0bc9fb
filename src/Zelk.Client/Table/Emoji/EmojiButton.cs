namespace Zelk.Client.Table;

/// <summary>One emoji to choose. It comes alive under the pointer.</summary>
public sealed class EmojiButton : Button
{
    public const float Side = 164;

    private readonly AnimatedEmoji _face = new(Side);
    private readonly EmojiObjectData _emoji;
    private bool _isPlaying;

    public EmojiButton(EmojiObjectData emoji)
    {
        _emoji = emoji;
        _face.ShowStill(emoji);
        this.Named($"emoji-{emoji.Id}").With(_face);
        Clicked += () => Chosen?.Invoke(emoji.Id);
    }

    public event Action<int>? Chosen;

    protected override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (_isPlaying == IsHovered)
            return;

        _isPlaying = IsHovered;
        if (_isPlaying)
            _face.Play(_emoji);
        else
            _face.ShowStill(_emoji);
    }
}
