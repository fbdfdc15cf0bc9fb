namespace Zelk.Client.Friends;

/// <summary>A warning that lies over something else.</summary>
internal sealed class Alert : Image
{
    public Alert(LocalizedText text)
        : base(Theme.RubyPill) => this.Named("alert").With(text.Filling(Space.Large, Space.Tiny));

    /// <summary>Shows it, and hides it again when that many seconds have passed.</summary>
    public void Flash(float seconds) => Run(async () =>
    {
        Active = true;
        await Wait(seconds);
        Active = false;
    });
}
