/*
 * Runs a chain of races, one at a time per account, without a timer. RaceOf is the hub: it starts
 * a race, finishes one that is over or returns the current one, and it runs when an account is
 * created, after a game, and when the race or its popups are requested. Rivals store no progress;
 * RacersOf computes it from the time gone, and Ranked sets the places. A finished race stays until
 * its notices are gone, and then the next call starts another.
 */
namespace Zelk.LocalServer.Events;

/// <summary>Each player's own race in levels against computer players. Once its result is claimed, the next starts.</summary>
internal sealed class Races(ServerContext server) : IServerFeature
{
    private const string PopupType = "racing";
    private const int RunningButton = 1;
    private const int LevelsToGoal = 3;
    private const int RivalEdge = 100;

    /// <summary>The share of the track that the fastest rival has behind it at the start.</summary>
    private const double HeadStart = 0.12;

    private static readonly TimeSpan Length = TimeSpan.FromDays(3);
    private static readonly Prize[] Prizes =
        [new(Gold: 2000, Tickets: 10), new(Gold: 1000, Tickets: 5), new(Gold: 500, Tickets: 2)];

    /// <summary>How many times each rival would cover the track in a whole race.</summary>
    private static readonly double[] RivalSpeeds = [1.2, 0.6, 2, 0.95];

    public void Register()
    {
        server.Routes.Get(RequestType.Racing, call => Show(call.Account));
        server.Routes.Post<PostRespondRacingInfoPopupBody>(
            RequestType.RacingInfoPopup, (call, seen) => MarkSeen(call.Account, seen));
        server.Routes.Post<GetPopupRequestBody>(RequestType.GetPopup, (call, family) => Popups(call.Account, family.type));
        server.Routes.Post<ClaimPopupRequestBody>(RequestType.ClaimPopup, (call, claim) => Claim(call.Account, claim.popupId));
        server.Lobby.Configuring += (_, configuration) =>
            (configuration.showRacingButton, configuration.racingButton) = (true, RunningButton);
        server.Accounts.Created += account => RaceOf(account);
        server.Rooms.GameFinished += game =>
        {
            foreach (var player in game.People)
                RaceOf(player.Account);
        };
    }

    private static int GoalOf(Race race) => race.StartLevel + LevelsToGoal;

    /// <summary>
    /// Until the race is finished this is its deadline, afterwards the moment at which it finished.
    /// </summary>
    private static DateTimeOffset EndOf(Race race) => race.FinishedAt ?? race.Start + Length;

    /// <summary>The player's race, brought up to date.</summary>
    private Race RaceOf(Account account)
    {
        if (account.Race is not { } race || (race.FinishedAt is not null && account.RaceNotices.Count == 0))
            return account.Race = Start(account, account.Race);

        // The deadline and the goal are checked only here, so a race may be finished long after
        // its time ran out; Finish allows for that.
        if (race.FinishedAt is null && (server.Now >= EndOf(race) || account.Level >= GoalOf(race)))
            Finish(account, race);
        return race;
    }

    /// <summary>A newcomer has enough to take in, so only the later races are announced.</summary>
    private Race Start(Account account, Race? previous)
    {
        // Takes the computer players nearest in level. Their order also fixes their speeds: the
        // nearest gets 1.2, the second 0.6. With fewer than four of them the race has fewer
        // rivals.
        var rivals = server.Accounts.Computers
            .OrderBy(computer => Math.Abs(computer.Level - account.Level))
            .Take(RivalSpeeds.Length);
        var race = new Race((previous?.Id ?? 0) + 1, server.Now, account.Level, [.. rivals.Select(rival => rival.Id)])
        {
            IsSeen = previous?.IsSeen ?? false,
        };
        if (previous is not null)
            account.RaceNotices.Add(new RaceNotice($"race-{race.Id}-start", RaceNews.Welcome));
        return race;
    }

    private void Finish(Account account, Race race)
    {
        // Has to be read before FinishedAt is set, because EndOf gives the deadline only until
        // then. FinishedAt in turn must be set before the ranking, since RacersOf places the
        // rivals as of that moment.
        var isInTime = server.Now < EndOf(race);
        race.FinishedAt = isInTime ? server.Now : EndOf(race);
        var place = Ranked(RacersOf(account, race)).Single(racer => racer.userId == account.Id).position;
        var id = $"race-{race.Id}-end";
        // A start notice that is still waiting gives way to the result. A prize needs both an end
        // before the deadline and one of the first three places.
        account.RaceNotices.Clear();
        account.RaceNotices.Add(isInTime && place <= Prizes.Length
            ? new RaceNotice(id, RaceNews.Winner, place, Prizes[place - 1])
            : new RaceNotice(id, RaceNews.Ended, place));
    }

    private RacingResponseBody Show(Account account)
    {
        var race = RaceOf(account);
        // Here endDate is the number of seconds left, 0 once the race is finished, whereas PopupOf
        // sends a Unix time under the same name.
        return new RacingResponseBody().With(new RacingData
        {
            racing = new()
            {
                id = race.Id,
                racingBy = "level",
                goal = GoalOf(race),
                seen = race.IsSeen,
                isActive = race.FinishedAt is null ? 1 : 0,
                endDate = (int)Math.Max(0, (EndOf(race) - server.Now).TotalSeconds),
                rewards = [.. Prizes.Select(prize => new RacingRewards { gold = prize.Gold })],
                parameters = new() { minLevel = race.StartLevel, maxLevel = GoalOf(race) },
            },
            racingUsers = Ranked(RacersOf(account, race)),
        });
    }

    /// <summary>The player, then the rivals, who all start from the player's level.</summary>
    private List<RacingUsers> RacersOf(Account account, Race race)
    {
        var shareGone = ((race.FinishedAt ?? server.Now) - race.Start) / Length;
        var rivals = race.RivalIds.Zip(RivalSpeeds, (id, speed) =>
        {
            // Dividing by the top speed lets the fastest rival begin at 0.12 of the track and the
            // others at less. At half time the rival of speed 1.2 has covered 1.2 * (0.5 + 0.06) =
            // 0.672 of three levels, which is cut to 201 steps, or 2 levels and 1 xp.
            var shareCovered = speed * (shareGone + (HeadStart / RivalSpeeds.Max()));
            var (levels, xp) = Math.DivRem((int)(shareCovered * LevelsToGoal * RivalEdge), RivalEdge);
            return Racer(server.Accounts[id], race.StartLevel + levels, xp, RivalEdge);
        });
        return [Racer(account, account.Level, account.Xp, account.Edge), .. rivals];

        RacingUsers Racer(Account racer, int level, int xp, int edge) => new()
        {
            id = racer.Id,
            userId = racer.Id,
            racingId = race.Id,
            username = racer.Name,
            avatarURL = server.AvatarUrl(racer),
            isVip = racer.IsVip(server.Now),
            level = race.StartLevel,
            currentLevel = Math.Min(level, GoalOf(race)),
            currentXp = level < GoalOf(race) ? xp : 0,
            edge = edge,
            createdAt = race.Start.UtcDateTime,
        };
    }

    /// <summary>The race ends when the player reaches the goal, so rivals who stand there came earlier, fastest first.</summary>
    private static List<RacingUsers> Ranked(List<RacingUsers> racers)
    {
        // Speeds are matched by position, so the player must come first, with 0, and the rivals in
        // the order of RivalSpeeds. At the goal the levels are equal and xp is 0, so speed decides
        // and the player comes after the rivals there.
        var order = racers.Zip([0, .. RivalSpeeds], (racer, speed) => (Racer: racer, Speed: speed))
            .OrderByDescending(lane => lane.Racer.currentLevel + ((double)lane.Racer.currentXp / lane.Racer.edge))
            .ThenByDescending(lane => lane.Speed);
        // Places are written into the racers themselves, and the list goes back in its old order,
        // player first.
        foreach (var (index, lane) in order.Index())
            lane.Racer.position = index + 1;
        return racers;
    }

    private static object MarkSeen(Account account, PostRespondRacingInfoPopupBody seen)
    {
        // An answer about an earlier race changes nothing, as its id no longer matches.
        if (account.Race is not { } race || race.Id != seen.racingId)
            return ServerResponse.NotFound;

        race.IsSeen = true;
        return Answers.Outcome(true);
    }

    private GetPopupResponseBody Popups(Account account, string? family)
    {
        // Comes before the notices are read, since it may add a result or the start of a new race.
        var race = RaceOf(account);
        return new GetPopupResponseBody { popup = family == PopupType ? account.RaceNotices.ConvertAll(PopupOf) : [] };

        GetPopup PopupOf(RaceNotice notice) => new()
        {
            _id = notice.Id,
            userId = account.Id,
            type = PopupType,
            parameters = new()
            {
                type = (int)notice.News,
                endDate = (int)EndOf(race).ToUnixTimeSeconds(),
                win = notice.News == RaceNews.Winner ? 1 : 0,
                position = notice.Place,
                reward = new() { gold = notice.Prize.Gold, ticket = notice.Prize.Tickets },
            },
        };
    }

    private static object Claim(Account account, string? id) => account.Claim(account.RaceNotices, id, Answers.Outcome(true));
}
