namespace Brickvolley.Core;

/// <summary>Listeners that hear an event once. Each is taken off before it is called.</summary>
public static class VnEventExtenstion
{
    public static void AddListenerOnce(this EngineEvent _this, Action? listener) =>
        Once(_this, claim => () => (claim() ? listener : null)?.Invoke());

    public static void AddListenerOnce<T1>(this EngineEvent<T1> _this, Action<T1>? listener) =>
        Once(_this, claim => (a) => (claim() ? listener : null)?.Invoke(a));

    public static void AddListenerOnce<T1, T2>(this EngineEvent<T1, T2> _this, Action<T1, T2>? listener) =>
        Once(_this, claim => (a, b) => (claim() ? listener : null)?.Invoke(a, b));

    public static void AddListenerOnce<T1, T2, T3>(this EngineEvent<T1, T2, T3> _this, Action<T1, T2, T3>? listener) =>
        Once(_this, claim => (a, b, c) => (claim() ? listener : null)?.Invoke(a, b, c));

    public static void AddListenerOnce<T1, T2, T3, T4>(
        this EngineEvent<T1, T2, T3, T4> _this, Action<T1, T2, T3, T4>? listener) =>
        Once(_this, claim => (a, b, c, d) => (claim() ? listener : null)?.Invoke(a, b, c, d));

    /// <param name="wrap">Makes the listener from a claim, which succeeds at its first use only.</param>
    static void Once<TListener>(ListenerList<TListener> listeners, Func<Func<bool>, TListener> wrap)
        where TListener : Delegate
    {
        TListener? wrapper = null;
        listeners.Add(wrapper = wrap(Claim));

        // Removal is not enough: when an earlier listener raises the event again, the outer raise still gets here.
        bool Claim()
        {
            if (wrapper == null)
                return false;

            listeners.Remove(wrapper);
            wrapper = null;
            return true;
        }
    }
}
