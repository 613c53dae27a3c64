namespace Brickvolley.Desktop;

/// <summary>The date as of the current frame, and the pauses that the passing of time calls for.</summary>
public sealed class FrameClock(TimeProvider machine) : TimeProvider
{
    /// <summary>A longer gap between two frames means that the computer slept, or the process was stopped.</summary>
    static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(2);

    DateTimeOffset date = machine.GetUtcNow();
    long timestamp = machine.GetTimestamp();

    public override TimeZoneInfo LocalTimeZone => machine.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => date;

    /// <summary>
    /// Moves on to the present, and returns the seconds that the frame lasts. A long gap is a pause instead, of which
    /// the application hears while the date is still the old one, so that it can count the time when it resumes.
    /// </summary>
    public double BeginFrame(Runtime runtime)
    {
        var seconds = machine.GetElapsedTime(timestamp).TotalSeconds;
        timestamp = machine.GetTimestamp();

        // Judged by the date, because the steady clock stands still during sleep on some systems.
        var now = machine.GetUtcNow();
        var wasAway = now - date > LongestGap;
        using var pause = wasAway ? runtime.HoldPause() : null;
        date = now;
        return wasAway ? 0 : seconds;
    }
}
