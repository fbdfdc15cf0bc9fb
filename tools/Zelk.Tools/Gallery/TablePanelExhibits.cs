namespace Zelk.Tools;

internal sealed class TablePanelExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        Exhibit.Panel<WaitingPlayersPanel>() with { SettlingTime = 3 },
        Exhibit.Panel<WaitingPlayersPanel>(state: "searching") with { SettlingTime = 14.9f },
        Bidding("take", 2),
        Bidding("choose", 0, 1, 3),
        Exhibit.Popup<ExitGamePopup>(),
        Exhibit.Popup<DisconnectedFromServerPopup>(),
        Exhibit.Popup<ServerDoesntWorkPopup>(),
        Exhibit.Popup<MessagePopup>(new MessagePopup.DataContainer { message = "The tables close for ten minutes at midnight." }),
        Exhibit.Panel<OpponentMenuPanel>(),
        Exhibit.Of<RoundWonInfoPopup>(client => client.ShowRoundResult(SampleResults.Round(client.UserId))),
        Exhibit.Of<RoundWonInfoPopup>(ShowCapot, "capot") with { SettlingTime = 0.9f },
        GameEnd("win", won: true, winType: 0) with { SettlingTime = 2.2f },
        GameEnd("big-win", won: true, winType: 1) with { SettlingTime = 6.8f },
        GameEnd("mega-win", won: true, winType: 2) with { SettlingTime = 4.9f },
        GameEnd("lost", won: false, winType: 0) with { SettlingTime = 4.5f },
        Exhibit.Of<GameEndPopup>(ShowTournamentGame, "tournament") with { SettlingTime = 3 },
        Battle("won", won: true),
        Battle("lost", won: false),
        Exhibit.Panel<EmojiPanel>(),
        Exhibit.Of<EmojiPanel>(client => Open<EmojiPanel>(client, "chat-tab"), "statuses"),
        Exhibit.Of<GiftsPanel>(ShowGifts),
        .. Enumerable.Range(1, 4).Select(page => Rules($"rules-{page}", [.. Enumerable.Repeat("forward", page - 1)])),
        .. Enumerable.Range(1, 5).Select(page => Rules($"scores-{page}", ["rules-tab-scores", .. Enumerable.Repeat("forward", page - 1)])),
    ];

    private static Exhibit Bidding(string state, params int[] suits) => Exhibit.Of<SelectSuitPanel>(
        client =>
        {
            client.Receive(WebSocketEvents.ValidCards, new ValidCardsBody { validSuits = [.. suits] });
            Open<SelectSuitPanel>(client);
        },
        state);

    private static Exhibit GameEnd(string state, bool won, int winType) =>
        Exhibit.Of<GameEndPopup>(client => client.ShowGameResult(SampleResults.Game(client.UserId, won, winType)), state);

    private static Exhibit Battle(string state, bool won) => Exhibit.Of<BattleRoundEndPopup>(
        client =>
        {
            client.Get<GamePlayService>().SetForceEndData(SampleResults.Battle(client.UserId, won));
            client.Get<PopupsManager>().ShowPopup<BattleRoundEndPopup>();
        },
        state);

    private static Exhibit Rules(string state, string[] presses) => Exhibit.Of<RulesPanel>(client => Open<RulesPanel>(client, presses), state);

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

    private static void ShowCapot(HeadlessClient client)
    {
        var round = SampleResults.Round(client.UserId);
        round.isCapot = true;
        client.ShowRoundResult(round);
    }

    private static void ShowTournamentGame(HeadlessClient client)
    {
        client.Get<TournamentService>().tournamentId = 1;
        client.ShowGameResult(SampleResults.Game(client.UserId));
    }

    private static void ShowGifts(HeadlessClient client)
    {
        client.Get<NetworkService>().Get<List<GetGiftListResponseBody>>(RequestType.GiftList, client.Get<GamePlayService>().SetGiftsData);
        Open<GiftsPanel>(client);
    }
}
