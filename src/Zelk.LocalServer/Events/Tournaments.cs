/*
 * Takes players through tournaments from joining to the prize. Join puts a score on the account
 * under the tournament's id, Vet admits or refuses a search for a table, and Count adds points
 * when a game has finished. Nothing runs when a tournament ends: the player's next request for
 * popups makes Results settle what is due, which ranks everyone, grants experience and VIP days
 * and leaves gold to be claimed. Computer players need not join, because their scores follow from
 * the clock.
 */
namespace Zelk.LocalServer.Events;

/// <summary>The tournaments: their list, joining, the points of their games, and the prizes when they have ended.</summary>
internal sealed class Tournaments(ServerContext server) : IServerFeature
{
    /// <summary>
    /// The points that a VIP starts with. Join grants them, and the lobby configuration tells the
    /// client the same number.
    /// </summary>
    private const int VipPoints = 10;
    private const int RefusedAsOver = 3;
    private const int RefusedAsPlayedOut = 4;

    /// <summary>
    /// Details fills in the number of games and the lowest level, so each translation needs both
    /// {0} and {1}.
    /// </summary>
    private static readonly Phrase Summary = new(
        "Games: {0}. From level {1}.",
        "Խաղեր՝ {0}։ {1} մակարդակից։",
        "Parties : {0}. Dès le niveau {1}.",
        "Игр: {0}. С уровня {1}.");

    /// <summary>
    /// Shown as it stands, without placeholders. It promises a fifth of the points for a loss and
    /// none for leaving, so it has to change together with the points in TournamentTable and with
    /// Count.
    /// </summary>
    private static readonly Phrase Description = new(
        "Play your games before time runs out. A win brings the table's full points and a loss a fifth of them; leaving a game "
        + "brings none. The higher the table, the more points.\n\n"
        + "When the tournament ends, the best players share the prize fund.",
        "Խաղացեք Ձեր խաղերը, քանի դեռ ժամանակը չի սպառվել։ Հաղթանակը բերում է սեղանի բոլոր միավորները, պարտությունը՝ դրանց "
        + "մեկ հինգերորդը, իսկ խաղը լքելը՝ ոչինչ։ Որքան բարձր է սեղանը, այնքան շատ են միավորները։\n\n"
        + "Մրցաշարի ավարտին լավագույն խաղացողները կիսում են մրցանակային ֆոնդը։",
        "Jouez vos parties avant la fin du temps. Une victoire rapporte tous les points de la table, une défaite un cinquième, "
        + "un abandon aucun. Plus la table est haute, plus elle rapporte.\n\n"
        + "À la fin du tournoi, les meilleurs se partagent la cagnotte.",
        "Сыграйте свои игры, пока не вышло время. Победа приносит все очки стола, поражение — пятую часть, а выход из игры — "
        + "ничего. Чем выше стол, тем больше очков.\n\nВ конце турнира лучшие игроки делят призовой фонд.");

    public void Register()
    {
        server.Routes.Get(RequestType.TournamentsActive, List);
        server.Routes.Get(RequestType.TournamentInfo, call => About(call.QueryNumber("id"), found => Info(found, call.Language)));
        server.Routes.Get(RequestType.TournamentLeaderboard, call => About(call.QueryNumber("tournamentId"), Scoreboard));
        server.Routes.Get(RequestType.TournamentRoomTypes, call => Tables(call.Account));
        server.Routes.Get(RequestType.TournamentPopups, Results);
        server.Routes.Post<GetTournamentJoinRequestBody>(
            RequestType.TournamentJoin, (call, wish) => About(wish.tournamentId, found => Join(found, call.Account)));
        server.Routes.Post<GetTournamentClaimRequestBody>(
            RequestType.TournamentPopupsClaim, (call, claim) => Claim(call.Account, claim.popupId));
        server.Lobby.Configuring += (_, configuration) => configuration.tournamentVipPoints = VipPoints;
        server.Matchmaker.Vetting += Vet;
        server.Rooms.GameFinished += Count;
    }

    /// <summary>
    /// A missing id, an unknown series and a season beyond the next one all end as not found, so
    /// the answer functions need no check of their own.
    /// </summary>
    private object About(int? id, Func<Tournament, object> answer) =>
        Tournament.Find(id, server.Now) is { } tournament ? answer(tournament) : ServerResponse.NotFound;

    private GetTournamentsResponseBody List(WebCall call)
    {
        // A series appears once in each of the three lists, with its running season, the one
        // before and the one after.
        return new GetTournamentsResponseBody().With(new GetTournamentItemBodyList
        {
            activeTournaments = Entries(seasonsLater: 0),
            endedTournaments = Entries(seasonsLater: -1),
            upcomingTournaments = Entries(seasonsLater: 1),
            tournamentRewards = [.. TournamentSeries.All.Select(RewardOf)],
        });

        List<GetTournamentItemBody> Entries(int seasonsLater) =>
            [.. TournamentSeries.All.Select(series => EntryOf(series.At(server.Now, seasonsLater), call))];

        static GetTournamentRewardsBody RewardOf(TournamentSeries series) =>
            new() { templateId = series.Id, fund = series.Fund, vip = series.Prizes.Max(range => range.VipDays) };
    }

    private GetTournamentItemBody EntryOf(Tournament tournament, WebCall call)
    {
        // Shares Details with the info request so that both describe a tournament alike. What is
        // added here is the player's own score, which is null until they join.
        var about = Details(tournament, call.Language);
        var score = call.Account.Tournaments.GetValueOrDefault(tournament.Id);
        return new GetTournamentItemBody
        {
            id = about.id,
            templateId = about.templateId,
            name = about.name,
            logo = about.logo,
            shortInfo = about.shortInfo,
            info = about.info,
            maxGames = about.maxGames,
            minLvl = about.minLvl,
            active = about.active != 0,
            startDate = about.startDate,
            endDate = about.endDate,
            joined = score is not null,
            playedGames = score?.Games ?? 0,
        };
    }

    private GetTournamentInfoResponseBody Info(Tournament tournament, int language) =>
        new GetTournamentInfoResponseBody().With(Details(tournament, language));

    private GetTournamentInfoItemBody Details(Tournament tournament, int language)
    {
        var (series, season) = tournament;
        return new GetTournamentInfoItemBody
        {
            id = tournament.Id,
            templateId = series.Id,
            name = series.Name.In(language),
            logo = server.Pictures.UrlOf($"tournaments/{series.Logo}"),
            shortInfo = string.Format(Summary.In(language), series.MaxGames, series.MinLevel),
            info = Description.In(language),
            maxGames = series.MaxGames,
            minLvl = series.MinLevel,
            fond = series.Fund,
            active = season.IsRunning(server.Now) ? 1 : 0,
            startDate = season.Start.UtcDateTime,
            endDate = season.End.UtcDateTime,
        };
    }

    private GetTournamentLeaderboardResponseBody Scoreboard(Tournament tournament)
    {
        return new GetTournamentLeaderboardResponseBody().With(new GetTournamentLeaderboardItemBody
        {
            maxGames = tournament.Series.MaxGames,
            config = new() { prizes = [.. tournament.Series.Prizes.Select(RuleOf)] },
            leaderboard = [.. StandingsOf(tournament).Select(RowOf)],
        });

        static Prizes RuleOf(PrizeRange range) => new()
        {
            min = range.First,
            max = range.Last,
            amount = range.Gold,
            xp = range.Xp,
            vip = range.VipDays > 0,
            vipDays = range.VipDays,
        };

        TournamentLeaderboard RowOf(Standing standing) => new()
        {
            position = standing.Place,
            userId = standing.Account.Id,
            username = standing.Account.Name,
            vip = standing.Account.IsVip(server.Now),
            score = standing.Score.Points,
            playedGames = standing.Score.Games,
        };
    }

    /// <summary>
    /// Tables above the player's level are listed too, and EntryFor marks them as not available for
    /// the user.
    /// </summary>
    private static GetTournamentRoomTypesResponse Tables(Account account) => new GetTournamentRoomTypesResponse()
        .With(TournamentTable.All.Select((table, index) => table.EntryFor(account, position: index + 1)).ToList());

    /// <summary>
    /// A null score leaves an account out: a person who has not joined, or a computer player before
    /// the start or below the series' level.
    /// </summary>
    private List<Standing> StandingsOf(Tournament tournament) => Standing.Rank(
        server.Accounts.All,
        account => account.IsComputer
            ? ComputerScore(tournament, account)
            : account.Tournaments.GetValueOrDefault(tournament.Id));

    /// <summary>Computer players spread their games over the season, all at the junior table, so anyone can beat them.</summary>
    private EventScore? ComputerScore(Tournament tournament, Account computer)
    {
        const double bestWinShare = 0.8;
        var (series, season) = tournament;
        if (server.Now < season.Start || computer.Level < series.MinLevel)
            return null;

        // The first game counts from the start and the last one at the end. Halfway through the
        // Royal League this is 1 + (int)(0.5 * 19) = 10 games. A form of 0.5 then gives 10 * 0.8 *
        // 0.5 = 4 wins and 4 * 10 + 6 * 2 = 52 points.
        var games = 1 + (int)(season.ShareGone(server.Now) * (series.MaxGames - 1));
        var wins = (int)Math.Round(games * bestWinShare * season.FormOf(computer));
        var table = TournamentTable.Junior;
        return new EventScore { Games = games, Points = (wins * table.WinnerPoints) + ((games - wins) * table.LoserPoints) };
    }

    private object Join(Tournament tournament, Account account)
    {
        if (!tournament.Season.IsRunning(server.Now) || account.Level < tournament.Series.MinLevel)
            return ServerResponse.Forbidden;

        // TryAdd keeps the score of a player who joins again, so the VIP points come once and
        // played games are not lost. The answer is a success both times.
        account.Tournaments.TryAdd(tournament.Id, new EventScore { Points = account.IsVip(server.Now) ? VipPoints : 0 });
        return new GetTournamentJoinResponseBody { status = Answers.Success };
    }

    private void Vet(TableSearch search)
    {
        // Searches with a battle id or without a known tournament pass through untouched.
        if (search.BattleId != 0 || Tournament.Find(search.TournamentId, server.Now) is not { } tournament)
            return;

        var score = search.Account.Tournaments.GetValueOrDefault(tournament.Id);
        // While the tournament runs, a player who has not joined falls through the branches,
        // because a null count is not >= MaxGames, and the search stays as it was. One who has
        // joined gets the tournament's version of the table, with its own opening level, or null
        // for a room type that is not among them.
        if (!tournament.Season.IsRunning(server.Now))
            search.Refusal = RefusedAsOver;
        else if (score?.Games >= tournament.Series.MaxGames)
            search.Refusal = RefusedAsPlayedOut;
        else if (score is not null)
            search.Table = TournamentTable.Named(search.RoomType)?.Type;
    }

    /// <summary>A game that outlasts its tournament no longer counts, because the places may have been given out.</summary>
    private void Count(FinishedGame game)
    {
        // The season is checked at the time when the game finishes, not when it began. Points are
        // defined for tournament tables alone, so a game at another table is passed over.
        if (Tournament.Find(game.Terms.TournamentId, server.Now) is not { } tournament
            || !tournament.Season.IsRunning(server.Now)
            || TournamentTable.Named(game.Terms.Table.Name) is not { } table)
        {
            return;
        }

        // Leaving brings 0 points, but AddGame still runs and uses up one of the player's games.
        // At the Classic table the winner gets 20 and a loser who stayed 4. A player without a
        // score has not joined and gets nothing, while the message names the points either way.
        var loserPoints = game.LoserLeft ? 0 : table.LoserPoints;
        game.Winner.Account.Tournaments.GetValueOrDefault(tournament.Id)?.AddGame(table.WinnerPoints);
        game.Loser.Account.Tournaments.GetValueOrDefault(tournament.Id)?.AddGame(loserPoints);
        game.Message.tournament = new() { winnerScore = table.WinnerPoints, loserScore = loserPoints };
    }

    /// <summary>The client claims only results with gold, so the others are dropped as soon as they have been told.</summary>
    private GetTournamentPopupResponseBody Results(WebCall call)
    {
        var account = call.Account;
        foreach (var (id, score) in account.Tournaments)
        {
            // Joining alone brings no result: a score with VIP points but no games is not settled.
            // IsSettled keeps a result from being given out twice.
            var isDue = score is { IsSettled: false, Games: > 0 };
            if (isDue && Tournament.Find(id, server.Now) is { } tournament && tournament.Season.End <= server.Now)
                Settle(tournament, account);
        }

        // The answer is built before the removal below, or results without gold would vanish
        // untold. Those with gold stay on the account for Claim.
        var results = account.TournamentResults.ConvertAll(result => new GetTournamentPopupItemBody
        {
            _id = $"{result.TournamentId}",
            user = account.Id,
            name = Tournament.Find(result.TournamentId, server.Now)?.Series.Name.In(call.Language),
            position = result.Place,
            score = result.Points,
            prize = result.Gold,
            xp = result.Xp,
            vip = result.VipDays,
        });
        account.TournamentResults.RemoveAll(result => result.Gold == 0);
        return new GetTournamentPopupResponseBody().With(results);
    }

    private void Settle(Tournament tournament, Account account)
    {
        // The score in the standing is the same object as on the account, so setting IsSettled
        // marks the stored one. Single relies on the account having a score, which Results has
        // just read.
        var (place, _, score) = StandingsOf(tournament).Single(standing => standing.Account == account);
        // Outside the prize ranges an empty prize takes over, so the player still learns the
        // place.
        var prize = Array.Find(tournament.Series.Prizes, range => range.Covers(place)) ?? new PrizeRange(place, place, Gold: 0);
        score.IsSettled = true;
        // Experience and VIP days are granted at once, whereas gold waits in the result until it
        // is claimed.
        account.Earn(xp: prize.Xp);
        account.ExtendVip(server.Now, TimeSpan.FromDays(prize.VipDays));
        account.TournamentResults.Add(
            new TournamentResult(tournament.Id, place, score.Points, prize.Gold, prize.Xp, prize.VipDays));
    }

    private static object Claim(Account account, string? id) =>
        account.Claim(account.TournamentResults, id, new GetTournamentsClaimResponseBody { status = Answers.Success });
}
