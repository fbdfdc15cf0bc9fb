/*
 * Covers the popups that close a tournament: the result with its VIP days, and the offer of an
 * ordinary game once the tournament is over. The popups are mostly shown directly with prepared
 * data, and one test reaches the offer by playing the last game. Delays on the wire and waits
 * between presses check that late answers and screen changes do not leave the player in the wrong
 * place.
 */
namespace Zelk.Client.Tests.Events;

public sealed class TournamentPopupTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Whole weeks win over whole months: 210 is divisible by both 7 and 30 and is told as 30
    /// weeks, while 60 is not divisible by 7 and becomes 2 months. 45 fits no larger unit and stays
    /// in days.
    /// </summary>
    [Theory]
    [InlineData(1, "VIP for 1 day")]
    [InlineData(45, "VIP for 45 days")]
    [InlineData(7, "VIP for 1 week")]
    [InlineData(210, "VIP for 30 weeks")]
    [InlineData(60, "VIP for 2 months")]
    [InlineData(365, "VIP for 1 year")]
    public void VIP_days_without_gold_are_told_in_their_unit_and_shown_in_the_lobby_without_a_claim(int days, string text)
    {
        _app.ShowPopup<TournamentResultPopup>(new TournamentResultPopup.DataContainer { vip = days });
        Assert.Contains(text, _app.Texts("TournamentResultPopup"));

        _app.Press("events-ok");
        _app.Wait(1.5f);

        Assert.True(_app.Get<UserService>().VipStatus);
        Assert.Empty(_app.Wire.RequestsOf(RequestType.TournamentPopupsClaim));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VIP_days_rebuild_the_lobby_a_second_after_OK_unless_the_player_sits_at_a_table_by_then(bool goesToTable)
    {
        _app.ShowPopup<TournamentResultPopup>(new TournamentResultPopup.DataContainer { vip = 7 });
        var lobby = _app.WaitFor<LobbyScreen>();
        _app.Press("events-ok");
        // Half a second is less than the delay of the rebuild, so the player can reach a table
        // before it is due.
        _app.Wait(0.5f);
        if (goesToTable)
        {
            _app.Press("junior/play");
            _app.WaitFor<WaitingPlayersPanel>();
        }

        _app.Wait(2);

        Assert.Equal(!goesToTable, _app.Sees<LobbyScreen>());
        Assert.Equal(goesToTable, _app.Sees<GameplayScreen>());
        // The old lobby must be gone in both cases, replaced by a new one or left for the table.
        Assert.NotSame(lobby, _app.Get<Scene>().Root.Find<LobbyScreen>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Play_searches_for_an_ordinary_game_however_late_the_answer_comes(int latency)
    {
        OfferOrdinaryGame();
        _app.Wire.Latency = TimeSpan.FromSeconds(latency);

        _app.Press("TournamentIsOverPopup/tournament-play");
        _app.WaitFor<WaitingPlayersPanel>();

        // Tournament 0 marks an ordinary search; the id from the earlier join must not be sent
        // along.
        Assert.Equal(0, (int?)Assert.Single(_app.Wire.Sent(WebSocketEvents.FindRoom))["tournament"]);
        Assert.Equal(0, _app.Get<TournamentService>().tournamentId);
        _app.WaitForTurn();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_refused_ordinary_game_leads_away_from_the_empty_table_however_late_the_refusal_comes(int lateness)
    {
        OfferOrdinaryGame();
        // Without gold the server refuses the junior game.
        _app.Backstage.SetBalance(_app.UserId, gold: 0);
        var refusals = new List<string>();
        // With a lateness, the AllowPlay frames are kept back by returning null and pushed after
        // the wait; other frames pass, so the rest of the search goes on as usual.
        _app.Wire.Incoming = frame =>
        {
            if (lateness == 0 || MemoryWire.EventOf(frame) != WebSocketEvents.AllowPlay)
                return frame;
            refusals.Add(frame);
            return null;
        };

        _app.Press("TournamentIsOverPopup/tournament-play");
        _app.Wait(lateness);
        refusals.ForEach(_app.Wire.PushFrame);
        _app.WaitFor<ServerDoesntWorkPopup>();

        Assert.False(_app.Sees<GameplayScreen>());
        // The refusal must end in one popup, with none left open beneath it.
        Assert.Single(_app.Get<PopupsManager>().OpenPopups);
    }

    [Fact]
    public void Playing_again_after_the_last_game_is_refused_and_cancel_returns_to_the_finished_scoreboard()
    {
        _app.ToTournamentTables();
        // Four games are already counted, so the game played here is the fifth and last. The
        // account has its single tournament entry only after the join on the way to the tables, so
        // this must follow it.
        _app.Amend(account => account.Tournaments.Values.Single().Games = 4);
        _app.Press("TournamentTableItemView/tournament-play");
        _app.WaitForTurn();
        _app.PlayOn();

        _app.WaitFor<GameEndPopup>(seconds: 20);
        _app.Press("game-end-play-again");
        _app.Press("TournamentIsOverPopup/tournament-cancel");
        _app.Wait(2);

        Assert.True(_app.Sees("tournament-completed"));
        Assert.True(_app.CanPress("TournamentStatisticsView/tournament-back"));
    }

    /// <summary>
    /// Joins first, so that the client holds a tournament id which Play has to drop, and sets the
    /// room type before the popup can start a search.
    /// </summary>
    private void OfferOrdinaryGame()
    {
        _app.JoinTournament();
        _app.Get<UserService>().SetRoomType("junior");
        _app.ShowPopup<TournamentIsOverPopup>();
    }
}
