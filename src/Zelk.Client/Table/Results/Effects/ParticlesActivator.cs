namespace Zelk.Client.Table;

/// <summary>Holds the effects that play over a won game. Each plays for as long as it is active.</summary>
public sealed class ParticlesActivator(Random random) : Composite
{
    public IReadOnlyList<Node> FireWorks { get; } =
    [
        new Firework(Theme.GoldLight).At(-430, 900).Hidden(),
        new Firework(Theme.SapphireLight).At(440, 1000).Hidden(),
        new Firework(Theme.RubyLight).At(470, 640).Hidden(),
        new Firework(Theme.EmeraldLight).At(-400, 1080).Hidden(),
    ];

    /// <summary>Confetti in all colours.</summary>
    public Node Rainbow { get; } = new Confetti(random).Hidden();

    public Node Sparks { get; } = new Sparks(random).Sized(1240, 460).At(0, 920).Hidden();

    public void SwitchOff()
    {
        foreach (var effect in FireWorks.Append(Rainbow).Append(Sparks))
            effect.Active = false;
    }

    protected override Node Layout() => new Node().With([.. FireWorks, Sparks, Rainbow]);
}
