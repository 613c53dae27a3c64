using System.Reflection;

namespace Brickvolley.Core;

/// <summary>Waits as tasks and as routines. A routine subscribes at its first step, and no sooner.</summary>
public static class VnAsync
{
    /// <summary>Waits whole milliseconds: any fraction is cut off.</summary>
    public static Task WaitForSeconds(
        float seconds, bool ignoreTimeScale = false, FramePhase delayTiming = FramePhase.Frame,
        CancellationToken cancellationToken = default)
    {
        var milliseconds = (int)(seconds * 1000);
        ArgumentOutOfRangeException.ThrowIfNegative(milliseconds, nameof(seconds));
        var wait = ignoreTimeScale ? Wait.RealSeconds(milliseconds / 1000.0) : Wait.Seconds(milliseconds / 1000.0);
        return Runtime.Current.Routines.After(wait with { Phase = delayTiming }, cancellationToken);
    }

    /// <summary>
    /// Ends after the source next raises its event of that name, which must be an <see cref="Action"/>.
    /// </summary>
    public static IEnumerator<Wait> WaitEvent(object source, string eventName) => WaitNamed(null, source, eventName);

    /// <summary>Also ends, and unsubscribes, when the guard is destroyed.</summary>
    public static IEnumerator<Wait> WaitEvent(SceneObject guard, object source, string eventName) =>
        WaitNamed(guard, source, eventName);

    /// <inheritdoc cref="WaitEvent(SceneObject, object, string)"/>
    public static IEnumerator<Wait> WaitEvent(Component guard, object source, string eventName) =>
        WaitNamed(guard.Owner, source, eventName);

    public static IEnumerator<Wait> WaitEngineEvent(EngineEvent engineEvent) => Poll(engineEvent.AddListenerOnce);

    public static IEnumerator<Wait> WaitEngineEvent<T>(EngineEvent<T> engineEvent) =>
        Poll(signal => engineEvent.AddListenerOnce(_ => signal()));

    /// <summary>Is cancelled when the guard is destroyed first.</summary>
    public static Task WaitEngineEvent(SceneObject guard, EngineEvent engineEvent) =>
        Next<Action, bool>(guard, engineEvent, finish => () => finish(true));

    /// <inheritdoc cref="WaitEngineEvent(SceneObject, EngineEvent)"/>
    public static Task WaitEngineEvent(Component guard, EngineEvent engineEvent) =>
        WaitEngineEvent(guard.Owner, engineEvent);

    /// <summary>Gives the event's argument, or is cancelled when the guard is destroyed first.</summary>
    public static Task<T> WaitEngineEvent<T>(SceneObject guard, EngineEvent<T> engineEvent) =>
        Next<Action<T>, T>(guard, engineEvent, finish => finish);

    /// <inheritdoc cref="WaitEngineEvent{T}(SceneObject, EngineEvent{T})"/>
    public static Task<T> WaitEngineEvent<T>(Component guard, EngineEvent<T> engineEvent) =>
        WaitEngineEvent(guard.Owner, engineEvent);

    /// <summary>
    /// Hands a signal to <paramref name="subscribe"/>, then checks for it at once and in every frame.
    /// </summary>
    internal static IEnumerator<Wait> Poll(Action<Action> subscribe)
    {
        var isSignalled = false;
        subscribe(() => isSignalled = true);
        while (!isSignalled)
            yield return Wait.NextFrame;
    }

    static IEnumerator<Wait> WaitNamed(SceneObject? guard, object source, string eventName) => Poll(signal =>
    {
        var named = FindEvent(source.GetType(), eventName);
        if (guard is { IsDestroyed: true })
        {
            signal();
            return;
        }

        named.AddMethod!.Invoke(source, [(Action)End]);
        guard?.Destroyed += End;

        void End()
        {
            named.RemoveMethod!.Invoke(source, [(Action)End]);
            guard?.Destroyed -= End;
            signal();
        }
    });

    static EventInfo FindEvent(Type type, string name)
    {
        for (var declaring = type; declaring != null; declaring = declaring.BaseType)
        {
            var found = declaring.GetEvent(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            if (found?.EventHandlerType == typeof(Action))
                return found;
        }

        throw new ArgumentException($"{type.Name} has no event \"{name}\" of type Action.", nameof(name));
    }

    static Task<T> Next<TListener, T>(
        SceneObject guard, ListenerList<TListener> listeners, Func<Action<T>, TListener> wrap)
        where TListener : Delegate
    {
        if (guard.IsDestroyed)
            return Task.FromCanceled<T>(new CancellationToken(canceled: true));

        var done = new TaskCompletionSource<T>();
        TListener listener = null!;
        listener = wrap(value =>
        {
            Unsubscribe();
            done.TrySetResult(value);
        });
        listeners.Add(listener);
        guard.Destroyed += Cancel;
        return done.Task;

        void Cancel()
        {
            Unsubscribe();
            done.TrySetCanceled();
        }

        void Unsubscribe()
        {
            listeners.Remove(listener);
            guard.Destroyed -= Cancel;
        }
    }
}
