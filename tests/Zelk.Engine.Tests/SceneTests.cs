/*
 * Checks layout, the frame queue, sequences and tweens on a live scene. Each test builds nodes
 * under Root, lets time go by with Pass(), and then reads positions or the order in which
 * callbacks ran. Pass() runs one frame for each tenth of a second, so the times in the tests are
 * multiples of 0.1.
 */
namespace Zelk.Engine.Tests;

public sealed class SceneTests : TestStage
{
    [Fact]
    public void Positions_go_through_anchors_pivots_turns_and_scales()
    {
        var corner = Root.Add(new Node().Sized(200, 100).Docked(Anchor.TopRight, -20, -10));
        // The canvas is 1440 by 2560 with y pointing up. The node's top right corner lies at
        // (1420, 2550) after the offset, and half its size further in gives (1320, 2500).
        Assert.Equal(new Vector2(1320, 2500), corner.WorldCenter);

        var child = Root.Add(new Node().Sized(100).Turned(90).Scaled(2)).Add(new Node().Sized(10).At(30, 0));
        // The offset (30, 0) is doubled by the parent's scale and turned by 90 degrees, which
        // makes (0, 60).
        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(0, 60), child.WorldPosition), 0.01);

        child.MoveUnder(corner);
        Assert.Equal(0, Vector2.Distance(Middle + new Vector2(0, 60), child.WorldPosition), 0.01);
        Assert.Equal(90, child.Rotation);
    }

    [Fact]
    public void Rows_share_spare_room_and_columns_hug_their_active_children()
    {
        var (flexible, last) = (new Node().Flexible(), new Node().Wide(100));
        var row = new Row(10).Tall(80).With(new Node().Wide(200), flexible, last);
        var column = Root.Add(new Column(20) { Hugs = true, Padding = 5 }.Wide(1000).With(
            row, new Node().Tall(500).Hidden(), new Node().Tall(40)));
        Pass();

        // The row is 1000 wide, as the padding counts only along the column: 1000 - 200 - 100 - 2
        // * 10 leaves 680. The column is 5 + 80 + 20 + 40 + 5 = 150 high, the hidden child adding
        // neither height nor a gap.
        Assert.Equal(new Vector2(680, 80), flexible.Size);
        Assert.Equal(Middle + new Vector2(450, 30), last.WorldCenter);
        Assert.Equal(150, column.Size.Y);
    }

    [Fact]
    public void A_destroyed_node_is_absent_at_once_and_takes_its_sequences_tweens_and_subscriptions_with_it()
    {
        var (heard, notice) = (new List<string>(), new Notice());
        var child = Root.Add(new Node()).Add(new Button());
        notice.Subscribe(child, () => heard.Add("notice"));
        child.ScaleTo(2, 0.5f).Then(() => heard.Add("tween"));
        child.Destroyed += () => heard.Add("destroyed");
        child.Run(async () =>
        {
            heard.Add("started");
            await child.Wait(0.5f);
            heard.Add("resumed");
        });

        child.Parent?.Destroy();
        Assert.Null(Root.Find<Button>());
        // The sequence has run up to its first wait inside Run, while Destroyed is raised only by
        // a later frame.
        Assert.Equal(["started"], heard);
        Pass(1);
        notice.Raise();

        Assert.Equal(["started", "destroyed"], heard);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void The_queue_keeps_its_order_and_a_failure_does_not_stop_the_frame()
    {
        var (mainThread, order) = (Root.Scene.MainThread, new List<int>());
        // Posted first but run last: the inner action joins the queue behind those already
        // waiting, yet still runs within the one frame of Pass().
        mainThread.Post(() => mainThread.Post(() => order.Add(3)));
        mainThread.Post(() => order.Add(1));
        mainThread.Post(() => throw new InvalidOperationException());
        mainThread.Post(() => order.Add(2));
        Assert.Empty(order);
        Pass();

        Assert.Equal([1, 2, 3], order);
        Assert.Equal(1, Failures.RemoveAll(failure => failure is InvalidOperationException));
    }

    [Fact]
    public void A_stopped_sequence_and_a_reloaded_scene_never_resume()
    {
        var (mainThread, resumed) = (Root.Scene.MainThread, new List<float>());
        Sequence After(float seconds) => mainThread.Run(async () =>
        {
            await mainThread.Wait(seconds);
            resumed.Add(seconds);
        });

        After(0.2f).Stop();
        After(0.3f);
        After(0.6f);
        Pass(0.3f);
        // At this point 0.3 seconds have gone by, so the sequence waiting for 0.6 is still pending
        // and must be dropped with its scene.
        Stage.ReloadScene();
        Pass(1);

        Assert.Equal([0.3f], resumed);
    }

    [Fact]
    public void A_newer_tween_takes_the_property_over_and_the_older_still_completes()
    {
        var (node, completed) = (Root.Add(new Node().Sized(10)), false);
        node.MoveXTo(1000, 1, Ease.Linear).Then(() => completed = true);
        node.MoveTo(new Vector2(0, 50), 0.2f).Delayed(0.5f);
        Pass(0.3f);
        Assert.Equal(300, node.AnchoredPosition.X, 0.1);

        Pass(0.7f);
        // The newer tween runs from 0.5 to 0.7 seconds and sets both coordinates. The older one
        // reaches its end at 1 second and reports it, but must no longer write 1000 to X.
        Assert.Equal(new Vector2(0, 50), node.AnchoredPosition);
        Assert.True(completed);
    }
}
