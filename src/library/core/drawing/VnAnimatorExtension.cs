namespace Brickvolley.Core;

/// <summary>Stops, restarts and seeks an animator's current motion.</summary>
public static class VnAnimatorExtension
{
    public static bool HasParameter(this Animator animator, string name) => animator.HasFlag(name);

    public static void ExtStop(this Animator animator) => animator.Enabled = false;

    /// <summary>Enables the animator, and plays its current motion from the start.</summary>
    public static void ExtRebind(this Animator animator)
    {
        animator.Enabled = true;
        animator.ExtSetTime(0);
    }

    public static void ExtSetTime(this Animator animator, float seconds) =>
        animator.Play(animator.Current.Name, seconds);
}
