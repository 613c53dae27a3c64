/*
 * Delegates are immutable, so Add and Remove swap in a new one while a raise under way finishes
 * with the old: a listener removed meanwhile may still be called, one added waits for the next
 * raise.
 */
namespace Brickvolley.Engine.Scenes;

/// <summary>An event that can be handed around as an object. Listeners may come and go while it is raised.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void Add(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    /// <summary>
    /// Takes out one entry, the last match; a listener added twice stays on once.
    /// </summary>
    public void Remove(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);

    public void Clear() => Listeners = null;
}

public class EngineEvent : ListenerList<Action>
{
    /// <summary>
    /// Does nothing without listeners. If one throws, the exception reaches the caller and later
    /// listeners are skipped.
    /// </summary>
    public void Raise() => Listeners?.Invoke();
}

public class EngineEvent<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}

public class EngineEvent<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Listeners?.Invoke(a, b);
}

public class EngineEvent<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) => Listeners?.Invoke(a, b, c);
}

public class EngineEvent<T1, T2, T3, T4> : ListenerList<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d) => Listeners?.Invoke(a, b, c, d);
}
