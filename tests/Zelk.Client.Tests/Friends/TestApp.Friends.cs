using Zelk.LocalServer;

namespace Zelk.Client.Tests;

public sealed partial class TestApp
{
    public int ComputerId => Backstage.ComputerIds[0];

    /// <summary>The balance that a popup on screen says is too low.</summary>
    public string? LackingBalance =>
        Array.Find(["gold", "ticket"], balance => Texts("NotEnoughGoldPopup").Contains(Translation($"pop-up-no-{balance}")));

    /// <summary>On the page of a computer friend, with whatever the two have been given to share.</summary>
    public static TestApp OnFriendPage(Action<TestApp, Friendship>? arrange = null)
    {
        var app = InLobby();
        var pair = app.Befriend(app.ComputerId);
        arrange?.Invoke(app, pair);
        app.ToFriendPage();
        return app;
    }

    /// <summary>The bodies that the client has posted with a request.</summary>
    public List<TBody> Posted<TBody>(RequestType type) =>
        [.. Wire.RequestsOf(type).Select(request => WireJson.Deserialize<TBody>(request.Body)).OfType<TBody>()];

    /// <summary>Presses, and waits until what that has set off has come to rest.</summary>
    public void PressAndSettle(string path)
    {
        Press(path);
        Wait(1);
    }

    public void SetShownBalances(int gold, int tickets) =>
        (Get<UserService>().CoinsInt, Get<UserService>().TicketsInt) = (gold, tickets);
}
