namespace Zelk.Engine;

/// <summary>A picture that an image can show.</summary>
public abstract class Sprite
{
    public abstract string Name { get; }
}
