/*
 * Supplies the gallery with the views of tournaments, leaderboards, the race and the daily tasks,
 * in ordinary, empty and extreme states. An exhibit pairs a view with a script that leads a client
 * to it, or a popup with the data it shows. Scripts prepare a state in one of two ways: Amend
 * edits the player's account, while Wire.Answer sets the reply to one type of request. Either has
 * to happen before the step that opens the view, which is why the button press or visit comes
 * last.
 */
using Zelk.LocalServer.Events;

namespace Zelk.Tools;

internal sealed class EventsExhibits : IExhibits
{
    /// <summary>
    /// These numbers pick the tournament to join or visit. The scripted answers for the extremes
    /// use templateId 1 as well, so they fit a visit to the first.
    /// </summary>
    private const int RoyalLeague = 1;
    private const int DiamondMasters = 3;

    /// <summary>
    /// The groups are computed properties, so each read builds new exhibits; their order here is
    /// the order in which they are listed.
    /// </summary>
    public IEnumerable<Exhibit> All => [.. Tournaments, .. Leaderboards, .. Race, .. DailyTasks];

    /// <summary>
    /// Several exhibits share a view and are told apart by the last argument, which the plain state
    /// leaves out. BackInTheList and ShowWellPlaced return the client so that one more press can be
    /// chained. For that reason they stand in lambdas even where nothing follows: a method with a
    /// result cannot be passed directly as an action, as ShowEmptyList is.
    /// </summary>
    private static IEnumerable<Exhibit> Tournaments =>
    [
        Exhibit.Of<TournamentScreen>(client => BackInTheList(client)),
        Exhibit.Of<TournamentScreen>(client => BackInTheList(client).Press("tournament-tab-upcoming"), "upcoming"),
        Exhibit.Of<TournamentScreen>(ShowEmptyList, "empty"),
        Exhibit.Of<TournamentScreen>(ShowExtremeList, "extremes"),
        Exhibit.Of<TournamentStatisticsView>(client => ShowWellPlaced(client)),
        Exhibit.Of<TournamentStatisticsView>(client => ShowWellPlaced(client).Press("tournament-tab-info"), "info"),
        Exhibit.Of<TournamentStatisticsView>(client => ShowWellPlaced(client).Press("tournament-tab-rewards"), "rewards"),
        Exhibit.Of<TournamentStatisticsView>(client => Visit(client, RoyalLeague), "join"),
        Exhibit.Of<TournamentStatisticsView>(client => Visit(client, DiamondMasters), "level"),
        Exhibit.Of<TournamentStatisticsView>(ShowExtremeScoreboard, "extremes"),
        Exhibit.Of<TournamentChooseTableView>(client => client.ToTournamentTables()),
        Exhibit.Popup<TournamentResultPopup>(
            new TournamentResultPopup.DataContainer { name = "Royal League", position = 1, points = 168, prize = 6000, vip = 7 }),
        Exhibit.Popup<TournamentResultPopup>(
            new TournamentResultPopup.DataContainer { name = "Evening Cup", position = 11, points = 10 }, "no-prize"),
        Exhibit.Popup<TournamentIsOverPopup>(),
        Exhibit.Popup<TournamentVipPointsPopup>(),
    ];

    private static IEnumerable<Exhibit> Leaderboards =>
    [
        Exhibit.Panel<LeaderboardPanel>(),
        Exhibit.Of<LeaderboardPanel>(client => ShowBoard(client, LeaderboardTabState.weekly), "weekly"),
        Exhibit.Of<LeaderboardPanel>(client => ShowBoard(client, LeaderboardTabState.global), "global"),
        Exhibit.Of<LeaderboardPanel>(ShowExtremeBoard, "extremes"),
        Exhibit.Of<LeaderboardPanel>(ShowEmptyBoard, "empty"),
        Exhibit.Popup<LeaderboardRewardPopup>(new LeaderboardRewardPopup.DataContainer { position = 2, prize = 1200 }),
    ];

    /// <summary>
    /// The two races with racers in them carry a SettlingTime of their own; the empty one keeps the
    /// default. The welcome popup's end is counted from the start of the client's own clock, in
    /// Unix seconds, so three days separate the two whatever the date of the run.
    /// </summary>
    private static IEnumerable<Exhibit> Race =>
    [
        Exhibit.Of<RacingPanel>(ShowRace) with { SettlingTime = 2.5f },
        Exhibit.Of<RacingPanel>(ShowNoRace, "empty"),
        Exhibit.Of<RacingPanel>(ShowExtremeRace, "extremes") with { SettlingTime = 2.5f },
        Exhibit.Popup<RacingInfoPopup>(),
        Exhibit.Of<RacingWelcomePopup>(client => client.Get<PopupsManager>().ShowPopup<RacingWelcomePopup>(
            new RacingWelcomePopup.DataContainer { endDate = (int)client.World.Clock.Start.AddDays(3).ToUnixTimeSeconds() })),
        Exhibit.Popup<RacingWinnerPopup>(
            new RacingWinnerPopup.DataContainer { winnerPlace = 1, goldReward = 2000, ticketReward = 10 }),
        Exhibit.Popup<RacingEndedPopup>(),
    ];

    private static IEnumerable<Exhibit> DailyTasks =>
    [
        Exhibit.Of<DailyTasksPanel>(ShowTasks),
        Exhibit.Of<DailyTasksPanel>(ShowExtremeTasks, "extremes"),
        Exhibit.Of<DailyTasksPanel>(ShowNoTasks, "empty"),
        Exhibit.Popup<DailyTasksCompletedPopup>(new DailyTasksCompletedPopup.DataContainer { amount = 600 }),
        Exhibit.Popup<DailyTasksReminderPopup>(new DailyTasksReminderPopup.DataContainer { amount = 1400 }),
    ];

    /// <summary>
    /// Joins a tournament, gives it a score and returns to the list. The score can only be set
    /// after joining, since it replaces the entry that joining has made. Single also demands that
    /// this is the account's only tournament, and throws if there are none or several.
    /// </summary>
    private static HeadlessClient BackInTheList(HeadlessClient client)
    {
        client.JoinTournament(RoyalLeague);
        client.Amend(
            account => account.Tournaments[account.Tournaments.Keys.Single()] = new EventScore { Games = 7, Points = 46 });
        client.Press("TournamentStatisticsView/back");
        // Gives the list time to come back before a caller presses a tab or a card in it.
        client.Wait(1);
        return client;
    }

    /// <summary>
    /// Enters the tournament a second time, now with 7 games and 46 points on the account. It calls
    /// the client's own Visit, because BackInTheList already ends in the list and the Visit below
    /// would first go there again.
    /// </summary>
    private static HeadlessClient ShowWellPlaced(HeadlessClient client)
    {
        BackInTheList(client).Visit(RoyalLeague);
        return client;
    }

    /// <summary>
    /// The reply is an object without any data, which is a different case from data holding an
    /// empty array.
    /// </summary>
    private static void ShowEmptyList(HeadlessClient client)
    {
        client.Wire.Answer(RequestType.TournamentsActive, "{}");
        client.ToTournaments();
    }

    /// <summary>
    /// The scoreboard is scripted only after BackInTheList, so joining runs on the server's own
    /// answers and the second visit meets the extremes. Place 1 lies within the prize range of 1 to
    /// 1. Place 1024 lies outside it, and its row also lacks a score and the vip flag, so the view
    /// has to cope with missing fields.
    /// </summary>
    private static void ShowExtremeScoreboard(HeadlessClient client)
    {
        BackInTheList(client).Wire.Answer(RequestType.TournamentLeaderboard, """
            {"data": {"maxGames": 200, "config": {"prizes": [{"min": 1, "max": 1, "amount": 25000000}]}, "leaderboard": [
              {"position": 1, "username": "WWWWWWWWW", "score": 1234567, "playedGames": 188, "vip": true},
              {"position": 1024, "username": "Maximilian Alexandrovich", "playedGames": 1}]}}
            """);
        client.Visit(RoyalLeague);
    }

    /// <summary>
    /// Pairs a long name with one of wide letters, which strain the layout in different ways. The
    /// second tournament has no reward entry and leaves out joined and playedGames.
    /// </summary>
    private static void ShowExtremeList(HeadlessClient client)
    {
        var end = client.World.Clock.Start.AddDays(400).UtcDateTime;
        // Three dollar signs are needed because the JSON itself ends in two braces, which would
        // otherwise count as the end of an interpolation. The O format writes the UTC end as an
        // ISO 8601 date.
        client.Wire.Answer(RequestType.TournamentsActive, $$$"""
            {"data": {"tournamentRewards": [{"templateId": 1, "fund": 25000000, "vip": 365}], "activeTournaments": [
              {"templateId": 1, "name": "Grand Championship of the Winter Evenings", "endDate": "{{{end:O}}}",
               "joined": true, "playedGames": 188, "maxGames": 200},
              {"templateId": 2, "name": "WWWWWWWWWWWWWWWWWWWW", "endDate": "{{{end:O}}}", "maxGames": 1000}]}}
            """);
        client.ToTournaments();
    }

    /// <summary>
    /// From level 120 to the goal of 150, the racers cover the whole track: 150 is at the goal, 149
    /// with 99999 of 100000 is a hair short of it, 135 is half way and 120 is at the start. The
    /// last has an edge of 0, so a share worked out from it must not divide blindly.
    /// </summary>
    private static void ShowExtremeRace(HeadlessClient client)
    {
        client.Wire.Answer(RequestType.Racing, """
            {"data": {"racing": {"goal": 150, "seen": true, "endDate": 8639999}, "racingUsers": [
              {"position": 1, "username": "Maximilian Alexandrovich Konstantinopolsky", "level": 120, "currentLevel": 150,
               "isVip": true},
              {"position": 2, "username": "WWWWWWWWWWWWWWWWWWWW", "level": 120, "currentLevel": 149, "currentXp": 99999,
               "edge": 100000},
              {"position": 3, "username": "Ann", "level": 120, "currentLevel": 135, "currentXp": 1, "edge": 2},
              {"position": 4, "username": "Gevorg", "level": 120, "currentLevel": 120, "currentXp": 0, "edge": 0}]}}
            """);
        client.Press("LobbyScreen/racing");
    }

    /// <summary>
    /// The first row has a reward and a level but no vip flag; the second has the flag, no level
    /// and a place beyond the reward range. Scores are sent as strings, as in the bench's rows.
    /// </summary>
    private static void ShowExtremeBoard(HeadlessClient client)
    {
        client.Wire.Answer(RequestType.GetLeaderboard, """
            {"data": {"leaderboardRewards": {"rewards": [{"min": 1, "max": 1, "amount": 25000000}]}, "leaderboard": [
              {"position": 1, "score": "12345678", "userData": {"username": "Maximilian Alexandrovich", "level": 120}},
              {"position": 1024, "score": "1", "userData": {"username": "WWWWWWWWWWW", "vip": true}}]}}
            """);
        client.Press("LobbyScreen/leaderboard");
    }

    /// <summary>
    /// The language is read when the script runs, so one exhibit serves them all; any language
    /// without a case of its own gets the English texts.
    /// </summary>
    private static void ShowExtremeTasks(HeadlessClient client)
    {
        // The server words its tasks in the player's language.
        var (longest, shortest) = client.Get<ILocalizationProvider>().Language.CurrentValue switch
        {
            LocalizationLanguage.Armenian => ("Հաղթեք հիսուն խաղ անընդմեջ դասական սեղանի մոտ", "Շահեք ոսկի"),
            LocalizationLanguage.French => ("Gagnez cinquante parties d’affilée à la table classique", "Gagnez de l’or"),
            LocalizationLanguage.Russian => ("Выиграйте пятьдесят игр подряд за классическим столом", "Выиграйте золото"),
            _ => ("Win fifty games in a row at the classic table", "Win gold"),
        };
        // Task 1 is complete at 50 of 50 and is listed among the prizes. Task 2 stands at 123456
        // of 1000000, about 12 %, and sets a short text beside long numbers. The entry of type
        // total has neither text nor progress. Two dollar signs let the single braces of the JSON
        // stand as they are.
        client.Wire.Answer(RequestType.GetUserTask, $$"""
            {"prizes": [{"taskId": 1}], "tasks": [
              {"id": 1, "text": "{{longest}}", "progress": 50, "target": 50, "prize": 2500000},
              {"id": 2, "text": "{{shortest}}", "progress": 123456, "target": 1000000, "prize": 2500000},
              {"id": 3, "type": "total", "prize": 25000000}]}
            """);
        client.Press("LobbyScreen/daily-tasks");
    }

    /// <summary>
    /// Here data is present and only its list is empty; the rewards are left out altogether.
    /// </summary>
    private static void ShowEmptyBoard(HeadlessClient client)
    {
        client.Wire.Answer(RequestType.GetLeaderboard, """{"data": {"leaderboard": []}}""");
        client.Press("LobbyScreen/leaderboard");
    }

    private static void ShowNoTasks(HeadlessClient client)
    {
        client.Wire.Answer(RequestType.GetUserTask, """{"prizes": [], "tasks": []}""");
        client.Press("LobbyScreen/daily-tasks");
    }

    /// <summary>
    /// As with the empty tournament list, the reply has no data at all, so there is neither a race
    /// nor a list of racers to read.
    /// </summary>
    private static void ShowNoRace(HeadlessClient client)
    {
        client.Wire.Answer(RequestType.Racing, "{}");
        client.Press("LobbyScreen/racing");
    }

    /// <summary>
    /// Opens a tournament from the list without joining it first, unlike ShowWellPlaced, so the
    /// view meets a player who has no score there.
    /// </summary>
    private static void Visit(HeadlessClient client, int card)
    {
        client.ToTournaments();
        client.Visit(card);
    }

    private static void ShowBoard(HeadlessClient client, LeaderboardTabState board)
    {
        client.Amend(
            account => account.Boards.Add(new BoardEntry(LeaderboardTabState.global, 0, new EventScore { Points = 4200 })));
        client.Press("LobbyScreen/leaderboard");
        // The button's name is built from the enum value, so weekly gives leaderboard-weekly;
        // renaming a value changes which button is sought.
        client.Press($"leaderboard-{board}");
    }

    /// <summary>
    /// Moves the start of the race back by 36 hours and marks it as seen, so that the panel shows a
    /// race under way. An account without a race keeps null, but still earns the XP.
    /// </summary>
    private static void ShowRace(HeadlessClient client)
    {
        client.Amend(account =>
        {
            account.Race = account.Race is { } race ? race with { Start = race.Start.AddDays(-1.5), IsSeen = true } : null;
            account.Earn(xp: 300);
        });
        client.Press("LobbyScreen/racing");
    }

    /// <summary>
    /// The progress replaces what the sheet held and is not merged with it, so these four keys are
    /// all that remain. The tournament task is also marked as claimed, which puts a collected prize
    /// beside open tasks. An account without a sheet stays without one.
    /// </summary>
    private static void ShowTasks(HeadlessClient client)
    {
        Dictionary<string, int> progress = new() { ["play"] = 2, ["win"] = 1, ["tournament"] = 1, ["points"] = 87 };
        client.Amend(account => account.Tasks = account.Tasks is { } sheet
            ? sheet with { Progress = progress, Claimed = ["tournament"] }
            : null);
        client.Press("LobbyScreen/daily-tasks");
    }
}
