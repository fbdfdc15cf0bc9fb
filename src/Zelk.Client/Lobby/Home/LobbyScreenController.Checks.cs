/*
 * Asks the server what waits for the player and turns the answers into popups. InitializeOnShow
 * sends independent requests whose callbacks open popups as answers arrive, while CheckUserEvents
 * awaits its checks one after another. Both begin a Pass before asking, and each popup is opened
 * or reserved through that pass under a key made from its record. A key must come out the same
 * whenever the same record is listed again, and differ between records that deserve separate
 * popups.
 */
using Pass = Zelk.Client.Lobby.PendingPopups.Pass;

namespace Zelk.Client.Lobby;

// What waits on the server is fetched at every show. The answers count even when this lobby is gone by then.
partial class LobbyScreenController
{
    private const float LevelUpDelay = 0.8f;
    private const string RacingPopups = "racing";

    /// <summary>
    /// The server's number is cast to this type, so the order is part of the protocol: 0 welcomes,
    /// 1 announces a winner, 2 ends the race.
    /// </summary>
    private enum RacingPopupType
    {
        Welcome,
        Winner,
        Ended,
    }

    public void InitializeOnShow()
    {
        // Must begin before the requests. If the pass starts at 10, the player closes a popup at
        // 12 and an answer at 13 still lists its record, the close is later than the start and the
        // record is skipped.
        var pass = pending.BeginPass();
        panels.ShowCoinsPanel();

        network.Get<GetDailyTasksResponseBody>(
            RequestType.GetUserTask, tasks => UpdateDailyTasks(pass, tasks), OnDailyTasksFailed);
        network.Get<GetTournamentPopupResponseBody>(
            RequestType.TournamentPopups, answer => OpenTournamentResults(pass, answer), log.RequestFailed("TournamentPopups"));
        network.Get<GetLeaderboardPopupResponseBody>(
            RequestType.GetLeaderboardRewards,
            answer => OpenLeaderboardPrizes(pass, answer),
            log.RequestFailed("LeaderboardPopup"));
        network.Get<GetNewFriendPopupsResponseBody>(
            RequestType.NewFriendCheckPopups, answer => OpenFriendPopups(pass, answer), log.RequestFailed("PopupsData"));
        network.FetchShop(user);
        CheckUserEvents();
        SetupPlayerAvatar.Raise(user.AuthData, user.UserAvatar);
    }

    /// <summary>
    /// The checks run in this order, each waiting for the one before. They treat a null answer as
    /// nothing waiting, so an empty result does not keep the later checks from running.
    /// </summary>
    public void CheckUserEvents() => Run(async () =>
    {
        var pass = pending.BeginPass();
        await network.RefreshTableTypes(user, log);
        await CheckUserNotifications(pass);
        await CheckRewards(pass);
        await CheckLevelUp(pass);
        await CheckRateUs(pass);
        await CheckRacing(pass);
    });

    private void CheckNotification()
    {
        if (IsLobbyCurrent)
            Run(() => CheckUserNotifications(pending.BeginPass()));
    }

    private void UpdateDailyTasks(Pass pass, GetDailyTasksResponseBody answer)
    {
        user.SetDailyTasksData(answer);
        // Set and raised before the early return below, so the mark follows the prizes even when
        // the answer holds no total task. Missing and empty prizes both clear it.
        user.redMarkOnDailyButton = answer.prizes is { Count: > 0 };
        RedMarkOnDailyButton.Raise(user.redMarkOnDailyButton);

        var totals = answer.tasks?.FindAll(task => task.type == DailyTasksItemBody.TotalType);
        // Fails for a missing list as well as an empty one. Otherwise the last total task supplies
        // the reward, the completed flag and the amount shown in each popup.
        if (totals is not [.., var last])
            return;

        user.SetDailyTaskTotalReward(last.prize);
        user.SetAllTasksCompleted(last.target == last.progress);
        // Each prize that waits for the total is a popup of its own, even two of one task.
        var prizes = totals.SelectMany(total => answer.prizes?.FindAll(prize => prize.taskId == total.id) ?? []).ToList();
        foreach (var (index, prize) in prizes.Index())
        {
            // Counts earlier prizes of the same task to keep the keys apart: tasks A, A, B give
            // (A, 0), (A, 1), (B, 0). An answer that lists them again in that order gives the same
            // keys.
            var twins = prizes.Take(index).Count(other => other.taskId == prize.taskId);
            pass.Open<DailyTasksCompletedPopup>(
                (prize.taskId, twins), new DailyTasksCompletedPopup.DataContainer { amount = last.prize, taskId = prize.taskId });
        }
    }

    private void OnDailyTasksFailed(int statusCode, string reason)
    {
        // Without task data the button is taken off the lobby. The log call then builds a failure
        // handler, which is invoked at once with this failure.
        TurnOffDailyButton.Raise();
        log.RequestFailed("DailyTasks")(statusCode, reason);
    }

    private static void OpenTournamentResults(Pass pass, GetTournamentPopupResponseBody answer)
    {
        foreach (var result in answer.data ?? [])
        {
            // The name is part of the key, so results that share an id but differ in name get a
            // popup each.
            pass.Open<TournamentResultPopup>((result._id, result.name), new TournamentResultPopup.DataContainer
            {
                id = result._id,
                xp = result.xp,
                prize = result.prize,
                position = result.position,
                name = result.name,
                points = result.score,
                vip = result.vip,
            });
        }
    }

    private static void OpenLeaderboardPrizes(Pass pass, GetLeaderboardPopupResponseBody answer)
    {
        foreach (var reward in answer.data ?? [])
        {
            pass.Open<LeaderboardRewardPopup>((reward._id, reward.leaderboardType), new LeaderboardRewardPopup.DataContainer
            {
                position = reward.position,
                prize = reward.prize,
                popupId = reward._id,
            });
        }
    }

    private async Task CheckUserNotifications(Pass pass)
    {
        var body = new GetUserNotificationsRequestBody { userId = user.UserId };
        // The response text passes through TokenMask before it is logged; keep that step if the
        // message changes.
        var answer = await network.Post<GetUserNotificationsResponseBody>(RequestType.GetUserNotifications, body)
            .OrElse((statusCode, text) => log.Error($"getUserNotifications request failed {statusCode}{TokenMask.Apply(text)}"));

        var (requests, invitations) = (answer?.friend ?? [], answer?.play ?? []);
        // Alternates between the lists and runs to the end of the longer one. Three requests and
        // one invitation open as request, invitation, request, request; past the end an entry is
        // null and OpenNotification skips it.
        for (var index = 0; index < Math.Max(requests.Count, invitations.Count); index++)
        {
            OpenNotification(pass, requests.ElementAtOrDefault(index), isPlay: false);
            OpenNotification(pass, invitations.ElementAtOrDefault(index), isPlay: true);
        }
    }

    private static void OpenNotification(Pass pass, Item? entry, bool isPlay)
    {
        if (entry?.user is not { } sender)
            return;

        // Exactly one of dataFriend and dataPlay is set. The key holds isPlay too, so a sender
        // with the same type in both lists gets two popups.
        pass.Open<NotificationPopup>((sender.userId, entry.type, isPlay), new NotificationPopup.DataContainer
        {
            fullName = sender.fullName,
            avatarUrl = sender.avatarURL,
            userId = sender.userId,
            dataFriend = isPlay ? null : [entry.type],
            dataPlay = isPlay ? [entry.type] : null,
        });
    }

    private async Task CheckRewards(Pass pass)
    {
        var body = new CheckNotificationsRequestBody { userId = user.UserId, jwt = user.AuthData.jwt };
        var rewards = await network.Post<List<CheckNotificationsResponseBodyItem>>(RequestType.CheckNotifications, body)
            .OrLogged(log, "CheckNotification") ?? [];

        // Rewards have no id, so two equal ones are told apart by how many came before.
        foreach (var (index, reward) in rewards.Index())
        {
            var twins = rewards.Take(index).Count(other => (other.chips, other.amount) == (reward.chips, reward.amount));
            // Reserving comes before opening so that the dimmer is left alone for a reward whose
            // popup is already up, queued or closed since the pass began.
            if (pass.Reserve<ClaimRewardPopup>((reward.chips, reward.amount, twins)) is not { } reservation)
                continue;

            popups.DisableDimmer();
            reservation.Open(new ClaimRewardPopup.DataContainer { amount = reward.amount, chips = reward.chips });
        }
    }

    private async Task CheckLevelUp(Pass pass)
    {
        var request = network.Post<List<LevelUpResponseBody>>(
            RequestType.CheckLevelUp, new BaseRequestBody { userId = user.UserId });
        foreach (var levelUp in await request.OrLogged(log, "LevelUp") ?? [])
        {
            // The level is stored even when no prize comes with it or its popups were opened by an
            // earlier pass.
            user.SetUserLevel(levelUp.level);
            foreach (var (index, prize) in (levelUp.prize ?? []).Index())
            {
                // Reserved here and not after the delay in Celebrate, so another pass that runs
                // meanwhile finds the prize taken. Celebrate is started without being awaited, so
                // the later checks do not wait for the popup to close.
                if (pass.Reserve<LevelUpPopup>((levelUp.level, index)) is { } reservation)
                    Run(() => Celebrate(reservation, prize));
            }
        }
    }

    private async Task Celebrate(PendingPopups.Reservation<LevelUpPopup> reservation, LevelUpPrize prize)
    {
        screens.HideLobbyScreen();
        await Wait(LevelUpDelay);
        var popup = reservation.Open(new LevelUpPopup.DataContainer { type = prize.type, amount = prize.amount });

        // Claiming the prize rebuilds the lobby, but a server notice can close the popup unclaimed.
        await MainThread.WaitUntil(() => popup.IsDestroyed);
        screens.ShowLobbyScreen();
    }

    private async Task CheckRateUs(Pass pass)
    {
        var body = new ShowRateUsRequestBody { jwt = user.AuthData.jwt, userId = user.UserId, appVersion = settings.Version };
        var answer = await network.Post<ShowRateUsResponseBody>(RequestType.ShowRateUs, body).OrLogged(log, "showRateUs");
        // Needs both the server's consent and a profile that has been seen. The app version is the
        // key, so repeated answers for one version share a popup.
        if (answer is { show: true } && HasSeenProfile)
            pass.Open<RateUsPopup>(settings.Version, null);
    }

    private async Task CheckRacing(Pass pass)
    {
        var request = network.Post<GetPopupResponseBody>(RequestType.GetPopup, new GetPopupRequestBody { type = RacingPopups });
        // No error handler is given: a failed request simply counts as no racing popups.
        foreach (var record in (await request.OrElse(onError: null))?.popup ?? [])
        {
            if (record is { type: RacingPopups, parameters: { } race })
                OpenRacingPopup(pass, record._id, race);
        }
    }

    private static void OpenRacingPopup(Pass pass, string? id, RacingWinnerParameters race)
    {
        // A number outside the enum matches no case and opens nothing.
        switch ((RacingPopupType)race.type)
        {
            case RacingPopupType.Welcome:
                pass.Open<RacingWelcomePopup>(id, new RacingWelcomePopup.DataContainer { _popupId = id, endDate = race.endDate });
                break;
            case RacingPopupType.Winner:
                pass.Open<RacingWinnerPopup>(id, new RacingWinnerPopup.DataContainer
                {
                    _popupId = id,
                    goldReward = race.reward?.gold ?? 0,
                    ticketReward = race.reward?.ticket ?? 0,
                    winnerPlace = race.position,
                });
                break;
            case RacingPopupType.Ended:
                pass.Open<RacingEndedPopup>(id, new RacingEndedPopup.DataContainer { _popupId = id });
                break;
        }
    }
}
