namespace Brickvolley.Engine.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made and, unless it is kept, dies when it completes.
/// A dead tween ignores every call, so a handle is safe to hold for ever.
/// </summary>
public abstract partial class Tween
{
    readonly TweenSet set = Runtime.Current.Tweens;
    readonly Clock clock = Runtime.Current.Clock;
    double gameStart;
    double realStart;

    private protected Tween() => Play();

    /// <summary>Raised at each completion, natural or forced, except by <see cref="TweenSet.CompleteAll"/>.</summary>
    public event Action? Completed;

    /// <summary>For bookkeeping: raised before <see cref="Completed"/>, and also where that is left out.</summary>
    public event Action? Settled;

    /// <summary>Raised once, however the tween dies.</summary>
    public event Action? Died;

    public bool IsPlaying { get; private set; }
    public bool IsAlive { get; private set; } = true;

    /// <summary>What the tween is found by. When that is a destroyed part of a scene, the tween dies.</summary>
    public object? Target { get; internal set; }

    internal float Delay { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsKept { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>The sequence that drives this tween.</summary>
    internal Sequence? Parent { get; set; }

    /// <summary>Seconds from the end of the delay to completion; infinite for an endless loop.</summary>
    internal abstract double Length { get; }

    internal virtual bool HasLostTarget =>
        Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true }
            or Transform { Owner.IsDestroyed: true };

    /// <summary>Changes at each restart, completion and kill, to tell a step that a callback has taken over.</summary>
    private protected int Version { get; private set; }

    /// <summary>Jumps to the end, with all callbacks. Only a playing tween outside a sequence reacts.</summary>
    public void Complete() => Finish(withCallbacks: true);

    /// <summary>Plays again from the start values it had. For a kept tween, or one that still plays.</summary>
    public void Restart()
    {
        if (!IsAlive || Parent != null)
            return;

        Play();
        Rewind();
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = IsPlaying = false;
        Version++;
        OnKilled();
        Log.Guard(Died);
    }

    internal void Step() => Drive(UsesRealTime ? clock.RealTime - realStart : clock.Time - gameStart, true);

    internal void Finish(bool withCallbacks) => Drive(double.PositiveInfinity, withCallbacks);

    /// <summary>Brings the tween to a time since its start, and completes it if that is past its end.</summary>
    internal void Seek(double elapsed, bool withCallbacks)
    {
        if (!IsPlaying || elapsed + Clock.Tolerance < Delay)
            return;

        var version = Version;
        var isOver = elapsed + Clock.Tolerance >= Delay + Length;
        Show(isOver ? double.PositiveInfinity : Math.Max(0, elapsed - Delay), withCallbacks);
        if (!isOver || version != Version)
            return;

        IsPlaying = false;
        version = ++Version;
        Log.Guard(Settled);
        if (withCallbacks)
            Log.Guard(Completed);
        if (version == Version && !IsKept && Parent == null)
            Kill();
    }

    /// <summary>Makes the tween due again and shows its start, as far as that is known.</summary>
    internal virtual void Rewind()
    {
        IsPlaying = IsAlive;
        Version++;
    }

    /// <param name="time">Seconds since the delay ended; infinite for the very end.</param>
    private protected abstract void Show(double time, bool withCallbacks);

    private protected virtual void OnKilled() { }

    void Play()
    {
        (gameStart, realStart) = (clock.Time, clock.RealTime);
        IsPlaying = true;
        set.Add(this);
    }

    void Drive(double elapsed, bool withCallbacks)
    {
        if (!IsPlaying || Parent != null)
            return;

        try
        {
            if (HasLostTarget)
                Kill();
            else
                Seek(elapsed, withCallbacks);
        }
        catch (Exception exception)
        {
            // A getter or setter that failed once would fail in every frame.
            Log.Exception(exception);
            Kill();
        }
    }
}
