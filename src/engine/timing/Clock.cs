namespace Brickvolley.Engine.Timing;

/// <summary>Game time, real time and the date. Times are seconds since the runtime began.</summary>
public sealed class Clock
{
    /// <summary>Times closer than this are the same moment; it absorbs the rounding of float durations.</summary>
    public const double Tolerance = 1e-6;

    /// <summary>After a stall the game falls behind, instead of catching up in one leap.</summary>
    const double LongestFrame = 0.25;

    readonly TimeProvider date;
    readonly HashSet<object> freezers = [];
    double frameTime;
    double physicsTime;

    internal Clock(TimeProvider date) => this.date = date;

    /// <summary>Scaled game time; during a physics step, the time of that step.</summary>
    public double Time { get; private set; }

    /// <summary>The game time that this frame lasts.</summary>
    public float Delta { get; private set; }

    public double RealTime { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public long Frame { get; private set; }

    /// <summary>
    /// Game seconds per real second, from the next frame on. While the clock is frozen it reads 0, and a value that is
    /// set takes effect when the clock thaws.
    /// </summary>
    public float Scale
    {
        get => freezers.Count > 0 ? 0 : field;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    } = 1;

    /// <summary>The game time that one physics step lasts.</summary>
    public double PhysicsStep
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1.0 / 60;

    public DateTime UtcNow => date.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => DateTime.SpecifyKind(date.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepFraction => (float)Math.Clamp((frameTime - physicsTime) / PhysicsStep, 0, 1);

    /// <summary>Stops game time until everyone who froze it has thawed it, in any order.</summary>
    public void Freeze(object holder) => freezers.Add(holder);

    public void Thaw(object holder) => freezers.Remove(holder);

    internal void BeginFrame(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        var scaled = Math.Min(seconds, LongestFrame) * Scale;
        Frame++;
        RealTime += seconds;
        RealDelta = (float)seconds;
        Time = frameTime += scaled;
        Delta = (float)scaled;
    }

    /// <summary>Enters the next physics step that game time owes, or else returns to the frame's time.</summary>
    internal bool BeginPhysicsStep()
    {
        var owed = physicsTime + PhysicsStep <= frameTime + Tolerance;
        Time = owed ? physicsTime += PhysicsStep : frameTime;
        return owed;
    }
}
