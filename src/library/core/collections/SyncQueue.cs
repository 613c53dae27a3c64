/*
 * Guards a Queue<T> with one lock object, which SyncRoot hands out. Each locked member holds it
 * for its own call only, so a caller whose steps must agree, such as Count and then Dequeue, holds
 * SyncRoot around both; the lock is reentrant, so this does not block the caller.
 */
using System.Collections;

namespace Brickvolley.Core;

/// <summary>A first-in first-out queue that threads may share. It never waits for an item.</summary>
/// <remarks>Hold <see cref="SyncRoot"/> while enumerating.</remarks>
public class SyncQueue<T> : IReadOnlyCollection<T>, ICollection
{
    readonly object lockObject = new();
    Queue<T> _queue = new();

    public object SyncRoot => lockObject;
    public bool IsSynchronized => true;
    public bool Available => Count > 0;

    public int Count
    {
        get { lock (lockObject) return _queue.Count; }
    }

    public void Enqueue(T item)
    {
        lock (lockObject)
            _queue.Enqueue(item);
    }

    public T Dequeue()
    {
        lock (lockObject)
            return _queue.Dequeue();
    }

    /// <summary>
    /// Tests and removes under one lock. The default of an empty queue looks the same as a stored
    /// default, such as 0.
    /// </summary>
    public T? DequeueOrDefault()
    {
        lock (lockObject)
            return _queue.TryDequeue(out var item) ? item : default;
    }

    public T Peek()
    {
        lock (lockObject)
            return _queue.Peek();
    }

    /// <summary>Removes every item except those that the predicate accepts.</summary>
    public void Clear(Func<T, bool>? exceptItemsPreficate = null)
    {
        lock (lockObject)
        {
            // The predicate runs under the lock. The new queue is filled before it replaces the
            // old one, so a predicate that throws leaves the items as they were.
            if (exceptItemsPreficate == null)
                _queue.Clear();
            else
                _queue = new Queue<T>(_queue.Where(exceptItemsPreficate));
        }
    }

    public bool Contains(T item)
    {
        lock (lockObject)
            return _queue.Contains(item);
    }

    public T[] ToArray()
    {
        lock (lockObject)
            return _queue.ToArray();
    }

    public void TrimExcess()
    {
        lock (lockObject)
            _queue.TrimExcess();
    }

    public void CopyTo(Array array, int index)
    {
        lock (lockObject)
            _queue.CopyTo((T[])array, index);
    }

    public IEnumerator<T> GetEnumerator() => _queue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
