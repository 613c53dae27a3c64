namespace Brickvolley.Core;

public static partial class vn
{
    const int NoCall = -1;

    static readonly RuntimeStatic<int> _callID = new();

    // The ids of the calls that are still to be made.
    static readonly RuntimeStatic<HashSet<int>> _callDict = new(() => []);

    /// <summary>Calls once, in a later frame, after that much game time.</summary>
    /// <returns>The call's id, or -1 when the library has no host.</returns>
    public static int delayCall(float time, Action func) => Schedule(time, func, repeats: false, firstCall: false);

    public static int delayCall<T1>(float time, Action<T1> func, T1 arg1) => delayCall(time, () => func(arg1));

    public static int delayCall<T1, T2>(float time, Action<T1, T2> func, T1 arg1, T2 arg2) =>
        delayCall(time, () => func(arg1, arg2));

    /// <summary>Calls until it is cancelled or the action throws. Late calls are not made up for.</summary>
    /// <returns>The call's id, or -1 when the library has no host.</returns>
    public static int intervalCall(float time, Action func, bool firstCall = false) =>
        Schedule(time, func, repeats: true, firstCall);

    public static int intervalCall<T1>(float time, Action<T1> func, T1 arg1) => intervalCall(time, () => func(arg1));

    public static int intervalCall<T1, T2>(float time, Action<T1, T2> func, T1 arg1, T2 arg2) =>
        intervalCall(time, () => func(arg1, arg2));

    public static void cancelCall(int id) => _callDict.Value.Remove(id);

    public static void cancelAllCall() => _callDict.Value.Clear();

    static int Schedule(float time, Action func, bool repeats, bool firstCall)
    {
        if (!HasHost)
            return NoCall;

        var table = _callDict.Value;
        var id = ++_callID.Value;
        table.Add(id);
        vnUtil.StartRoutine(Steps());
        return id;

        IEnumerator<Wait> Steps()
        {
            if (firstCall)
                func();

            do
            {
                yield return Wait.Seconds(time);

                // A restart hands the same ids out again, from another table.
                if (table != _callDict.Value || !table.Contains(id))
                    yield break;
                func();
            }
            while (repeats);

            table.Remove(id);
        }
    }
}
