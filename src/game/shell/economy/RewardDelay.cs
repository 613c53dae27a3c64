namespace Brickvolley.Shell;

/// <summary>
/// The short waits on the way to a reward. They are routines that belong to nobody, because a delayed call of the
/// tweens is dropped when a level is cleared away, and the reward would go with it.
/// </summary>
sealed class RewardDelay
{
    readonly List<Action> waiting = [];

    public void After(float realSeconds, Action action)
    {
        waiting.Add(action);
        Runtime.Current.Routines.Start(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(realSeconds);
            if (waiting.Remove(action))
                action();
        }
    }

    /// <summary>Ends every wait now, also those that begin on the way.</summary>
    public void CutShort()
    {
        while (waiting is [var action, ..])
        {
            waiting.RemoveAt(0);
            Log.Guard(action);
        }
    }
}
