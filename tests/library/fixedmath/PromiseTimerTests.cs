/*
 * Exercises the promise timer by calling Update by hand, so time moves only by the amounts that a
 * test passes in. A test begins its waits, hangs handlers on them, steps the timer and then reads
 * the state or error of the promises. xUnit builds a new instance for each test, so the timer
 * starts again from zero.
 */
using Brickvolley.FixedMath;

namespace Brickvolley.Tests.FixedMath;

public class PromiseTimerTests
{
    readonly PromiseTimerFFloat timer = new();

    [Fact]
    public void A_wait_counts_from_its_own_start_and_one_begun_by_a_handler_joins_the_same_update()
    {
        var seen = new List<TimeDataFFloat>();
        timer.Update(5);
        timer.WaitFor(1).Then(() => timer.WaitWhile(time =>
        {
            seen.Add(time);
            return true;
        }));

        // The wait began at 5, so 0.75 leaves it short and 0.25 more makes exactly 1. The
        // handler's condition is first asked in that same update with all zeros, then sees 2, and
        // then 2 + 0.5 = 2.5 with a step of 0.5.
        timer.Update(0.75f);
        Assert.Empty(seen);
        timer.Update(0.25f);
        timer.Update(2);
        timer.Update(0.5f);
        Assert.Equal([new(0, 0, 0), new(2, 2, 1), new(2.5f, 0.5f, 2)], seen);
    }

    [Fact]
    public void A_condition_that_throws_rejects_its_own_promise_only()
    {
        var failing = timer.WaitUntil(_ => throw new FormatException());
        var later = timer.WaitFor(0);
        timer.Update(0);

        Assert.IsType<FormatException>(failing.Error);
        Assert.Equal(PromiseState.Resolved, later.State);
    }

    [Fact]
    public void Cancelling_rejects_at_once_and_completing_resolves_at_the_next_update()
    {
        var (cancelled, completed) = (timer.WaitFor(9), timer.WaitFor(9));

        Assert.True(timer.Cancel(cancelled) && timer.Complete(completed));
        Assert.IsType<PromiseCancelledFFloatException>(cancelled.Error);
        Assert.Equal(PromiseState.Pending, completed.State);
        timer.Update(0);
        Assert.Equal(PromiseState.Resolved, completed.State);
        Assert.False(timer.Cancel(completed) || timer.Complete(cancelled));
    }

    [Fact]
    public void Handlers_may_cancel_and_clear_in_the_middle_of_an_update()
    {
        var waits = Enumerable.Range(0, 4).Select(_ => timer.WaitFor(1)).ToArray();
        var cancelling = waits[0].Then(() => Assert.Equal([false, true], waits[..2].Select(timer.Cancel)));
        waits[2].Then(timer.CancelAllClear);
        timer.Update(1);
        timer.Update(1);

        // A failed assertion inside the handler would only reject the promise that Then returned,
        // so its error is checked here. The last wait stays pending after a second update, because
        // CancelAllClear drops waits without rejecting them.
        Assert.Null(cancelling.Error);
        Assert.Equal(
            [PromiseState.Resolved, PromiseState.Rejected, PromiseState.Resolved, PromiseState.Pending],
            waits.Select(wait => wait.State));
    }
}
