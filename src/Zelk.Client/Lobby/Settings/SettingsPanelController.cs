namespace Zelk.Client.Lobby;

/// <summary>Tells the settings panel which screen it opens over.</summary>
public sealed class SettingsPanelController(ScreenManager screenManager) : Controller
{
    public Notice<ScreenState> GetScreenState { get; } = new();

    public void Initialize() => GetScreenState.Raise(screenManager.CurrentScreenState);
}
