/*
 * Steps an iterator through the waits it yields. Routines calls Resume once at the start and
 * ResumeIfDue at each phase; Begin turns every yielded wait into a due frame and time. Once
 * IsRunning is false, Routines drops the routine and calls Release.
 */
namespace Brickvolley.Engine.Timing;

/// <summary>A running iterator of <see cref="Wait"/>s. An exception in it is logged and ends it.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly Clock clock;
    readonly Component? owner;
    /// <summary>
    /// The owner's Lives at the start; when that number changes, the routine has ended.
    /// </summary>
    readonly int life;
    Wait wait;
    double dueTime;
    long dueFrame;
    bool hasEnded;

    internal Routine(IEnumerator<Wait> steps, Clock clock, Component? owner)
    {
        this.steps = steps;
        this.clock = clock;
        this.owner = owner;
        life = owner?.Owner.Lives ?? 0;
    }

    public bool IsRunning =>
        !hasEnded && (owner == null || (!owner.IsDestroyed && owner.Owner.IsLive && owner.Owner.Lives == life));

    double Now => wait.OnRealTime ? clock.RealTime : clock.Time;

    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(FramePhase phase)
    {
        if (wait.Phase == phase && clock.Frame >= dueFrame && Now >= dueTime - Clock.Tolerance)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // The due values stay as they are, so the condition is asked again at the next
            // matching phase.
            if (wait.Condition?.Invoke() == false)
                return;

            if (steps.MoveNext())
                Begin(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner?.Owner);
        }
    }

    /// <summary>Runs the iterator's pending finally blocks.</summary>
    internal void Release() => Log.Guard(static iterator => iterator.Dispose(), steps);

    void Begin(Wait next)
    {
        // Must come first, because Now picks the clock by the current wait.
        wait = next;
        dueTime = Now + next.Duration;
        // A NextFrame begun in frame 7 is due from frame 8, an EndOfFrame still in 7.
        dueFrame = clock.Frame + (next.Phase == FramePhase.EndOfFrame ? 0 : 1);
    }
}
