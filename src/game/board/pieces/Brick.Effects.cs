/*
 * Builds and replays the tweens for appearing, for hits, and for an undo's return of size, hit
 * points and position. Recurring tweens are created on first use and kept; the restore ones get
 * new end points through Replay each time. Several tweens change the same scale, so a sparkle
 * first completes those that might still be running. StopTweens completes them all, which Brick
 * relies on before shrinking and when it is disabled.
 */
namespace Brickvolley.Board;

// How a piece appears, and how it shows a hit or an undo. The tweens that recur are made once and restarted.
public sealed partial class Brick
{
    const float sparkleTweenLongDuration = 0.3f;
    const float restoreDuration = 0.5f;
    const Ease restoreEase = Ease.InOutQuart;
    const float OutlineDuration = 0.15f;

    /// <summary>
    /// Set in OnCreate. It stays zero without an outline, and StartSparkleTween then returns before
    /// using it.
    /// </summary>
    Vector3 originLineScale;
    /// <summary>
    /// The number an undo is showing, which differs from currentHp until the count ends.
    /// </summary>
    float currentHpForTween;
    Tween? popInTween;
    Tween? flashTween;
    Tween? sparkleTweenShort;
    Tween? sparkleTweenLong;
    Tween? outlineScaleTween;
    Tween? outlineFadeTween;
    Tween<Vector3>? restoreScaleTween;
    Tween<float>? restoreTextTween;
    Tween<Vector3>? restoreItemMoveTween;

    /// <summary>The flash of one hit.</summary>
    public void StartSparkleTween()
    {
        // The long sparkle works on the same scale, so it has to end before the short one starts.
        sparkleTweenLong?.Complete();
        Sparkle(ref sparkleTweenShort, 0.05f, 1.03f);
        // A pulse that is still playing is left to finish, so rapid hits do not hold the outline
        // at its start.
        if (outlineRend == null || outlineFadeTween is { IsPlaying: true })
            return;

        outlineFadeTween ??= outlineRend.FadeTo(0, OutlineDuration).StartingAt(1).WithEase(Ease.Linear).Kept();
        outlineScaleTween ??=
            outlineRend.Transform.ScaleTo(originLineScale * 1.05f, OutlineDuration).StartingAt(originLineScale).Kept();
        outlineFadeTween.Restart();
        outlineScaleTween.Restart();
    }

    /// <summary>The flash of a booster's blow.</summary>
    public void StartSparkleTweenLong()
    {
        sparkleTweenShort?.Complete();
        Sparkle(ref sparkleTweenLong, sparkleTweenLongDuration, 1.06f);
    }

    public void StartRestoreScaleTween()
    {
        restoreScaleTween ??= Transform.ScaleTo(originScale, restoreDuration);
        Replay(restoreScaleTween, Vector3.Zero, originScale);
    }

    /// <summary>Counts the number and the tint from one value to another.</summary>
    public void StartRestoreTextTween(float startHp, float endHp)
    {
        // Only currentHpForTween counts; currentHp is left alone, and settling shows it again.
        restoreTextTween ??= Tween.Of(() => currentHpForTween, ShowCountingHp, endHp, restoreDuration)
            .For(this)
            .WhenSettled(() => ShowHp(forRestore: false));
        Replay(restoreTextTween, startHp, endHp);
    }

    public void StartRestoreItemMoveTween(Vector3 startPos, Vector3 endPos)
    {
        // While this plays, IsMovingBack makes the piece ignore trigger contacts.
        restoreItemMoveTween ??= Transform.MoveTo(endPos, restoreDuration);
        Replay(restoreItemMoveTween, startPos, endPos);
    }

    /// <summary>Jumps to the end of every effect.</summary>
    public void StopTweens()
    {
        sparkleTweenShort?.Complete();
        sparkleTweenLong?.Complete();
        outlineScaleTween?.Complete();
        outlineFadeTween?.Complete();
        FinishAppearing();
        restoreTextTween?.Complete();
        restoreItemMoveTween?.Complete();
    }

    internal void PopIn(float delay)
    {
        // Zero at once, so that the piece stays unseen during the delay.
        Transform.LocalScale = Vector3.Zero;
        popInTween = Transform.ScaleTo(originScale, 0.25f).WithDelay(delay).InRealTime();
    }

    internal void FlashWhite()
    {
        // Completing the first flash at once makes the sprite fully white, and the second then
        // fades that to 0.
        rend.DOFlashColor(1, Color.White, 0.5f)?.Complete();
        flashTween = rend.DOFlashColor(0, Color.White, 0.5f)?.WithEase(Ease.InExpo);
    }

    void FinishAppearing()
    {
        popInTween?.Complete();
        flashTween?.Complete();
        restoreScaleTween?.Complete();
    }

    void Sparkle(ref Tween? sparkle, float seconds, float scale)
    {
        if (!Owner.Active)
            return;

        // A sparkle always returns to the size and flash that it first found, so those must be the lasting ones.
        FinishAppearing();
        // A live sparkle is replayed and keeps its first duration, so seconds matters only when a
        // new one is made.
        if (sparkle is { IsAlive: true })
        {
            Transform.Squash(SquashOption.None, scale);
            sparkle.Restart();
        }
        else
            sparkle = Owner.DOSparkle(seconds, scale, SquashOption.None, Color.White, 0.8f, Ease.InQuad)?.Kept();
    }

    void ShowCountingHp(float hp)
    {
        // Stored first, because ShowHp reads the field for both the number and the tint.
        currentHpForTween = hp;
        ShowHp(forRestore: true);
    }

    void Replay<T>(Tween<T> tween, T start, T end) where T : struct =>
        game.Track(tween.StartingAt(start).EndingAt(end).WithEase(restoreEase).Kept()).Restart();
}
