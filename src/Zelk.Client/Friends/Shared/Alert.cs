namespace Zelk.Client.Friends;

/// <summary>A warning that lies over something else.</summary>
internal sealed class Alert : Image
{
    private Sequence? _flash;

    public Alert(LocalizedText text)
        : base(Theme.RubyPill) => this.Named("alert").With(text.Filling(Space.Large, Space.Tiny));

    /// <summary>Shows it for a while, counted from the last call.</summary>
    public void Flash(float seconds)
    {
        _flash?.Stop();
        _flash = Run(async () =>
        {
            Active = true;
            await Wait(seconds);
            Active = false;
        });
    }
}
