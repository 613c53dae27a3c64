namespace Brickvolley.Engine.Graphics;

/// <summary>One state of an <see cref="Animator"/>: a motion written as code.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Pose">Puts things where they are at a share of the way through, from 0 to 1.</param>
public sealed record Motion(string Name, float Length, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>The motion starts when that flag is given that value.</summary>
    public (string Flag, bool Value)? When { get; init; }

    /// <summary>The motion that this one undoes: cutting that one short, it starts as far from its own end.</summary>
    public string? Reverses { get; init; }
}

/// <summary>
/// Plays one of its motions at a time. Whenever its object is activated, it starts again with the first.
/// </summary>
public sealed class Animator(params Motion[] motions) : Component
{
    /// <summary>Goes on while the game's time stands still.</summary>
    public bool UsesRealTime { get; set; }

    public Motion Current { get; private set; } = motions[0];

    /// <summary>Seconds into the current motion.</summary>
    public float Time { get; private set; }

    public bool HasFlag(string flag) => motions.Any(motion => motion.When?.Flag == flag);

    /// <summary>Changes to the motion for that value of the flag, unless it is the current one.</summary>
    public void SetFlag(string flag, bool value)
    {
        if (Array.Find(motions, motion => motion.When == (flag, value)) is not { } next || next.Name == Current.Name)
            return;

        var undone = next.Reverses == Current.Name && Time < Current.Length ? 1 - Time / Current.Length : 0;
        Play(next, undone * next.Length);
    }

    /// <summary>Plays a motion from some seconds into it, even if it is the current one.</summary>
    public void Play(string name, float seconds = 0) => Play(
        Array.Find(motions, motion => motion.Name == name)
        ?? throw new ArgumentException($"{this} has no motion \"{name}\".", nameof(name)), seconds);

    protected override void OnEnable() => Play(Current, Time);

    // Whoever activated the object may have changed it since, and its first picture is drawn before its first step.
    protected override void OnStart() => Play(Current, Time);

    protected override void OnDisable()
    {
        if (!Owner.IsLive)
            (Current, Time) = (motions[0], 0);
    }

    protected override void OnAnimate()
    {
        if (Current.Loops || Time < Current.Length)
            Play(Current, Time + (UsesRealTime ? Clock.RealDelta : Clock.Delta));
    }

    void Play(Motion motion, float seconds)
    {
        Current = motion;
        Time = motion is { Loops: true, Length: > 0 } ? seconds % motion.Length : Math.Min(seconds, motion.Length);
        motion.Pose(motion.Length > 0 ? Time / motion.Length : 1);
    }
}
