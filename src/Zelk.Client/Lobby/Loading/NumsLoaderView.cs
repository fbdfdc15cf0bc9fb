namespace Zelk.Client.Lobby;

/// <summary>The four suits, slowly circling while the player waits.</summary>
public sealed class NumsLoaderView(NumsLoaderViewController controller) : Composite
{
    private const float DegreesPerSecond = 50;

    protected override Node Layout() => new Spinning(DegreesPerSecond).With(new Image("loading/spinner").Filling());

    protected override void OnDestroy() => controller.DeInitialize();
}

/// <summary>The spinner has no logic beyond its turning.</summary>
public sealed class NumsLoaderViewController : Controller;
