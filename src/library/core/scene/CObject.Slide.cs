/*
 * Slides an object with one tween while a second, given the same duration, samples its position.
 * The distance covered between two samples becomes the blur. Both tweens are held in fields, and
 * KillSlide ends them together before a new slide or when the object is destroyed.
 */
namespace Brickvolley.Core;

public partial class CObject
{
    const float BlurPerUnit = 10;

    public Tween? slideTween;
    public Tween? slideUpdateTween;

    Vector2 SlidePosition => isUiObject ? Owner.Rect.AnchoredPosition : Transform.xy();

    /// <summary>
    /// Moves in the world or, for an interface object, between its anchors. Replaces an earlier slide.
    /// </summary>
    /// <returns>The tween that drives the blur. Unlike the move, it runs on real time.</returns>
    public Tween slideTo(
        Vector3 pos, float dur = 0.3f, Ease ease = Ease.OutExpo, bool motionBlur = false, float blurFactor = 1)
    {
        // Must come before the assignments below: the end handlers clear the fields without
        // checking which tween they hold.
        KillSlide();
        slideTween = isUiObject
            ? Owner.Rect.SlideTo(pos.xy(), dur).WithEase(ease)
            : Transform.MoveTo(pos, dur).WithEase(ease);
        slideTween.Died += () => slideTween = null;

        Vector2? previous = null;
        return slideUpdateTween = Tween.Of(() => 0f, _ => UpdateBlur(), 1f, dur)
            .InRealTime().WhenSettled(() => SetBlur(Vector2.Zero)).WhenDead(() => slideUpdateTween = null);

        void UpdateBlur()
        {
            previous ??= SlidePosition;
            if (pause)
                return;

            // A step of 0.5 along x with a blurFactor of 1 gives 0.5 * 1 * 10 = 5. The first
            // update compares a position with itself and gives 0.
            SetBlur(Vector2.Abs(SlidePosition - previous.Value) * blurFactor * BlurPerUnit);
            previous = SlidePosition;
        }

        void SetBlur(Vector2 blur)
        {
            if (motionBlur && isUiObject)
            {
                graphic!.SetBlurX(blur.X);
                graphic!.SetBlurY(blur.Y);
            }
            else if (motionBlur && isSpriteObject && !isMeshObject)
            {
                spr!.SetBlurX(blur.X);
                spr!.SetBlurY(blur.Y);
            }
        }
    }

    void KillSlide()
    {
        slideTween?.Kill();
        slideUpdateTween?.Kill();
    }
}
