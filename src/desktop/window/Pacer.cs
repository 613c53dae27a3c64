namespace Brickvolley.Desktop;

/// <summary>Spaces frames evenly. What one wait overshoots is taken from the next, so the rate holds.</summary>
public sealed class Pacer(TimeProvider machine)
{
    readonly long start = machine.GetTimestamp();
    TimeSpan due;

    /// <summary>How long to wait, now that a frame is done, before the next.</summary>
    public TimeSpan NextWait(int frameRate)
    {
        var now = machine.GetElapsedTime(start);
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(frameRate, 1));
        due += period;
        if (due < now - period)
            due = now;
        return due - now;
    }
}
