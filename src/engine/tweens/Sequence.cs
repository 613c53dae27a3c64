namespace Brickvolley.Engine.Tweens;

/// <summary>
/// Tweens, pauses and calls on one time line. It takes over the tweens it is given, and dies with them.
/// </summary>
public sealed class Sequence : Tween
{
    // In the order of their times; entries at one time in the order they were added.
    readonly List<(double Time, Tween Tween)> entries = [];
    double length;

    internal override double Length => length;

    internal override bool HasLostTarget =>
        base.HasLostTarget || entries.Exists(static entry => entry.Tween.HasLostTarget);

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => Place(length, tween);

    /// <summary>Makes a call after everything added so far.</summary>
    public Sequence Then(Action call) => Then(new Moment().WhenCompleted(call));

    public Sequence Wait(float seconds)
    {
        length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays a tween from a time of the sequence on, beside whatever else plays then.</summary>
    public Sequence At(float seconds, Tween tween) => Place(seconds, tween);

    internal override void Rewind()
    {
        base.Rewind();
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].Tween.Rewind();
    }

    private protected override void Show(double time, bool withCallbacks)
    {
        var version = Version;
        for (var i = 0; i < entries.Count && version == Version; i++)
            entries[i].Tween.Seek(time - entries[i].Time, withCallbacks);
    }

    private protected override void OnKilled()
    {
        for (var i = 0; i < entries.Count; i++)
            entries[i].Tween.Kill();
    }

    Sequence Place(double time, Tween tween)
    {
        if (tween.Parent != null || tween == this)
            throw new ArgumentException("A tween can be part of one other sequence only.", nameof(tween));

        tween.Parent = this;
        var index = entries.Count;
        while (index > 0 && entries[index - 1].Time > time)
            index--;
        entries.Insert(index, (time, tween));
        length = Math.Max(length, time + tween.Delay + tween.Length);
        return this;
    }

    /// <summary>A tween that takes no time and changes nothing; its completion is the call.</summary>
    sealed class Moment : Tween
    {
        internal override double Length => 0;

        private protected override void Show(double time, bool withCallbacks) { }
    }
}
