namespace Brickvolley.Core;

public static partial class vn
{
    const int NoCall = -1;

    static readonly RuntimeStatic<CallTable> Calls = new(() => new CallTable());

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

    public static void cancelCall(int id) => Calls.Value.Live.Remove(id);

    public static void cancelAllCall() => Calls.Value.Live.Clear();

    static int Schedule(float time, Action func, bool repeats, bool firstCall)
    {
        if (!HasHost)
            return NoCall;

        var table = Calls.Value;
        var id = ++table.LastId;
        table.Live.Add(id);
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
                if (table != Calls.Value || !table.Live.Contains(id))
                    yield break;
                func();
            }
            while (repeats);

            table.Live.Remove(id);
        }
    }

    sealed class CallTable
    {
        public readonly HashSet<int> Live = [];
        public int LastId;
    }
}
