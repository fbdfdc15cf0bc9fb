namespace Zelk.Engine;

/// <summary>A node that builds its own children when it enters a scene.</summary>
public abstract class Composite : Node
{
    protected abstract Node Layout();

    protected override void OnCreate() => Add(Layout()).SiblingIndex = 0;
}
