using System.Globalization;

namespace Brickvolley.Board;

// The score, and the small effects that tell the player about it.
public sealed partial class Game
{
    const float SoundInterval = 0.1f;

    static readonly Vector3 BallCountOffset = new(0, 0.6f, 0);

    Pool brickParticlePool = null!;
    Pool bombParticlePool = null!;
    Pool bombHalfParticlePool = null!;
    int score;
    int destroyedBricksAfterShot;
    string? powerUpDamageText;

    public int GetScore() => score;

    /// <summary>The nth brick that a shot destroys scores n times as much as the first.</summary>
    /// <param name="forceDestroy">Scores it like a first brick.</param>
    public void DestroyBrick(Brick brick, bool forceDestroy, bool affectScore)
    {
        destroyedBricksAfterShot++;
        if (affectScore)
        {
            var points = scoreFactor * (forceDestroy ? 1 : destroyedBricksAfterShot);
            var position = brick.Transform.Position;
            IncreaseScore(points);
            FloatingTextManager.Instance.ShowFloatingText(
                position, FloatingTextManager.ScoringText, points.ToString(CultureInfo.InvariantCulture));
            CreateBrickParticle(position);
            PlaySound(sfxBrickDestruction);
        }

        brick.Owner.Active = false;
        brick.SetDestroyed(true);
        bricks.Remove(brick);
        ReleaseHardBrick(brick);
    }

    /// <param name="size">1 for a blast that reaches the neighbouring cells.</param>
    public void CreateBombParticle(Vector3 position, float size = 1) =>
        bombParticlePool.Take(position).Transform.LocalScale = new Vector3(size);

    public void CreateBombHalfParticle(Vector3 position) => bombHalfParticlePool.Take(position);

    /// <summary>Shows the ball count above a point of the world.</summary>
    public void EnableBallCount(Vector3 position)
    {
        // Next to a wall, the label would be cut off by the edge of the screen.
        position.X = Math.Clamp(position.X, GetLeftBottomPos().X, GetRightBottomPos().X);
        ballCountText.Transform.Position =
            CoordUtil.WorldToCanvasWorldPosition(position + BallCountOffset, canvas, Camera.Main!);
        ballCountText.Owner.Active = true;
    }

    public void UpdateBallCountText() => ballCountText.ShowNumber(readyBalls.Count, "x");

    internal void ShowPowerUpDamage(Vector3 position)
    {
        powerUpDamageText ??= FormattableString.Invariant($"x{powerUpDamage}");
        FloatingTextManager.Instance.ShowFloatingText(position, FloatingTextManager.DamageXText, powerUpDamageText);
    }

    internal static void PlaySound(SoundClip clip, float interval = SoundInterval) =>
        SoundManager.Instance.Play(clip, interval);

    void IncreaseScore(int points)
    {
        score += points;
        topUi.SetScore(score);
        topUi.SetStarGaugeFillAmount((float)score / threeStarScore);
    }

    void CreateBrickParticle(Vector3 position) => brickParticlePool.Take(position);

    void PulseBallCount(SquashOption squash) =>
        ballCountText.Owner.DOSparkle(0.4f, 2, squash, null, 1, Ease.OutQuad, 0, SparkleMode.FlashShader);

    void ClearEffects()
    {
        brickParticlePool.ReturnAll();
        bombParticlePool.ReturnAll();
        bombHalfParticlePool.ReturnAll();
        FloatingTextManager.Instance.HideAll();
    }
}
