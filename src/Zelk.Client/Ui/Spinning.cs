namespace Zelk.Client.Ui;

/// <summary>Turns its children at a steady rate.</summary>
public sealed class Spinning(float degreesPerSecond) : Node
{
    protected override void Update(float deltaTime) => Rotation = (Rotation + (degreesPerSecond * deltaTime)) % 360;
}
