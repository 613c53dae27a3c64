/*
 * Damages the solid pieces within range when Brick raises onDestroy, and a bomb among them can go
 * off inside the same call.
 */
namespace Brickvolley.Board;

/// <summary>Blasts the solid pieces around its brick when that is destroyed.</summary>
public sealed class BombBrick : Component
{
    /// <summary>The radius of the blast, in cells.</summary>
    public float range = 1;

    public float damage = 100;

    Brick brick = null!;

    public void Explode()
    {
        var game = GameManager.Instance.game;
        // Range 1 gives size 1, and range 2 gives 5/3.
        game.CreateBombParticle(Transform.Position, size: (2 * range + 1) / 3);
        // Set before the loop, since a neighbouring bomb explodes inside TakeDamage and must pass
        // over this one.
        brick.isExploding = true;

        var center = Transform.Position.ToVector2();
        foreach (var collider in Runtime.Physics.Overlapping(center, game.CellSize.X * range, BoardLayers.Brick))
        {
            if (collider.Get<Brick>() is { isExploding: false } victim)
                victim.TakeDamage(damage, forceDestroy: IsDoorOrSteel(victim), longSparkle: false);
        }

        GameManager.Instance.Haptic(HapticKind.MediumImpact);
        Game.PlaySound(game.sfxBomb);
    }

    protected override void OnCreate()
    {
        brick = Require<Brick>();
        brick.onDestroy += Explode;
    }

    /// <summary>
    /// A shielded brick with hit points is neither, so the blast cannot hurt it while its shield is
    /// on.
    /// </summary>
    static bool IsDoorOrSteel(Brick piece) =>
        piece is { defenseType: Brick.DefenseType.Toggle } or { defenseType: Brick.DefenseType.Always, hasHp: false };
}
