namespace Zelk.Client.Store;

/// <summary>One side of the video choice: the prize over its button, or over the time that it is away.</summary>
internal sealed class VideoChoice : Image
{
    private readonly Image _picture;
    private readonly CooldownText _timer = new();

    public VideoChoice(string picture, string titleKey)
        : base(Theme.Tile)
    {
        _picture = Kit.Picture(picture, 400);
        this.Tall(720).Flexible().With(
            Kit.Label(titleKey, Theme.Heading).Spanning(Space.Small).Docked(Anchor.Top, y: -Space.Small),
            _picture.At(0, 50),
            Button.Spanning(Space.Small).Docked(Anchor.Bottom, y: Space.Small),
            _timer.Spanning(Space.Small).Docked(Anchor.Bottom, y: Space.Small));
    }

    public LabelButton Button { get; } = Kit.PrimaryButton("watch-video-button", "play");

    /// <summary>Greys the offer. It stays shut until the popup is opened again, unless its wait ends this very second.</summary>
    public void Rest(long seconds)
    {
        _picture.Greyed = Button.Greyed = true;
        if (seconds == 0)
            return;

        Button.Active = false;
        _timer.Start(seconds);
    }
}
