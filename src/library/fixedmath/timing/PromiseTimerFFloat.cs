/*
 * Runs waits on a clock that stands still between calls to Update. WaitFor and WaitWhile both go
 * through WaitUntil, which appends a wait stamped with the current time and frame. Update then
 * lets each wait check its condition and settle its own promise. A wait is over once its promise
 * is dropped or no longer pending, but it stays in the list until RemoveFinished unlinks it, which
 * happens only while no update is running.
 */
namespace Brickvolley.FixedMath;

/// <inheritdoc cref="IPromiseTimerFFloat"/>
/// <remarks>Conditions and handlers may start, cancel and clear waits while an update runs.</remarks>
public class PromiseTimerFFloat : IPromiseTimerFFloat
{
    readonly LinkedList<PredicateWaitFFloat> waiting = new();
    FFloat curTime;
    int curFrame;
    /// <summary>
    /// A count rather than a flag, so that an update started inside another does not allow removals
    /// when it ends.
    /// </summary>
    int runningUpdates;

    /// <summary>
    /// Ends at the first update that reaches the time: with steps of 0.4, a wait for 1 ends on the
    /// third.
    /// </summary>
    public Promise WaitFor(FFloat seconds) => WaitUntil(time => time.elapsedTime >= seconds);

    public Promise WaitUntil(Func<TimeDataFFloat, bool> predicate)
    {
        var promise = new Promise();
        waiting.AddLast(new PredicateWaitFFloat(predicate, curTime, promise, curFrame));
        return promise;
    }

    public Promise WaitWhile(Func<TimeDataFFloat, bool> predicate) => WaitUntil(time => !predicate(time));

    public void Update(FFloat deltaTime)
    {
        curTime += deltaTime;
        curFrame++;
        runningUpdates++;
        try
        {
            // A wait begun during the loop lands at the end of the list, so it is still checked in
            // this update, with an elapsed time of 0.
            for (var node = waiting.First; node != null; node = node.Next)
                node.Value.Check(curTime, curFrame);
        }
        finally
        {
            // Must run even after an exception, since a count left above 0 would block
            // RemoveFinished for good.
            runningUpdates--;
            RemoveFinished();
        }
    }

    public bool Cancel(Promise promise)
    {
        if (Find(promise) == null)
            return false;

        promise.Reject(new PromiseCancelledFFloatException("Promise was cancelled by user."));
        RemoveFinished();
        return true;
    }

    /// <summary>Makes the next update resolve a pending wait, whatever its condition says.</summary>
    public bool Complete(Promise promise)
    {
        var wait = Find(promise);
        wait?.predicate = _ => true;
        return wait != null;
    }

    /// <summary>Drops every wait. Their promises stay pending for good.</summary>
    public void CancelAllClear()
    {
        foreach (var wait in waiting)
            wait.pendingPromise = null;
        RemoveFinished();
    }

    PredicateWaitFFloat? Find(Promise promise) =>
        waiting.FirstOrDefault(wait => wait.IsPending && wait.pendingPromise == promise);

    void RemoveFinished()
    {
        // An update would lose its place in the list.
        if (runningUpdates > 0)
            return;

        for (var node = waiting.First; node != null;)
        {
            // Read first, because removing a node clears its links.
            var next = node.Next;
            if (!node.Value.IsPending)
                waiting.Remove(node);
            node = next;
        }
    }

    sealed class PredicateWaitFFloat(
        Func<TimeDataFFloat, bool> predicate, FFloat timeStarted, Promise pendingPromise, int frameStarted)
    {
        public Func<TimeDataFFloat, bool> predicate = predicate;
        public Promise? pendingPromise = pendingPromise;
        TimeDataFFloat timeData;

        public bool IsPending => pendingPromise?.State == PromiseState.Pending;

        public void Check(FFloat time, int frame)
        {
            if (!IsPending)
                return;

            var elapsed = time - timeStarted;
            // Here timeData still holds the previous check. It starts as zeros, so the first delta
            // is the whole elapsed time.
            timeData = new TimeDataFFloat(elapsed, elapsed - timeData.elapsedTime, frame - frameStarted);
            try
            {
                // The condition may have cancelled its own wait.
                if (predicate(timeData) && IsPending)
                    pendingPromise!.Resolve();
            }
            catch (Exception failure)
            {
                // A condition that cancels its own wait and then throws has already settled the
                // promise.
                if (IsPending)
                    pendingPromise!.Reject(failure);
            }
        }
    }
}
