/*
 * Follows prizes from the account on the local server, through the popup that the lobby raises, to
 * the claim and the client's counters. Award changes the account and runs the lobby checks, which
 * must bring up the expected popup; PressClaim then presses its button. By holding or failing the
 * claim on the wire, the tests look at the gold between the press and the answer and again
 * afterwards. Whatever happens in between, the counters have to end at the server's balance.
 */
using Zelk.LocalServer;
using Zelk.LocalServer.Events;

namespace Zelk.Client.Tests.Events;

public sealed class PrizeTests : IDisposable
{
    private const int StartingGold = AccountBook.StartingGold;

    private static readonly string[] GameTasks = ["play", "win", "tournament", "points"];

    private readonly TestApp _app = TestApp.InLobby();

    /// <summary>
    /// The gold must match what Award puts on the account; the 600 come from finishing the daily
    /// tasks. The race prize also has 10 tickets, which the comparison with the server covers.
    /// </summary>
    public static TheoryData<string, RequestType, int> Prizes => new()
    {
        { nameof(TournamentResultPopup), RequestType.TournamentPopupsClaim, 1500 },
        { nameof(LeaderboardRewardPopup), RequestType.PostLeaderboardClaimReward, 1200 },
        { nameof(RacingWinnerPopup), RequestType.ClaimPopup, 2000 },
        { nameof(DailyTasksCompletedPopup), RequestType.claimPrize, 600 },
    };

    private int Gold => _app.Get<UserService>().CoinsInt;

    public void Dispose() => _app.Dispose();

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_prize_is_claimed_once_and_the_counters_end_at_the_servers_balance(string popup, RequestType claim, int gold)
    {
        Award(popup);
        PressClaim();
        _app.Wait(3);
        // A second round of checks would raise the popup again if the server still held the prize
        // as unclaimed.
        RunLobbyChecks();

        Assert.Equal(StartingGold + gold, Gold);
        _app.AssertCountersMatchServer();
        Assert.Single(_app.Wire.RequestsOf(claim));
        Assert.Null(_app.Popup);
    }

    [Theory]
    [MemberData(nameof(Prizes))]
    public void A_claim_that_fails_leaves_no_gold_behind(string popup, RequestType claim, int gold)
    {
        Award(popup);
        // Hold and Fail together delay the failure until the release, which leaves time to read
        // the counter before it.
        _app.Wire.Hold(claim);
        _app.Wire.Fail(claim);
        PressClaim();
        // The leaderboard and daily task popups add their gold at the press and must take it back
        // on failure. The tournament and race popups add nothing until the claim is answered.
        var isCreditedAtThePress = popup is nameof(LeaderboardRewardPopup) or nameof(DailyTasksCompletedPopup);
        Assert.Equal(StartingGold + (isCreditedAtThePress ? gold : 0), Gold);

        _app.Wire.Release(claim);
        _app.Wait(2);

        Assert.Equal(StartingGold, Gold);
        _app.AssertCountersMatchServer();
    }

    [Theory]
    [InlineData(nameof(LeaderboardRewardPopup), RequestType.PostLeaderboardClaimReward, 1200)]
    [InlineData(nameof(DailyTasksCompletedPopup), RequestType.claimPrize, 600)]
    public void Gold_credited_at_the_press_stays_while_its_claim_is_slow(string popup, RequestType claim, int gold)
    {
        Award(popup);
        _app.Wire.Hold(claim);
        PressClaim();
        // A claim that is merely slow must not be taken for a failed one, or the gold would vanish
        // and come back.
        _app.Wait(30);
        Assert.Equal(StartingGold + gold, Gold);

        _app.Wire.Release(claim);
        _app.Wait(2);

        Assert.Equal(StartingGold + gold, Gold);
        _app.AssertCountersMatchServer();
    }

    [Theory]
    [InlineData(nameof(LeaderboardRewardPopup), RequestType.PostLeaderboardClaimReward)]
    [InlineData(nameof(DailyTasksCompletedPopup), RequestType.claimPrize)]
    public void A_failed_claim_takes_nothing_from_a_balance_that_the_server_gave_meanwhile(string popup, RequestType claim)
    {
        Award(popup);
        _app.Wire.Hold(claim);
        _app.Wire.Fail(claim);
        PressClaim();
        // The refresh replaces the early credit with the server's balance while the claim is still
        // held. Taking the prize back after that would leave the player short, for example at
        // StartingGold - 1200.
        _app.Get<PrizeClaims>().RefreshBalances();
        _app.Wait(2);

        _app.Wire.Release(claim);
        _app.Wait(2);

        Assert.Equal(StartingGold, Gold);
        _app.AssertCountersMatchServer();
    }

    [Fact]
    public void A_granted_reward_whose_refresh_lacks_the_balances_leaves_the_counters_as_they_were()
    {
        var user = _app.Get<UserService>();
        var before = (user.CoinsInt, user.TicketsInt);
        // The answer has a level but no gold or tickets; the missing values must not be read as
        // balances of zero.
        _app.Wire.Answer(RequestType.UpdateUserInfo, """{"playerLevel": {"level": 1}}""");
        _app.ShowPopup<ClaimRewardPopup>(new ClaimRewardPopup.DataContainer { chips = "gold", amount = 300 });

        PressClaim();
        _app.Wait(2);

        Assert.Equal(before, (user.CoinsInt, user.TicketsInt));
    }

    [Theory]
    [InlineData(RaceNews.Welcome, nameof(RacingWelcomePopup))]
    [InlineData(RaceNews.Ended, nameof(RacingEndedPopup))]
    public void News_of_the_race_is_told_once(RaceNews news, string popup)
    {
        _app.Amend(account => account.RaceNotices.Add(new RaceNotice("news", news)));
        RunLobbyChecks();

        _app.Press($"{popup}/events-ok");
        _app.Wait(1);
        // The notice was dismissed, so a further round of checks must not find it again.
        RunLobbyChecks();

        Assert.Null(_app.Popup);
    }

    private void Award(string popup)
    {
        // The last branch serves the daily tasks: progress of 999 in the four game types completes
        // them. An unknown popup name would also land here and then fail at the name check below.
        _app.Amend(account =>
        {
            if (popup == nameof(TournamentResultPopup))
                account.TournamentResults.Add(new TournamentResult(1, Place: 1, Points: 50, Gold: 1500, Xp: 0, VipDays: 0));
            else if (popup == nameof(LeaderboardRewardPopup))
                account.BoardPrizes.Add(new BoardPrize("prize", LeaderboardTabState.weekly, Place: 2, Points: 900, Gold: 1200));
            else if (popup == nameof(RacingWinnerPopup))
                account.RaceNotices.Add(new RaceNotice("prize", RaceNews.Winner, Place: 1, new Prize(Gold: 2000, Tickets: 10)));
            else
                account.Tasks = account.Tasks! with { Progress = GameTasks.ToDictionary(type => type, _ => 999) };
        });
        RunLobbyChecks();
        Assert.Equal(popup, _app.Popup?.Name);
    }

    /// <summary>
    /// Showing the lobby anew makes it look for waiting popups, and the wait gives the answers time
    /// to arrive.
    /// </summary>
    private void RunLobbyChecks()
    {
        _app.Get<ScreenManager>().HideAndShowLobbyScreen();
        _app.Wait(2);
    }

    /// <summary>
    /// Needs an open popup, and presses the first labelled button found in it.
    /// </summary>
    private void PressClaim() => _app.Press(_app.Popup!.Find<LabelButton>()!);
}
