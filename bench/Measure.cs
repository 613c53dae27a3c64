using System.Diagnostics;

namespace Brickvolley.Bench;

/// <summary>One goal of a target, with the figure that was measured for it.</summary>
sealed record Finding(string Goal, string Figure, bool IsMet);

static class Measure
{
    const int Rounds = 21;

    // Long enough for the runtime to have compiled hot code in its final form.
    static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(600);
    static readonly TimeSpan Round = TimeSpan.FromMilliseconds(20);

    /// <summary>The median microseconds of each call. They take turns, so a busy machine slows all alike.</summary>
    public static double[] Microseconds(params Action[] rivals)
    {
        foreach (var rival in rivals)
            Repeat(rival, WarmUp);

        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => Array.ConvertAll(rivals, rival => Repeat(rival, Round)))
            .ToList();
        return [.. rivals.Select((_, i) => rounds.Select(round => round[i]).Order().ElementAt(Rounds / 2))];
    }

    /// <summary>The bytes that this thread allocates in so many calls.</summary>
    public static long Allocated(Action action, int calls)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
            action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    static double Repeat(Action action, TimeSpan duration)
    {
        var start = Stopwatch.GetTimestamp();
        var calls = 0L;

        // In doubling batches, so that reading the clock does not weigh on a short call.
        for (var batch = 1L; Stopwatch.GetElapsedTime(start) < duration; calls += batch, batch *= 2)
        {
            for (var i = 0L; i < batch; i++)
                action();
        }

        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / calls;
    }
}
