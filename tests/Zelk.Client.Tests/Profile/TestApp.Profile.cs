namespace Zelk.Client.Tests;

public sealed partial class TestApp
{
    public AuthResponseBody Player => Get<UserService>().AuthData;

    public void OpenSettings() => Press("UpperPanel/menu");

    public void OpenProfile()
    {
        Press("LobbyScreen/profile");
        Wait(1);
    }

    /// <summary>Waits until the app has built a new scene and signed in by itself.</summary>
    public void RestartsIntoLobby(Action cause)
    {
        var before = Scene;
        cause();
        WaitUntil(() => Scene != before);
        SettleInLobby();
    }

    /// <summary>Waits for the lobby, and puts away the offers and prompts that greet the player.</summary>
    public void SettleInLobby()
    {
        WaitFor<LobbyScreen>();
        Wait(1);
        while (Popup is not null)
        {
            Get<PopupsManager>().HidePopup();
            Wait(1);
        }
    }

    public T LastPosted<T>(RequestType type) => Assert.IsType<T>(WireJson.Deserialize<T>(Wire.RequestsOf(type)[^1].Body));
}
