/*
 * Checks what holds for a node once it is destroyed, and for a sequence once it is stopped. Part
 * of the effect must show at once and part only after a frame, so the three tests that destroy
 * nodes act on them both before and after Pass(), which moves the clock and runs the frames. Root
 * also makes the scene's main thread current, so awaited work resumes there.
 */
namespace Zelk.Engine.Tests;

public sealed class LifetimeTests : TestStage
{
    [Fact]
    public void A_node_hears_no_notice_from_the_moment_it_is_destroyed()
    {
        var (notice, first, second, heard) = (new Notice(), Root.Add(new Node()), Root.Add(new Node()), 0);
        // This handler destroys the second node while the notice is still being raised, so the
        // second node's own handler must be skipped within that same raise.
        notice.Subscribe(first, second.Destroy);
        notice.Subscribe(second, () => heard++);

        notice.Raise();
        Pass();
        notice.Subscribe(second, () => heard++);
        notice.Raise();

        Assert.Equal(0, heard);
    }

    [Fact]
    public void A_destroyed_node_never_comes_back_into_the_tree()
    {
        var (moved, unborn) = (new Node(), new Node());
        var (parent, late) = (Root.Add(new Node().With(moved)), new Node().With(unborn));
        unborn.Destroy();
        parent.Destroy();
        Root.Add(late);
        moved.MoveUnder(Root);
        Pass();
        parent.BringToFront();
        parent.SiblingIndex = 0;

        Assert.Equal([late], Root.Children);
        Assert.Empty(late.Children);
    }

    [Fact]
    public void Subscriptions_are_released_after_a_failing_handler_and_when_they_come_too_late()
    {
        var (node, kept, late) = (Root.Add(new Node()), new MemoryStream(), new MemoryStream());
        node.Destroyed += () => throw new InvalidOperationException();
        node.Keep(kept);
        node.Destroy();
        Pass();
        node.Keep(late);

        Assert.Equal((false, false), (kept.CanRead, late.CanRead));
        Assert.Single(Failures);
        // Dispose of the base class asserts that no failures are left, so the expected one has to
        // be removed.
        Failures.Clear();
    }

    [Fact]
    public void A_sequence_stopped_while_it_waits_for_outside_work_does_not_go_on()
    {
        var (work, result) = (new TaskCompletionSource<int>(), 0);
        Root.Run(async () => result = await Root.WaitFor(work.Task)).Stop();

        work.SetResult(1);
        Pass();

        Assert.Equal(0, result);
    }
}
