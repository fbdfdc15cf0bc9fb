/*
 * Checks that disposing what Invoke returns silences the event: the first call counts one, the
 * second reaches neither subscriber.
 */
namespace Zelk.Client.Tests.Framework;

public class SelfDestructiveEventTests
{
    [Fact]
    public void A_disposed_event_stays_silent_even_for_later_subscribers()
    {
        var calls = 0;
        var once = new SelfDestructiveEvent();
        once.action += () => calls++;

        once.Invoke().Dispose();
        once.action += () => calls++;
        once.Invoke();

        Assert.Equal(1, calls);
    }
}
