namespace Brickvolley.Shell;

/// <summary>
/// A short wait on the way to a reward. It is a routine that belongs to nobody, because a delayed call of the tweens
/// is dropped when a level is cleared away, and the reward would go with it.
/// </summary>
static class RewardDelay
{
    public static void After(float realSeconds, Action action)
    {
        Runtime.Current.Routines.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            action();
        }
    }
}
