namespace Zelk.Client.Tests;

partial class TestApp
{
    /// <summary>The classes of the popup that is up and of those that wait, in their order.</summary>
    public List<Type> OpenPopupKinds => [.. Get<PopupsManager>().OpenPopups.Select(popup => popup.GetType())];

    /// <summary>Builds the lobby anew and lets its checks run.</summary>
    public void RebuildLobby()
    {
        Get<ScreenManager>().HideAndShowLobbyScreen();
        Wait(2);
    }
}
