namespace Zelk.Client.Table;

/// <summary>Holds the effects that play over a won game. Each plays for as long as it is active.</summary>
public sealed class ParticlesActivator(Random random) : Composite
{
    public readonly IReadOnlyList<Node> fireWorks =
    [
        new Firework(Theme.GoldLight).At(-430, 900).Hidden(),
        new Firework(Theme.SapphireLight).At(440, 1000).Hidden(),
        new Firework(Theme.RubyLight).At(470, 640).Hidden(),
        new Firework(Theme.EmeraldLight).At(-400, 1080).Hidden(),
    ];

    /// <summary>Confetti in all colours.</summary>
    public readonly Node rainbow = new Confetti(random).Hidden();

    public readonly Node sparks = new Sparks(random).Sized(1240, 460).At(0, 920).Hidden();

    public void SwitchOff()
    {
        foreach (var effect in fireWorks.Append(rainbow).Append(sparks))
            effect.Active = false;
    }

    protected override Node Layout() => new Node().With([.. fireWorks, sparks, rainbow]);
}
