/*
 * Lists the exhibits of the card table's panels and popups, each with the steps that bring a
 * client into the state to be pictured. The helpers only wrap delegates, so no step runs while the
 * list is built; the steps run when an exhibit's Arrange is called with a client. GameEnd goes
 * through Result, and Result through AtTable, which gets the player to a table and to their turn
 * before the exhibit's own steps. PassOnce and ForceTheJack go to the table themselves, as they
 * need other moves there.
 */
namespace Zelk.Tools;

internal sealed class TablePanelExhibits : IExhibits
{
    /// <summary>
    /// Each read builds the exhibits anew. A SettlingTime set outside a wrapper changes only that
    /// copy and leaves the wrapped arrangement in place.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Panel<WaitingPlayersPanel>() with { SettlingTime = 3 },
        Exhibit.Panel<WaitingPlayersPanel>(state: "searching") with { SettlingTime = 14.9f },
        Exhibit.Of<SelectSuitPanel>(client => client.ToTable(), "take"),
        Exhibit.Of<SelectSuitPanel>(PassOnce, "choose"),
        Exhibit.Of<SelectSuitPanel>(ForceTheJack, "forced"),
        AtTable(Exhibit.Popup<ExitGamePopup>()),
        AtTable(Exhibit.Of<ExitGamePopup>(LeaveFromTheSettings, "settings")),
        Exhibit.Popup<DisconnectedFromServerPopup>(),
        Exhibit.Popup<ServerDoesntWorkPopup>(),
        Exhibit.Popup<MessagePopup>(new MessagePopup.DataContainer { message = "The tables close for ten minutes at midnight." }),
        AtTable(Exhibit.Panel<OpponentMenuPanel>()),
        Result<RoundWonInfoPopup>(client => SampleResults.Round(client.UserId)),
        Result<RoundWonInfoPopup>(Capot, "capot") with { SettlingTime = 0.7f },
        AtTable(Exhibit.Of<RoundWonInfoPopup>(CrowdedRound, "crowded")) with { SettlingTime = 1 },
        GameEnd("win", won: true, winType: 0) with { SettlingTime = 2.2f },
        GameEnd("big-win", won: true, winType: 1) with { SettlingTime = 6.8f },
        GameEnd("mega-win", won: true, winType: 2) with { SettlingTime = 4.9f },
        GameEnd("lost", won: false, winType: 0) with { SettlingTime = 4.5f },
        Result<GameEndPopup>(RichWin, "rich") with { SettlingTime = 2.2f },
        Result<GameEndPopup>(TournamentGame, "tournament") with { SettlingTime = 3 },
        Battle("won", won: true),
        Battle("lost", won: false),
        AtTable(Exhibit.Panel<EmojiPanel>()),
        AtTable(Exhibit.Of<EmojiPanel>(client => Open<EmojiPanel>(client, "chat-tab"), "statuses")),
        AtTable(Exhibit.Panel<GiftsPanel>()),
        AtTable(Exhibit.Of<GiftsPanel>(client => Open<GiftsPanel>(client, "gift-lips"), "vip-only")),
        .. Enumerable.Range(1, 4).Select(page => Rules("rules", page)),
        .. Enumerable.Range(1, 5).Select(page => Rules("scores", page, "rules-tab-scores")),
    ];

    /// <summary>Shows an exhibit over a game in hearts in which the player is about to lead.</summary>
    private static void LeaveFromTheSettings(HeadlessClient client)
    {
        // AtTable has run before this, so the gameplay screen is up and its menu can be pressed.
        client.Press("GameplayScreen/menu");
        client.Wait(1);
        client.Press("settings-leave");
    }

    /// <summary>
    /// The `with` gives back a copy, so the exhibit passed in keeps its own arrangement.
    /// </summary>
    private static Exhibit AtTable(Exhibit exhibit) => exhibit with
    {
        Arrange = client =>
        {
            client.ToTable(turned: 'a');
            client.Take();
            client.WaitForTurn();
            // The captured parameter is the unwrapped exhibit, so this runs its own steps and does
            // not call the new Arrange again.
            exhibit.Arrange(client);
        },
    };

    /// <summary>Ends the round at the table and waits for the popup that follows.</summary>
    private static Exhibit Result<T>(Func<HeadlessClient, RoundEndBody> result, string? state = null)
        where T : BasePopup => AtTable(Exhibit.Of<T>(
        client =>
        {
            // The result is made only now, with the client at the table, because it needs the
            // client's UserId. Nothing here opens the popup: T must be the one that the client
            // shows for this event, or the wait is not met.
            client.Receive(WebSocketEvents.PlayedCard, new PlayedCardBody { roundEndData = result(client) });
            client.WaitUntil(client.Sees<T>);
        },
        state));

    /// <summary>
    /// The won games differ only in winType, from 0 to 2.
    /// </summary>
    private static Exhibit GameEnd(string state, bool won, int winType) =>
        Result<GameEndPopup>(client => SampleResults.Game(client.UserId, won, winType), state);

    /// <summary>A long game at the rich table, with the largest figures that the popup must hold.</summary>
    private static RoundEndBody RichWin(HeadlessClient client)
    {
        var game = SampleResults.Game(client.UserId);
        game.roomType = nameof(LobbyItemType.rich);
        game.score = new() { [client.UserId] = 1024, [SampleResults.OpponentId] = 987 };
        // The `!` marks rely on the sample having filled in usersInfo; without it this line
        // throws.
        game.usersInfo!.usersInfo![client.UserId] = new() { gainedPoints = 16000, chipsInfo = new() { gold = 2500000 } };
        return game;
    }

    /// <summary>
    /// ShowPopup is given no data, so the result must be in GamePlayService before the popup opens.
    /// </summary>
    private static Exhibit Battle(string state, bool won) => Exhibit.Of<BattleRoundEndPopup>(
        client =>
        {
            client.Get<GamePlayService>().SetForceEndData(SampleResults.Battle(client.UserId, won));
            client.Get<PopupsManager>().ShowPopup<BattleRoundEndPopup>();
        },
        state);

    /// <summary>
    /// Page 1 takes no press of "forward" and page n takes n - 1, after the presses that lead to
    /// the tab. Page 3 of "scores" presses "rules-tab-scores" once and "forward" twice, and is
    /// named "scores-3".
    /// </summary>
    private static Exhibit Rules(string tab, int page, params string[] toTab) => Exhibit.Of<RulesPanel>(
        client => Open<RulesPanel>(client, [.. toTab, .. Enumerable.Repeat("forward", page - 1)]), $"{tab}-{page}");

    /// <summary>
    /// Waits half a second before every press, the first included, so that the panel can react in
    /// between. Button names are given without the panel, which is put in front: "chat-tab" becomes
    /// "EmojiPanel/chat-tab".
    /// </summary>
    private static void Open<T>(Pilot pilot, params string[] presses)
        where T : BasePanel
    {
        pilot.Get<PanelsManager>().ShowPanel<T>();
        foreach (var button in presses)
        {
            pilot.Wait(0.5f);
            pilot.Press($"{typeof(T).Name}/{button}");
        }
    }

    private static RoundEndBody Capot(HeadlessClient client)
    {
        var round = SampleResults.Round(client.UserId);
        round.isCapot = true;
        // Both score tables are replaced whole, so each needs an entry for both players.
        round.collectedScore = new() { [client.UserId] = 131, [SampleResults.OpponentId] = 0 };
        round.roundScore = new() { [client.UserId] = 29, [SampleResults.OpponentId] = 0 };
        return round;
    }

    /// <summary>
    /// The opponent holds the contract and takes everything, 162 to 0 collected and 34 to 0 for the
    /// round, with three extras on top.
    /// </summary>
    private static void CrowdedRound(HeadlessClient client)
    {
        var round = SampleResults.Round(client.UserId);
        round.message = new() { [client.UserId] = new Message { @case = "THEY WON" } };
        (round.contractUserId, round.contractSuit) = (SampleResults.OpponentId, (int)CardSuit.Clubs);
        round.collectedScore = new() { [client.UserId] = 0, [SampleResults.OpponentId] = 162 };
        round.roundScore = new() { [client.UserId] = 0, [SampleResults.OpponentId] = 34 };
        round.extraScore = new()
        {
            [SampleResults.OpponentId] = [new() { type = "quarte" }, new() { type = "tierce" }, new() { type = "zelk" }],
        };
        client.Receive(WebSocketEvents.PlayedCard, new PlayedCardBody { roundEndData = round });
        // The frame lets the client handle the round's end before the popup is shown by hand,
        // which is done here to pass a long opponent name.
        client.Frame();
        client.Get<PopupsManager>().ShowPopup<RoundWonInfoPopup>(
            new RoundWonInfoPopup.DataContainer { opponentName = "Hovhannes Grigoryan" });
    }

    private static RoundEndBody TournamentGame(HeadlessClient client)
    {
        // Result calls this method before it sends the event, so the id is set by the time the
        // client handles the game's end.
        client.Get<TournamentService>().tournamentId = 1;
        return SampleResults.Game(client.UserId);
    }

    /// <summary>
    /// The turn must come back to the player after the pass, so both hands are given here and not
    /// left to the defaults of ToTable.
    /// </summary>
    private static void PassOnce(HeadlessClient client)
    {
        client.ToTable(own: "iqyjr", opponent: "kszAt", turned: 'a');
        client.Pass();
        client.WaitForTurn();
    }

    private static void ForceTheJack(HeadlessClient client)
    {
        client.ToTable(turned: 'u');
        // The opponent's pass is sent to the client as an event, with nextUser handing the turn to
        // the player, so the picture does not wait for the opponent to act.
        var pass = new TalkValidateBody { state = 1, suit = -1, userId = client.Table.OpponentId, nextUser = client.UserId };
        client.Receive(WebSocketEvents.Talk, pass);
    }
}
