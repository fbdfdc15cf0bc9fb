namespace Zelk.Client.Framework;

/// <summary>Switches all input of the app off and on.</summary>
public sealed class EventSystemManager(Scene scene)
{
    public void TurnOff() => scene.Input.Enabled = false;

    public void TurnOn() => scene.Input.Enabled = true;
}
