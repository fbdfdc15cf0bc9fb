/*
 * Checks rewarded videos from the press of a button to the paid prize, and the choice between the
 * three ad networks. AppLovin is asked first, then Admob, then the fallback; AppWith gives them
 * faults in that order, so a test decides which one plays. A watched video sends one VideoViewed
 * request, whose answer fills the reward popup, while a skipped or failed one must send none.
 * Which network played is read back from the log through Played.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zelk.Client.Tests;

public sealed class VideoTests
{
    private const string PlayedLine = "Video stand-in: ";

    [Fact]
    public void Videos_in_the_store_pay_once_each_and_go_on_cooldown()
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;

        app.Press("gold/buy");
        app.Press("claim-reward-claim");
        app.AssertGain(before, gold: 250);
        app.Press("ticket/buy");
        app.Press("claim-reward-claim");

        app.AssertGain(before, gold: 250, tickets: 3);
        Assert.Equal(2, app.Wire.RequestsOf(RequestType.VideoViewed).Count);
        // Two time labels mean that both entries are now counting down.
        Assert.Equal(2, app.FindAll("StoreScreen/time").Count());
    }

    [Fact]
    public void A_prize_whose_answer_comes_after_the_store_has_closed_is_still_shown()
    {
        using var app = TestApp.InStore();
        var before = app.ServerBalance;
        app.Wire.Hold(RequestType.VideoViewed);

        app.Press("gold/buy");
        // The report goes out only after the video has played, so the store is left at the moment
        // when the request is sent and its answer is still held.
        app.WaitUntil(() => app.Wire.RequestsOf(RequestType.VideoViewed).Count == 1, 7);
        app.Press("store-home");
        app.WaitFor<LobbyScreen>();
        app.Wire.Release(RequestType.VideoViewed);
        app.Press("claim-reward-claim");

        app.AssertGain(before, gold: 250);
        Assert.Equal(ScreenState.Lobby, app.Screen);
    }

    [Fact]
    public void A_video_from_the_lobby_pays_and_is_not_reported_again_by_the_store()
    {
        using var app = TestApp.InLobby();
        var before = app.ServerBalance;

        app.Press("LobbyScreen/video");
        app.Press("tickets/watch-video-button");
        app.Press("claim-reward-claim");
        // Entering the store afterwards must not send the same video again, which the single
        // request below confirms.
        app.ToStore();

        app.AssertGain(before, tickets: 3);
        Assert.Single(app.Wire.RequestsOf(RequestType.VideoViewed));
    }

    [Fact]
    public void Two_queued_offers_report_one_video_once_and_each_prize_gets_its_popup()
    {
        using var app = TestApp.InLobby();
        // One answer with two prizes, so a single video has to produce two reward popups.
        app.Wire.Answer(RequestType.VideoViewed, """[{"type": "gold", "value": 70}, {"type": "ticket", "value": 2}]""");
        app.ShowPopup<WatchVideoGetRewardPopup>(new WatchVideoGetRewardPopup.DataContainer { type = "coin" });
        app.ShowPopup<WatchVideoGetRewardPopup>(new WatchVideoGetRewardPopup.DataContainer { type = "ticket" });

        app.Press("watch-video-button");
        app.Wait(7);
        // The second offer stands in the queue ahead of the prizes and is closed unwatched; only
        // then can they be claimed.
        app.Press("WatchVideoGetRewardPopup/close");

        Assert.Contains("\"watch\"", Assert.Single(app.Wire.RequestsOf(RequestType.VideoViewed)).Body);
        // The popups come in the order of the answer, so the 70 gold is claimed before the 2
        // tickets appear.
        foreach (var amount in new[] { "70", "2" })
        {
            app.Wait(1);
            Assert.Contains(amount, app.Texts("ClaimRewardPopup"));
            app.Press("claim-reward-claim");
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_skipped_video_closes_the_offer_but_not_the_choice(bool isOffer, bool staysOpen)
    {
        // The first two networks have nothing to play, which leaves the video to the third.
        using var app = AppWith(StandInFault.Load, StandInFault.Load).ToLobby();
        if (isOffer)
            app.ShowPopup<WatchVideoGetRewardPopup>(new WatchVideoGetRewardPopup.DataContainer { type = "coin" });
        else
            app.Press("LobbyScreen/video");

        app.Press("watch-video-button");
        app.PressAndSettle("stand-in-skip");

        Assert.Equal(staysOpen, app.Popup is not null);
        Assert.Empty(app.Wire.RequestsOf(RequestType.VideoViewed));
    }

    [Theory]
    [InlineData(0, "AppLovin")]
    [InlineData(1, "Admob")]
    [InlineData(2, "Fallback")]
    public void The_first_network_with_a_video_plays_it_and_pays_once(int networksWithout, string network)
    {
        // A count of 1 gives only AppLovin the load fault, so Admob plays; a count of 0 makes an
        // empty list and leaves all three working.
        using var app = AppWith([.. Enumerable.Repeat(StandInFault.Load, networksWithout)]).ToLobby().ToStore();
        var before = app.ServerBalance;

        app.Press("gold/buy");
        app.Press("claim-reward-claim");
        // The second video is skipped: it is played, as the log shows, but it is neither reported
        // nor paid, and its entry stays open.
        app.Press("ticket/buy");
        app.Press("stand-in-skip");
        app.Wait(6);

        Assert.Equal([network, network], Played(app));
        Assert.Single(app.Wire.RequestsOf(RequestType.VideoViewed));
        app.AssertGain(before, gold: 250);
        Assert.True(app.CanPress("ticket/buy"));
    }

    [Fact]
    public void A_network_that_has_shown_its_last_video_hands_over_to_the_next()
    {
        // Set after the start, so AppLovin still plays the video it had loaded and only its next
        // load fails.
        using var app = TestApp.InStore();
        ((StandInAppLovin)app.Get<IAppLovinNetwork>()).Fault = StandInFault.Load;

        for (var video = 0; video < 3; video++)
        {
            app.Press("gold/buy");
            app.Press("stand-in-skip");
        }

        Assert.Equal(["AppLovin", "Admob", "Fallback"], Played(app));
    }

    [Fact]
    public void A_second_reward_report_of_an_ad_that_comes_after_the_next_ad_has_loaded_pays_nothing()
    {
        var admob = new LateAdmob();
        using var app = new TestApp(rebind: services => services
            .AddSingleton<IAppLovinNetwork>(scene => new StandInAppLovin(PlayerOf(scene)) { Fault = StandInFault.Load })
            .AddSingleton<IAdmobNetwork>(admob));
        app.ToLobby().ToStore();

        app.Press("gold/buy");
        app.Press("claim-reward-claim");
        // Raises the payment event of the first, already rewarded ad while the second is loaded.
        // Counting it would send another report and open another popup.
        admob.Loaded[0].Pay();
        app.Wait(2);

        Assert.Single(app.Wire.RequestsOf(RequestType.VideoViewed));
        Assert.Null(app.Popup);
        Assert.Equal(2, admob.Loaded.Count);
    }

    /// <summary>
    /// Networks left out of a row work normally. A Finish fault therefore shows that a video
    /// breaking off after its start does not move on to the next network, even when one is ready.
    /// </summary>
    [Theory]
    [InlineData(StandInFault.Start, StandInFault.Start, StandInFault.Start)]
    [InlineData(StandInFault.Load, StandInFault.Load, StandInFault.Load)]
    [InlineData(StandInFault.Finish)]
    [InlineData(StandInFault.Load, StandInFault.Finish)]
    [InlineData(StandInFault.Load, StandInFault.Load, StandInFault.Finish)]
    public void Without_a_video_the_player_and_the_crash_reporter_are_told(params StandInFault[] faults)
    {
        using var app = AppWith(faults).ToLobby().ToStore();

        app.Press("gold/buy");
        app.Press("AdIsNotAvailablePopup/no-video-ok");
        app.Wait(1);

        Assert.Single(app.Log, line => line.Contains("test exception please ignore AdapterType is NONE"));
        Assert.Empty(app.Wire.RequestsOf(RequestType.VideoViewed));
        Assert.True(app.CanPress("gold/buy"));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_up_to_64_seconds_apart()
    {
        using var app = AppWith(StandInFault.Load);
        // Fine frames keep the measured gaps close enough to whole seconds for the rounding below.
        app.World.FrameDuration = 0.25f;
        var attempts = new List<double>();

        while (attempts.Count < 8)
        {
            // Waits for one more failure line than has been recorded. The limit of 70 seconds
            // leaves room for the longest gap of 64.
            app.WaitUntil(() => app.Log.Count(line => line.Contains("failed to load with error code")) > attempts.Count, 70);
            attempts.Add(app.Scene.MainThread.Time);
        }

        // Pairs each time with the next one, so eight attempts give seven gaps, which double from
        // 2 until they stay at 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], attempts.Zip(attempts.Skip(1), (before, next) => Math.Round(next - before)));
    }

    [Fact]
    public void A_video_network_that_loses_its_connection_says_so_with_the_connection_lost_popup()
    {
        using var app = TestApp.InLobby();

        ((StandInAdmob)app.Get<IAdmobNetwork>()).LoseConnection();

        Assert.Same(app.WaitFor<DisconnectedFromServerPopup>(), app.Popup);
    }

    /// <summary>
    /// 90,010 seconds are one day, one hour and ten seconds; the display has already lost the
    /// running second and reads 1.01:00:09. An instant five seconds in the past is shown as zero,
    /// not as a negative time.
    /// </summary>
    [Theory]
    [InlineData(0, 90_010, "1.01:00:09")]
    [InlineData(4, 600, "00:09:59")]
    [InlineData(-8, 600, "00:09:59")]
    [InlineData(4, -5, "00:00:00")]
    public void The_choice_counts_to_the_servers_instant_wherever_the_device_is(int utcOffset, int seconds, string shown)
    {
        using var app = TestApp.InLobby();
        app.World.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("here", TimeSpan.FromHours(utcOffset), null, null));
        // Built from the universal time, so the device's offset must have no influence on the
        // text.
        var end = app.World.Clock.GetUtcNow().UtcDateTime.AddSeconds(seconds);

        app.ShowPopup<ChooseVideoPopup>(new ChooseVideoPopup.DataContainer { coinState = true, ticketTimer = end });

        Assert.Equal([shown], app.Texts("ChooseVideoPopup/time"));
        Assert.Equal((true, false), (app.CanPress("gold/watch-video-button"), app.CanPress("tickets/watch-video-button")));
    }

    /// <param name="faults">In the order of the networks' priority.</param>
    private static TestApp AppWith(params StandInFault[] faults) => new(rebind: services => services
        .AddSingleton<IAppLovinNetwork>(scene => new StandInAppLovin(PlayerOf(scene)) { Fault = faults.ElementAtOrDefault(0) })
        .AddSingleton<IAdmobNetwork>(scene => new StandInAdmob(PlayerOf(scene)) { Fault = faults.ElementAtOrDefault(1) })
        .AddSingleton<IFallbackAdsNetwork>(
            scene => new StandInFallbackAds(PlayerOf(scene)) { Fault = faults.ElementAtOrDefault(2) }));

    /// <summary>Pays at once when shown, and reports the payment again only when told to.</summary>
    private sealed class LateAdmob : IAdmobNetwork
    {
        /// <summary>
        /// The interface demands the event, but this network does not lose its connection, so
        /// subscribers are simply ignored.
        /// </summary>
        event Action? IAdmobNetwork.ConnectionLost
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Keeps the ads in loading order, so a test can still reach an earlier one after its
        /// successor has arrived.
        /// </summary>
        public List<Ad> Loaded { get; } = [];

        public void Initialize(Action onComplete) => onComplete();

        /// <summary>
        /// Answers within the call itself, with a null error to signal success.
        /// </summary>
        public void Load(string adUnitId, Action<IAdmobAd?, string?> onComplete)
        {
            Loaded.Add(new Ad());
            onComplete(Loaded[^1], null);
        }

        public sealed class Ad : IAdmobAd
        {
            event Action<string>? IAdmobAd.FailedToShow
            {
                add { }
                remove { }
            }

            /// <summary>
            /// Not raised by Show, which pays through its callback; only Pay raises it.
            /// </summary>
            public event Action? Paid;

            public bool CanShow { get; private set; } = true;

            public void Show(Action onReward)
            {
                // Cleared before the callback runs, so code reacting to the reward already sees
                // this ad as used up.
                CanShow = false;
                onReward();
            }

            public void Pay() => Paid?.Invoke();

            public void Destroy() => CanShow = false;
        }
    }

    private static StandInVideoPlayer PlayerOf(IServiceProvider scene) => scene.GetRequiredService<StandInVideoPlayer>();

    private static IEnumerable<string> Played(TestApp app) => app.Log
        .Where(line => line.StartsWith(PlayedLine, StringComparison.Ordinal))
        .Select(line => line[PlayedLine.Length..].Split(' ')[0]);
}
