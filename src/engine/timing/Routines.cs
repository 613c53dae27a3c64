namespace Brickvolley.Engine.Timing;

/// <summary>A runtime's routines, resumed in the order in which they were started.</summary>
public sealed class Routines
{
    readonly Clock clock;
    readonly List<Routine> running = [];

    internal Routines(Clock clock) => this.clock = clock;

    /// <summary>Runs the steps up to their first wait. Without an owner, they go on until they end.</summary>
    public Routine Start(IEnumerator<Wait> steps, Component? owner = null)
    {
        var routine = new Routine(steps, clock, owner);
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
            Log.Error($"A routine cannot start on {owner}: its object is inactive.", owner?.Owner);
        }

        return routine;
    }

    /// <summary>A task that completes inside the frame loop when the wait is over, unless it is cancelled.</summary>
    public Task After(Wait wait, CancellationToken cancellation = default)
    {
        var done = new TaskCompletionSource();
        Start(Steps());
        return done.Task;

        IEnumerator<Wait> Steps()
        {
            using (cancellation.Register(() => done.TrySetCanceled(cancellation)))
                yield return wait;
            done.TrySetResult();
        }
    }

    internal void Resume(FramePhase phase)
    {
        var kept = 0;
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning)
                routine.ResumeIfDue(phase);

            if (routine.IsRunning)
                running[kept++] = routine;
            else
                routine.Release();
        }

        running.RemoveRange(kept, count - kept);
    }
}
