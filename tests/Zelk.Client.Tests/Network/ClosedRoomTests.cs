/*
 * Pushes a game end message and, half a second later, a round end marked forceEnd, which must
 * still open the game end popup.
 */
namespace Zelk.Client.Tests.Network;

public sealed class ClosedRoomTests
{
    [Fact]
    public void A_forced_end_that_follows_the_game_end_message_still_opens_the_game_end_popup()
    {
        using var app = TestApp.InLobby();
        app.ToTable();
        var end = SampleResults.Game(app.UserId, won: true);
        end.forceEnd = true;

        app.PushToRoom(WebSocketEvents.GameEndData, new GameEndBody());
        app.Wait(0.5f);
        app.PushToRoom(WebSocketEvents.RoundEnd, end);

        app.WaitFor<GameEndPopup>();
    }
}
