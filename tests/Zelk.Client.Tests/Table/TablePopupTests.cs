namespace Zelk.Client.Tests.Table;

public sealed class TablePopupTests
{
    [Fact]
    public void Staying_changes_nothing_and_leaving_gives_the_game_up()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        var roomId = app.Table.RoomId;

        app.ShowPopup<ExitGamePopup>();
        app.Press("exit-game-no");
        app.Wait(1);
        Assert.True(app.HasTurn);

        app.ShowPopup<ExitGamePopup>();
        app.ShowRoundResult(SampleResults.Round(app.UserId));
        var refreshes = app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count;
        app.Press("exit-game-yes");
        app.Wait(2);

        Assert.Equal(roomId, (string?)Assert.Single(app.Wire.Sent(WebSocketEvents.ForceLeave))["roomId"]);
        Assert.False(app.IsPlaying);
        Assert.False(app.Sees<SelectSuitPanel>() || app.Sees<RoundWonInfoPopup>());
        Assert.Equal(ScreenState.Lobby, app.Screen);
        Assert.True(app.Wire.RequestsOf(RequestType.UpdateUserInfo).Count > refreshes);
    }

    [Fact]
    public void The_reconnect_button_restarts_the_client()
    {
        using var app = TestApp.InLobby();
        var scene = app.Scene;
        app.ShowPopup<DisconnectedFromServerPopup>();

        app.Press("disconnected-reload");
        app.Frame();

        Assert.NotSame(scene, app.Scene);
        app.WaitFor<LobbyScreen>();
    }
}
