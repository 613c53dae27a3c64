/*
 * Hurts bricks along its beams when a ball enters, and keeps the beams lit until shortly after the
 * last one leaves. Brick calls both handlers from its trigger contacts. They share
 * triggeringCount: entering raises it, and the exit that brings it to zero starts the delayed
 * switch-off. Enabling the piece resets the count, the beams and their angles, so that a reused
 * laser starts afresh.
 */
namespace Brickvolley.Board;

/// <summary>For each ball that passes, hurts the first solid piece along each of its beams.</summary>
public sealed class Laser : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>In world units.</summary>
    public const float Reach = 20;

    const float Afterglow = 0.2f;
    const float SoundInterval = 0.05f;

    public Direction direction;
    public float damage = 10;

    /// <summary>How far a rotating laser turns clockwise with each ball, in degrees.</summary>
    public float rotationAngle = 5;

    LaserBeam[] lineLasers = [];
    Quaternion[] restRotations = [];
    int triggeringCount;
    Tween? laserStopTween;

    public enum Direction { Horizontal, Vertical, Rotational }

    public bool HandleTriggerEnter(Collider other)
    {
        // Both are found before either is hurt: a bomb on one side may blast the brick on the other.
        var (first, second) = direction switch
        {
            Direction.Horizontal => (BrickTowards(-Vector2.UnitX), BrickTowards(Vector2.UnitX)),
            Direction.Vertical => (BrickTowards(Vector2.UnitY), BrickTowards(-Vector2.UnitY)),
            _ => (BrickTowards(lineLasers[0].Heading), null),
        };

        SwitchBeams(true);
        // The first beam goes with the first target and later ones with the second, which is null
        // for a rotating laser. That laser fires along its old heading and turns afterwards.
        for (var i = 0; i < lineLasers.Length; i++)
        {
            (i == 0 ? first : second)?.TakeDamage(damage, forceDestroy: false, longSparkle: false);
            if (direction == Direction.Rotational)
                lineLasers[i].Transform.Turn(Vector3.UnitZ, -rotationAngle);
        }

        Game.PlaySound(GameManager.Instance.game.sfxLaser, SoundInterval);
        triggeringCount++;
        // Entering costs no life; where lives go per hit, Brick spends one when the ball leaves.
        return false;
    }

    public bool HandleTriggerExit(Collider other)
    {
        // Enabling resets the count, so an exit may come without a counted entry and must not take
        // it below zero.
        triggeringCount = Math.Max(0, triggeringCount - 1);
        if (triggeringCount == 0)
        {
            // Restarting the one kept tween begins the 0.2 seconds anew with each last exit.
            laserStopTween ??= Tween.After(Afterglow, SwitchOffUnlessInUse).InRealTime().Kept().For(this);
            laserStopTween.Restart();
        }

        return false;
    }

    protected override void OnCreate()
    {
        var children = Owner.Children.Where(child => child.Active);
        lineLasers = [.. children.SelectMany(child => child.Components).OfType<LaserBeam>()];
        // Index for index with lineLasers, as OnEnable pairs the two.
        restRotations = [.. lineLasers.Select(beam => beam.Transform.LocalRotation)];
    }

    protected override void OnEnable()
    {
        triggeringCount = 0;
        SwitchBeams(false);
        for (var i = 0; i < lineLasers.Length; i++)
            lineLasers[i].Transform.LocalRotation = restRotations[i];
    }

    protected override void OnDisable() => laserStopTween?.Complete();

    Brick? BrickTowards(Vector2 heading) => Brick.FirstAlong(Transform.Position, heading, Reach, BoardLayers.Brick);

    /// <summary>
    /// A ball may have entered during the afterglow, and its beams must stay lit.
    /// </summary>
    void SwitchOffUnlessInUse() => SwitchBeams(triggeringCount > 0);

    void SwitchBeams(bool isOn)
    {
        foreach (var beam in lineLasers)
            beam.Enabled = isOn;
    }
}
