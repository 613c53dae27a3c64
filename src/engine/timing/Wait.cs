namespace Brickvolley.Engine.Timing;

/// <summary>The points of a frame at which routines resume.</summary>
public enum FramePhase { Frame, Physics, EndOfFrame }

/// <summary>What a routine yields. Only <see cref="EndOfFrame"/> can be over in the frame in which it begins.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    public FramePhase Phase { get; init; }

    internal double Duration { get; private init; }
    internal bool OnRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(double seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(double seconds) => new() { Duration = seconds, OnRealTime = true };

    /// <summary>The condition is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
