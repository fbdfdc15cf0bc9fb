/*
 * Drives a vertical list and a circular carousel with pointer moves and frames of a test app, then
 * checks which records the views show and where they stand. List builds a list of numbered records
 * and lets it settle, Shown reads the numbers back from the views, and Item is the view for both
 * widgets. Records numbers its records by index, so ranges of indices and of numbers can be
 * compared. xUnit makes a new instance, and so a new app, for each test case.
 */
namespace Zelk.Client.Tests;

public sealed class ScrollWidgetTests : IDisposable
{
    private static readonly Vector2 Middle = Scene.CanvasSize / 2;

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// With 20 records and ten views the first index can be at most 20 - 10 = 10, which is where
    /// focus 19 ends up. Focus 8 already fits in view from the top, so nothing moves for it,
    /// whereas 9 becomes the first index.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 9)]
    [InlineData(19, 10)]
    public void A_list_builds_one_view_more_than_fit_and_starts_at_its_focus(int focus, int first)
    {
        var list = List(20, focus);

        Assert.Equal((first, first + 9), list.VisibleRange);
        Assert.Equal(Enumerable.Range(first, 10), Shown(list));
    }

    [Fact]
    public void Dragging_refills_the_views_and_reports_the_end_once()
    {
        var (list, overdrags) = (List(14), 0);
        list.OnListEndOverdrag += () => overdrags++;

        // The drag covers 1000 units, but 14 records exceed the ten views by only four, so it runs
        // past the end and the views come to rest on 4 to 13.
        _app.Drag(Middle - new Vector2(0, 400), Middle + new Vector2(0, 600), frames: 20);
        _app.Wait(2);

        Assert.Equal(Enumerable.Range(4, 10), Shown(list));
        Assert.Equal(1, overdrags);
    }

    [Fact]
    public void A_drag_takes_the_views_over_from_the_snap_that_is_still_running()
    {
        var list = List(3);
        var resting = list.ViewCollection[0].ViewRectangle.AnchoredPosition.Y;
        // No wait follows, so the snap that this release starts is still moving the views when the
        // next press comes.
        _app.Drag(Middle, Middle + new Vector2(0, 200), frames: 4);

        var input = _app.Scene.Input;
        input.Move(Middle);
        input.Press();
        for (var frame = 1; frame <= 30; frame++)
        {
            input.Move(Middle - new Vector2(0, 10 * frame));
            _app.Frame();
        }

        Assert.InRange(list.ViewCollection[0].ViewRectangle.AnchoredPosition.Y - resting, -300, -150);
        input.Release();
    }

    [Fact]
    public void Records_are_pushed_appended_and_removed_without_loss()
    {
        var list = List(2);
        list.Push([new Record(10), new Record(11)], () => new Item());
        list.Append([new Record(12)], () => new Item());
        // Push puts each record in front of the last, giving 11, 10, 0, 1 and then 12 at the end,
        // so index 2 is record 0.
        list.RemoveAt(2);
        Assert.Equal([11, 10, 1, 12], Shown(list));

        var scrolled = List(30, focus: 15);
        scrolled.Push([new Record(40), new Record(41)], () => new Item());
        // Two records in front shift the window from indices 15-24 to 17-26, while the views keep
        // showing the same records.
        Assert.Equal((32, (17, 26)), (scrolled.DataCollection.Count, scrolled.VisibleRange));
        Assert.Equal(Enumerable.Range(15, 10), Shown(scrolled));
    }

    [Fact]
    public void A_list_that_grows_by_appending_leaves_no_gap_at_its_foot_while_it_scrolls()
    {
        var list = List(3);
        list.Append(Records(20)[3..], () => new Item());

        var (input, widestGap) = (_app.Scene.Input, 0f);
        input.Move(Middle);
        input.Press();
        for (var frame = 1; frame <= 60 && list.VisibleRange.Last < 19; frame++)
        {
            input.Move(Middle + new Vector2(0, 10 * frame));
            _app.Frame();
            // Y grows upwards from the list's top edge: a foot at -1000 touches the bottom, one at
            // -950 leaves a gap of 50. The maximum starts at 0, so views that hang below the edge
            // do not count.
            var foot = list.ViewCollection.Min(view => view.ViewRectangle.AnchoredPosition.Y - view.ViewRectangle.Size.Y);
            widestGap = Math.Max(widestGap, foot + list.Size.Y);
        }

        input.Release();
        Assert.True(list.VisibleRange.First > 0);
        Assert.Equal(0, widestGap);
    }

    [Fact]
    public void A_list_initialized_again_shows_only_the_new_records()
    {
        var list = List(20);

        list.Initialize(Records(3), () => new Item());
        _app.Frame();

        // Reads Children and not ViewCollection, so that views left over from the first Initialize
        // would show up.
        Assert.Equal([0, 1, 2], list.Children.OfType<Item>().Select(item => item.Number));
        Assert.Equal((0, 2), list.VisibleRange);
    }

    [Fact]
    public void A_carousel_initialized_again_starts_over_at_its_first_record_and_dot()
    {
        Node[] dots = [new(), new(), new(), new(), new()];
        var carousel = _app.Scene.Root.Add(new CircleScrollView { Radius = 300, Points = dots }.OnLayer(Layer.Platform));
        carousel.Initialize(Records(5), () => new Item());
        _app.Drag(Middle, Middle - new Vector2(300, 0), frames: 2);
        _app.Wait(2);

        carousel.Initialize(Records(5), () => new Item());
        Assert.Equal([42, 35, 35, 35, 35], dots.Select(dot => dot.Size.X));
        // One turn from record 0 must lead to 1; a position kept from before the second Initialize
        // would lead to 2.
        _app.Drag(Middle, Middle - new Vector2(300, 0), frames: 2);
        _app.Wait(2);

        var centre = carousel.Children.OfType<Item>().Single(item => item.IsEnabled);
        Assert.Equal([35, 42, 35, 35, 35], dots.Select(dot => dot.Size.X));
        Assert.Equal(1, centre.Number);
    }

    [Fact]
    public void A_swipe_turns_the_carousel_by_one_record_and_a_second_one_meanwhile_does_nothing()
    {
        var carousel = _app.Scene.Root.Add(new CircleScrollView { Radius = 300 }.OnLayer(Layer.Platform));
        carousel.Initialize(Records(5), () => new Item());
        IEnumerable<Item> LeftToRight() => carousel.Children.OfType<Item>().OrderBy(item => item.WorldPosition.X);
        Assert.Equal([4, 0, 1], LeftToRight().Select(item => item.Number));

        _app.Drag(Middle, Middle - new Vector2(300, 0), frames: 2);
        // Comes before the first turn has ended. Were both swipes counted, the views would show 1,
        // 2, 3 and not 0, 1, 2.
        _app.Drag(Middle, Middle - new Vector2(300, 0), frames: 2);
        _app.Wait(2);

        Assert.Equal([(0, false), (1, true), (2, false)], LeftToRight().Select(item => (item.Number, item.IsEnabled)));
    }

    private static List<IViewDataContainer> Records(int count) =>
        [.. Enumerable.Range(0, count).Select(number => new Record(number))];

    private static IEnumerable<int> Shown(VerticalScrollView list) =>
        list.ViewCollection.Cast<Item>().Select(item => item.Number);

    private VerticalScrollView List(int count, int focus = 0)
    {
        var list = _app.Scene.Root.Create<VerticalScrollView>().Sized(1000).OnLayer(Layer.Platform);
        list.Initialize(Records(count), () => new Item(), focus);
        _app.Wait(3);
        return list;
    }

    private sealed record Record(int Number) : IViewDataContainer;

    private sealed class Item : Node, IScrollItem, ICircleScrollItem
    {
        public Item() => this.Sized(100);

        public int Number { get; private set; }

        public bool IsEnabled { get; private set; }

        public Node ViewRectangle => this;

        public Node Content { get; } = new();

        public void Initialize(IViewDataContainer? data) => ReInitialize(data);

        /// <summary>
        /// IsType fails the test when a widget hands a view null or anything but a Record.
        /// </summary>
        public void ReInitialize(IViewDataContainer? data) => Number = Assert.IsType<Record>(data).Number;

        public void Enable() => IsEnabled = true;

        public void Disable() => IsEnabled = false;
    }
}
