/*
 * Precomputes random offsets, then moves the transform along them, relative to the local position
 * found at the first Show. An infinite time puts it back at that position and forgets it, and so a
 * later Show reads it afresh.
 */
namespace Brickvolley.Engine.Tweens;

/// <summary>Jolts an object about its place, ever more weakly, and leaves it exactly where it was.</summary>
sealed class Shake : Tween
{
    readonly Transform transform;
    readonly float seconds;
    readonly Ease ease;
    readonly Vector3[] offsets;
    Vector3? rest;

    public Shake(Transform transform, float seconds, Vector3 strength, int joltsPerSecond, float scatter, Ease ease)
    {
        (this.transform, this.seconds, this.ease) = (transform, Math.Max(0, seconds), ease);

        var random = Runtime.Current.EffectsRandom;
        var jolts = Math.Max(2, (int)(joltsPerSecond * seconds));
        var angle = random.Between(0, 360);
        // The first and last offsets stay zero, so the path starts and ends at rest. With 0.5
        // seconds and 10 jolts per second there are 6 offsets, and those between are scaled by 1,
        // 0.8, 0.6 and 0.4.
        offsets = new Vector3[jolts + 1];
        for (var i = 1; i < jolts; i++)
        {
            var direction = Geometry.Direction(angle).ToVector3(random.Between(-1, 1));
            offsets[i] = (direction * strength).Unit() * strength * (1 - (i - 1f) / jolts);
            angle += 180 + random.Between(-scatter, scatter);
        }
    }

    internal override double Length => seconds;

    private protected override void Show(double time, bool withCallbacks)
    {
        var place = rest ??= transform.LocalPosition;
        var along = double.IsInfinity(time) ? 0 : ease.At((float)(time / seconds)) * (offsets.Length - 1);
        // At full progress the index would be the last offset, which has no successor to blend
        // with.
        var index = Math.Min((int)along, offsets.Length - 2);
        transform.LocalPosition = place + Vector3.Lerp(offsets[index], offsets[index + 1], along - index);
        if (double.IsInfinity(time))
            rest = null;
    }

    private protected override void OnKilled()
    {
        if (rest is { } place)
            transform.LocalPosition = place;
    }
}
