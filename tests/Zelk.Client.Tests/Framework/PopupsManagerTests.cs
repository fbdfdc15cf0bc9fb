/*
 * Tests the queue of PopupsManager: one popup shows at a time, the next follows when it goes, and
 * input and dimmer are given back at the end. Tests add popups through Show, which puts a hidden
 * popup into the scene and hands it to the manager, then step frames and check what is visible.
 * Probe counts its releases and Broken throws when shown or hidden. AssertNothingBlocks describes
 * the state that must hold once the queue is empty.
 */
namespace Zelk.Client.Tests;

public sealed class PopupsManagerTests : IDisposable
{
    private readonly TestApp _app = TestApp.InLobby();

    private PopupsManager Popups => _app.Get<PopupsManager>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Popups_take_turns_and_overlapping_hides_close_only_one()
    {
        Probe[] popups = [Show(new Probe()), Show(new Probe()), Show(new Probe())];
        Assert.False(_app.Scene.Input.Enabled);

        foreach (var popup in popups)
        {
            Assert.Same(popup, _app.WaitFor<Probe>());
            Assert.Single(_app.Visible<Probe>());
            Popups.HidePopup();
            _app.Frame();
            // A second hide one frame later, while the first still runs, must not be carried over
            // to the next popup; the loop would then miss that one.
            Popups.HidePopup();
            Assert.False(_app.Scene.Input.Enabled);
        }

        _app.Wait(1);
        // One release each, though every popup was hidden twice.
        Assert.All(popups, popup => Assert.Equal(1, popup.Releases));
        AssertNothingBlocks();
    }

    [Fact]
    public void A_hide_during_the_show_and_a_show_during_the_hide_both_work()
    {
        var first = Show(new Probe());
        _app.Frame();
        Popups.HidePopup();
        _app.Frame();
        var second = Show(new Probe());

        Assert.Same(second, _app.WaitFor<Probe>());
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public void A_popup_from_the_queue_gets_the_dimmer_back_without_the_backdrop_and_takes_it_along_when_it_goes()
    {
        Show(new Probe());
        var next = Show(new Probe());
        _app.Wait(1);
        Assert.True(_app.Sees("PopupsView/backdrop"));

        Popups.HidePopup();
        // Stops as soon as the queued popup becomes current and hides it one frame later, so the
        // hide cuts into its show.
        _app.WaitUntil(() => Popups._currentPopup == next);
        _app.Frame();
        Assert.False(_app.Scene.Input.Enabled);
        Popups.HidePopup();
        _app.Wait(1);
        AssertNothingBlocks();

        Show(new Probe());
        next = Show(new Probe());
        _app.Wait(1);
        Popups.HidePopup();
        Assert.Same(next, _app.WaitFor<Probe>());
        _app.Wait(1);
        Assert.True(_app.Sees<Dimmer>());
        Assert.False(_app.Sees("PopupsView/backdrop"));
    }

    [Fact]
    public void A_failing_show_or_hide_gives_input_back_and_the_queue_goes_on()
    {
        // Has to be set before Show, as the failure comes during that very call. Below, the failed
        // popup is visible and still current, so a hide is needed to move on.
        _app.World.Log.ToleratesFailures = true;
        Show(new Broken());
        var next = Show(new Probe());
        Assert.True(_app.Scene.Input.Enabled);
        Assert.True(_app.Sees<Broken>());

        Popups.HidePopup();
        Assert.Same(next, _app.WaitFor<Probe>());
        // One failure from show and one from hide: both are logged, and neither reaches the
        // caller.
        Assert.Equal(2, _app.World.Log.Failures.Count);
    }

    [Fact]
    public void Popups_that_go_by_other_means_leave_neither_dimmer_nor_queue_behind()
    {
        var first = Show(new Probe());
        Show(new Broken());
        var last = Show(new Probe());

        // Takes Broken out of the queue while first is showing. First must stay, and since Broken
        // is never shown, its exceptions never come up.
        Popups.HidePopup<Broken>();
        _app.Wait(1);
        Assert.False(first.IsDestroyed);
        // Destroys the visible popup without telling the manager, which must notice and go on to
        // the last one.
        first.Destroy();
        Assert.Same(last, _app.WaitFor<Probe>());

        last.Destroy();
        _app.Wait(1);
        AssertNothingBlocks();
    }

    [Fact]
    public void A_text_field_behind_a_popup_takes_no_keys()
    {
        var field = _app.Scene.Root.Add(new TextField(Theme.Strong));
        // The field has the focus before the popup opens, so the popup must cut off keys from a
        // field already in use.
        field.Focus();

        Show(new Probe());
        _app.WaitFor<Probe>();
        _app.Scene.Input.Type("x");

        Assert.Equal("", field.Value);
    }

    /// <summary>
    /// Returns the popup it was given, so that a test can compare that object with the one that
    /// becomes visible.
    /// </summary>
    private T Show<T>(T popup)
        where T : BasePopup
    {
        Popups.ShowPopup(_app.Scene.Root.Add(popup.Hidden()));
        return popup;
    }

    private void AssertNothingBlocks()
    {
        Assert.Null(_app.Popup);
        Assert.True(_app.Scene.Input.Enabled);
        Assert.False(_app.Sees<Dimmer>());
    }

    private class Probe : ScalingPopup
    {
        public int Releases { get; private set; }

        /// <summary>
        /// Show passes no data, so anything but null here would come from the manager.
        /// </summary>
        public override void Initialize(IViewDataContainer? data) => Assert.Null(data);

        public override void DeInitialize() => Releases++;

        protected override Node Layout() => new();
    }

    private sealed class Broken : Probe
    {
        /// <summary>
        /// Throws at once instead of returning a failed task, so the manager has to guard the call
        /// itself and not just the await.
        /// </summary>
        protected override Task show(Action? beforeShow, Action? afterShow) => throw new InvalidOperationException();

        protected override Task hide(Action? beforeHide, Action? afterHide) => throw new InvalidOperationException();
    }
}
