/*
 * Tests the client's small helpers: countdowns, waits tied to a node, running numbers, time left
 * until a date, avatars and the logging of push messages. Each test works on the TestApp in _app,
 * whose time moves on through Frame and Wait, in steps set by World.FrameDuration. The timing
 * tests record what a callback reports, or when it runs by MainThread.Time, and compare that with
 * a worked schedule. The others set a state that could leave traces, such as an earlier avatar or
 * a replaced scene, and check that none remain.
 */
namespace Zelk.Client.Tests;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case and disposes it afterwards, so a
    /// changed frame duration or time zone does not reach the next case.
    /// </summary>
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A tick reports what will be left once the step it opens is over. With 3 s the first call
    /// therefore says 2 at time 0, and the end follows a full step after the 0. With 1.5 s the
    /// steps are still whole: 0.5 at 0, -0.5 at 1 and the end at 2, not at 1.5. A duration of 0 has
    /// no tick, just the end.
    /// </summary>
    [Theory]
    [InlineData(3, "2@0 1@1 0@2 end@3")]
    [InlineData(1.5f, "0.5@0 -0.5@1 end@2")]
    [InlineData(0, "end@0")]
    public void A_countdown_ticks_at_once_and_then_every_interval(float duration, string expected)
    {
        _app.Frame();
        var (calls, started) = (new List<string>(), _app.Scene.MainThread.Time);
        // Rounds the time to a tenth of a second, so that a call a frame late still reads as the
        // whole second.
        void Note(object what) => calls.Add($"{what}@{_app.Scene.MainThread.Time - started:0.#}");

        new CountDownTimer(duration, 1, _app.Scene.Root, remaining => Note(remaining), () => Note("end")).Start();
        // Longer than the longest case, so that a tick after the end would show up in the list.
        _app.Wait(4);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    // 16.6 ms frames: a wait of a second lasts 61 of them, and a count that waited a whole second from each tick would end
    // three quarters of a second late.
    [Fact]
    public void A_countdown_keeps_to_the_clock_when_its_step_is_no_whole_number_of_frames()
    {
        _app.World.FrameDuration = 0.0166f;
        _app.Frame();
        var started = _app.Scene.MainThread.Time;
        var ended = 0.0;

        new CountDownTimer(60, 1, _app.Scene.Root, _ => { }, () => ended = _app.Scene.MainThread.Time - started).Start();
        _app.Wait(62);

        // The end may come no sooner than the full minute and at most one frame of 0.0166 s after
        // it.
        Assert.InRange(ended, 60, 60.0166);
    }

    [Fact]
    public void A_countdown_goes_on_a_step_a_second_after_a_stall_without_catching_up()
    {
        _app.Frame();
        var ticks = new List<double>();
        new CountDownTimer(10, 1, _app.Scene.Root, _ => ticks.Add(_app.Scene.MainThread.Time)).Start();
        _app.Wait(2.2f);

        // The 2.2 s before this give ticks at about 0, 1 and 2 s. One frame of 3.5 s then passes
        // over several due steps and may bring no more than one tick; the rest of the 7 come in
        // the 3 s of short frames after it.
        _app.World.FrameDuration = 3.5f;
        _app.Frame();
        _app.World.FrameDuration = 1 / 30f;
        _app.Wait(3);

        var gaps = ticks.Zip(ticks.Skip(1), (before, after) => after - before).ToList();
        Assert.Equal(7, ticks.Count);
        // Ticks made up in a burst, or a next tick on the old schedule shortly after the stall,
        // would give a gap under 0.99. The upper bound leaves room for the one gap that holds the
        // stall.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.99, 4.4));
    }

    [Fact]
    public void A_countdown_of_over_half_a_year_shows_each_second()
    {
        var text = _app.Scene.Root.Add(new CountdownText(Theme.Figure));
        var shown = new List<string>();

        // Comes to 17,280,002 s, above 16,777,216 (2 to the 24th), from where single precision no
        // longer holds every whole number and neighbouring seconds would fall together. The first
        // text shows one second less than the start value, as the first tick comes at once.
        text.Start((200 * 86_400) + 2);
        for (var second = 0; second < 4; second++)
        {
            shown.Add(text.Value);
            _app.Wait(1);
        }

        Assert.Equal(["200.00:00:01", "200.00:00:00", "199.23:59:59", "199.23:59:58"], shown);
    }

    /// <summary>
    /// Each case lists steps to take halfway through a wait of one second. Switching the parent off
    /// and on again within one frame must also cancel the wait, so looking at the active state once
    /// a frame, or when the time is up, would not be enough.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("node off", false)]
    [InlineData("parent off", false)]
    [InlineData("node off, frame, node on", false)]
    [InlineData("parent off, parent on", false)]
    [InlineData("destroyed", false)]
    public void A_wait_calls_back_only_if_its_node_stayed_active_all_along(string during, bool called)
    {
        var parent = _app.Scene.Root.Add(new Node());
        var node = parent.Add(new Node());
        var calls = 0;

        node.WaitForSeconds(1, () => calls++);
        _app.Wait(0.5f);
        // Dropping empty entries makes the case "" run no step at all; otherwise the empty text
        // would reach the default branch and switch the parent off.
        foreach (var step in during.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "frame": _app.Frame(); break;
                case "destroyed": node.Destroy(); break;
                default:
                    var (who, on) = (step.StartsWith("node", StringComparison.Ordinal) ? node : parent, step.EndsWith("on", StringComparison.Ordinal));
                    who.Active = on;
                    break;
            }
        }

        // Brings the total to 1.5 s, well past the one second, so a wait that had wrongly survived
        // would have called by now.
        _app.Wait(1);

        Assert.Equal(called ? 1 : 0, calls);
    }

    // At 60 frames a second, 0.7 s takes 42 frames and one more because the sum of single-precision frames falls a hair
    // short; the last call repeats the target.
    [Theory]
    [InlineData(100, 150, 1 / 60f, 0.7f, 44)]
    [InlineData(150, 100, 1 / 60f, 0.7f, 44)]
    [InlineData(100, 150, 1, 0.7f, 2)]
    [InlineData(100, 150, 1 / 60f, 0, 1)]
    public void A_count_moves_one_way_a_step_a_frame_and_ends_on_its_target(
        int from, int to, float frame, float time, int calls)
    {
        _app.World.FrameDuration = frame;
        _app.Frame();
        _app.Frame();
        var (values, completed) = (new List<int>(), false);

        _app.Scene.Root.Run(() =>
            Utils.SmoothNumberChange(_app.Scene.MainThread, from, to, time, values.Add, () => completed = true));
        _app.Wait(2);

        Assert.True(completed);
        // A frame of 1 s outlasts the 0.7 s at once, which leaves one step and the closing call, 2
        // in all. With a time of 0 there is the closing call alone.
        Assert.Equal(calls, values.Count);
        Assert.Equal(to, values[^1]);
        // Sorting keeps equal neighbours, so a value may repeat from one frame to the next, but a
        // single step backwards fails.
        Assert.Equal(to < from ? values.OrderDescending() : values.Order(), values);
    }

    [Fact]
    public void The_time_until_a_date_does_not_depend_on_the_zone_of_the_device()
    {
        var clock = _app.World.Clock;
        var date = clock.GetUtcNow().AddSeconds(90);
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-7), "west", "west"));

        // Both forms name the same instant, 90 s ahead. Reading either as local time of the
        // device, seven hours behind UTC, would put the result off by 25,200 s.
        Assert.Equal((90, 90), (clock.SecondsUntil(date.UtcDateTime), clock.SecondsUntil(date.ToOffset(TimeSpan.FromHours(4)))));
    }

    /// <summary>
    /// The case without a zone has hours 0: such a text must be read as UTC, not as local time of
    /// the device.
    /// </summary>
    [Theory]
    [InlineData(0, "Z")]
    [InlineData(4, "+04:00")]
    [InlineData(0, "")]
    public void A_date_read_from_the_server_counts_to_its_instant_however_its_zone_is_written(int hours, string zone)
    {
        var clock = _app.World.Clock;
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-7), "west", "west"));
        // Made from whole Unix seconds because the written form has no fraction. If the clock
        // stood at 12:00:00 UTC, the case with 4 hours would write 16:01:30+04:00.
        var end = DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds() + 90);
        var written = $"{end.ToOffset(TimeSpan.FromHours(hours)):yyyy-MM-ddTHH:mm:ss}{zone}";

        var state = WireJson.Deserialize<VideoViewStateResponseBody>($$"""{"goldVideoTimeout": "{{written}}"}""");

        Assert.Equal(90, clock.SecondsUntil(state!.goldVideoTimeout));
    }

    /// <summary>
    /// 19 and 20 sit on either side of a band's edge. A level of -1 gets a VIP frame and logo
    /// although vip is false.
    /// </summary>
    [Theory]
    [InlineData(19, false, "avatar/frame-green")]
    [InlineData(20, false, "avatar/frame-orange")]
    [InlineData(65, false, "avatar/frame-blue")]
    [InlineData(154, true, "avatar/vip-frame-silver avatar/vip-logo-silver")]
    [InlineData(-1, false, "avatar/vip-frame-yellow avatar/vip-logo-yellow")]
    public void An_avatar_is_framed_by_level_band_and_VIP_status(int level, bool vip, string pictures)
    {
        var avatar = _app.Scene.Root.Add(new VipAvatarView(200));
        // Gives the avatar a VIP look first, so that a frame or logo which the second call fails
        // to switch off turns up in the compared names.
        avatar.Initialize(155, vip: true);

        avatar.Initialize(level, vip);

        // Takes the active images in the order of the children, without the portrait itself; for a
        // VIP the frame must therefore come before the logo.
        var frames = avatar.Children.OfType<Image>().Where(image => image.Active && image != avatar.Picture);
        Assert.Equal(pictures, string.Join(' ', frames.Select(image => image.Sprite?.Name)));
    }

    [Fact]
    public void An_avatar_keeps_the_picture_of_its_last_address_when_an_earlier_one_answers_later()
    {
        var avatar = _app.Scene.Root.Add(new VipAvatarView(200));
        // Holds back the first address for 2 s while the second is answered without delay. The
        // second must end in the default picture, and the 4 s of waiting let the late answer
        // arrive and try to replace it.
        _app.Wire.Delay = request =>
            TimeSpan.FromSeconds(request.Target.Contains("avatar-02", StringComparison.Ordinal) ? 2 : 0);

        avatar.Show($"{MemoryWire.Address}pictures/avatars/avatar-02.png");
        avatar.Show($"{MemoryWire.Address}pictures/avatars/nobody.png");
        _app.Wait(4);

        Assert.Same(VipAvatarView.DefaultPicture, avatar.Picture.Sprite);
    }

    [Fact]
    public void Push_messages_are_logged_once_also_after_a_restart_of_the_scene()
    {
        // Must be fetched before the reload, since Get afterwards gives the new scene's object. A
        // message to this old one must leave no line in the log; a listener that outlived its
        // scene would add "old scene" to the list.
        var before = Assert.IsType<StandInPushMessaging>(_app.Get<IPushMessaging>());
        _app.Stage.ReloadScene();
        _app.Frame();

        before.Deliver("old scene");
        Assert.IsType<StandInPushMessaging>(_app.Get<IPushMessaging>()).Deliver("club");

        Assert.Equal(
            ["Received a new message from: club"],
            _app.Log.Where(line => line.StartsWith("Received", StringComparison.Ordinal)));
    }
}
