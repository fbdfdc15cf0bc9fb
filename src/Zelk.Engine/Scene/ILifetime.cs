namespace Zelk.Engine;

/// <summary>Something whose sequences and tweens end when it does.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}
