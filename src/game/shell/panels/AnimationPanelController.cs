/*
 * Opens and closes a panel by animator flag or by fading its alpha. Show and FadeIn both go
 * through Reveal, which stops a running hide and kills the panel's tweens before it sets the
 * starting alpha. Hide leaves the closing to the routine AnimateOut, FadeOut to a tween.
 */
namespace Brickvolley.Shell;

/// <summary>Shows and hides its object: through the flag "Show" of its animator, if it has one, or by fading.</summary>
public sealed class AnimationPanelController : Component
{
    internal const string ShowFlag = "Show";

    public bool disalbeAfterAnimationFinished = true;

    Routine? hiding;

    Animator? anim => Get<Animator>();
    /// <summary>
    /// Added at first use if the object has none, then kept.
    /// </summary>
    Group canvasGroup => field ??= Get<Group>() ?? Owner.Add<Group>();

    public void Show()
    {
        Reveal(alpha: 1);
        anim?.SetFlag(ShowFlag, true);
    }

    /// <summary>While it animates out, the panel takes no more input.</summary>
    public void Hide()
    {
        // Without an animator the object goes off at once. With one, a second call during the
        // closing animation is ignored.
        if (anim == null)
            Owner.Active = false;
        else if (Owner.IsLive && hiding is not { IsRunning: true })
            hiding = StartRoutine(AnimateOut(anim));
    }

    public void FadeIn(float duration)
    {
        Reveal(alpha: 0);
        FadeTo(1, duration);
    }

    public void FadeOut(float duration)
    {
        if (duration == 0)
        {
            Owner.Active = false;
            return;
        }

        FadeTo(0, duration).WhenSettled(() =>
        {
            // Restored so that the panel is not invisible if it is next activated without Reveal.
            canvasGroup.Alpha = 1;
            Owner.Active = false;
        });
    }

    /// <summary>
    /// AnimateOut leaves input off, so an activation that bypasses Reveal has to turn it on again.
    /// </summary>
    protected override void OnEnable() => canvasGroup.TakesInput = true;

    void Reveal(float alpha)
    {
        hiding?.Stop();
        Runtime.Tweens.Kill(this);
        Owner.Active = true;
        canvasGroup.Alpha = alpha;
        canvasGroup.TakesInput = true;
    }

    Tween FadeTo(float alpha, float duration) =>
        Tween.Of(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, duration).For(this);

    IEnumerator<Wait> AnimateOut(Animator animator)
    {
        canvasGroup.TakesInput = false;
        animator.SetFlag(ShowFlag, false);
        yield return Wait.Seconds(animator.Current.Length);

        if (disalbeAfterAnimationFinished)
            Owner.Active = false;
    }
}
