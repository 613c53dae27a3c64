namespace Brickvolley.Engine.Tweens;

/// <summary>The tweens that play now, oldest first. Those that a callback starts are left for the next pass.</summary>
public sealed class TweenSet
{
    // Shrinks only at the end of a step, so that callbacks cannot disturb a pass over it.
    readonly List<Tween> tweens = [];

    internal TweenSet() { }

    /// <summary>Leaves every value at its end, without making delayed calls or completion callbacks.</summary>
    public void CompleteAll() => Each(null, static tween => tween.Finish(withCallbacks: false));

    public void KillAll() => Each(null, static tween => tween.Kill());

    public void Kill(object target) => Each(target, static tween => tween.Kill());

    internal void Add(Tween tween)
    {
        if (tween.IsListed)
            return;

        tween.IsListed = true;
        tweens.Add(tween);
    }

    internal void Step()
    {
        Each(null, static tween => tween.Step());
        tweens.RemoveAll(static tween => !(tween.IsListed = IsDue(tween)));
    }

    internal void Each(object? target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsDue(tweens[i]) && (target == null || tweens[i].Target == target))
                action(tweens[i]);
        }
    }

    static bool IsDue(Tween tween) => tween is { IsPlaying: true, Parent: null };
}
