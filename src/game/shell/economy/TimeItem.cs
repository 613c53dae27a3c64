namespace Brickvolley.Shell;

/// <summary>The state of one countdown.</summary>
sealed class TimeItem
{
    /// <summary>What is left, in whole seconds.</summary>
    public TimeSpan timeSpan;

    public bool runningCountdown;

    /// <summary>Real seconds gathered toward the next step.</summary>
    public double accTime;

    /// <summary>The end as it was last stored.</summary>
    public DateTime end;

    public void Reset(TimeSpan remaining, bool running) =>
        (timeSpan, runningCountdown, accTime) = (remaining, running, 0);
}
