/*
 * Keeps items in a fixed array, where head is the slot of the oldest item and size the number
 * stored; Slot turns a position counted from the oldest into an array index. The Put forms end in
 * Write and the copying reads in Read, while Get is a peek followed by Skip. One reentrant lock
 * guards buffer, head and size, so public methods can call each other while holding it. The
 * private helpers Slot, Peek, Read and Reallocate take no lock for themselves and rely on their
 * caller's.
 */
using System.Collections;

namespace Brickvolley.Core;

/// <summary>A ring that threads may share. When full, it overwrites its oldest items or refuses.</summary>
/// <remarks>
/// Hold <see cref="SyncRoot"/> while enumerating or using <see cref="GetBuffer"/>. The forms that fill an array take
/// as much as is stored and return how much that was.
/// </remarks>
public class SyncRingBuffer<T>(int capacity, bool allowOverflow = true) : ICollection<T>, ICollection
{
    readonly object lockObject = new();
    T[] buffer = capacity >= 0 ? new T[capacity] : throw new ArgumentException("capacity error");
    int head;
    int size;

    public bool AllowOverflow
    {
        get { lock (lockObject) return field; }
        set { lock (lockObject) field = value; }
    } = allowOverflow;

    public int Capacity
    {
        get { lock (lockObject) return buffer.Length; }
        // Throws if the stored items would not fit, so shrinking never drops any.
        set { lock (lockObject) Reallocate(value); }
    }

    public int Size
    {
        get { lock (lockObject) return size; }
    }

    public int Count => Size;
    public object SyncRoot => lockObject;
    public bool IsSynchronized => true;
    bool ICollection<T>.IsReadOnly => false;

    /// <summary>
    /// Wraps the item in a span of one, so that single items and arrays share the same overflow
    /// rule.
    /// </summary>
    public void Put(T item) => Write(new ReadOnlySpan<T>(in item));

    public int Put(T[] src) => Put(src, 0, src.Length);

    public int Put(T[] src, int offset, int count) => Write(new ReadOnlySpan<T>(src, offset, count));

    /// <summary>
    /// Throws on an empty ring before anything is removed. The lock spans the peek and the skip, so
    /// two threads cannot take the same item.
    /// </summary>
    public T Get()
    {
        lock (lockObject)
        {
            var oldest = PeekHead();
            Skip(1);
            return oldest;
        }
    }

    public int Get(T[] dst, int offset, int count)
    {
        lock (lockObject)
        {
            var taken = PeekHead(dst, offset, count);
            Skip(taken);
            return taken;
        }
    }

    public int Get(T[] dst) => Get(dst, 0, dst.Length);

    /// <summary>
    /// The array has the full length asked for, even when less is stored: with 2 items and a count
    /// of 5, the last three elements stay at their default.
    /// </summary>
    public T[] Get(int count) => NewArray(count, Get);

    /// <summary>Drops up to <paramref name="count"/> of the oldest items.</summary>
    public void Skip(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        lock (lockObject)
        {
            var dropped = Math.Min(count, size);
            // Only the indexes move; the dropped items stay in their slots until they are
            // overwritten.
            head = Slot(dropped);
            size -= dropped;
        }
    }

    public T PeekHead()
    {
        lock (lockObject)
            return Peek(0);
    }

    public int PeekHead(T[] dst, int offset, int count)
    {
        // Checks the array, offset and count before the lock is taken and before anything is
        // copied.
        var range = new ArraySegment<T>(dst, offset, count);
        lock (lockObject)
            return Read(0, range[..Math.Min(count, size)]);
    }

    public int PeekHead(T[] dst) => PeekHead(dst, 0, dst.Length);

    public T[] PeekHead(int count) => NewArray(count, PeekHead);

    public T PeekTail()
    {
        lock (lockObject)
            return Peek(size - 1);
    }

    /// <summary>Copies the newest items so that they end where the range ends.</summary>
    public int PeekTail(T[] dst, int offset, int count)
    {
        var range = new ArraySegment<T>(dst, offset, count);
        lock (lockObject)
        {
            var taken = Math.Min(count, size);
            // With A, B, C stored and a count of 5, taken is 3: the items go to the last three
            // places of the range and the first two are left untouched.
            return Read(size - taken, range[^taken..]);
        }
    }

    public int PeekTail(T[] dst) => PeekTail(dst, 0, dst.Length);

    public T[] PeekTail(int count) => NewArray(count, PeekTail);

    /// <summary>
    /// Compares a copy, so the lock is not held during the comparison. An empty array matches any
    /// ring, and one longer than the stored items matches none.
    /// </summary>
    public bool StartWith(T[] starts) => Matches(starts, PeekHead);

    public bool EndsWith(T[] ends) => Matches(ends, PeekTail);

    public bool Contains(T item)
    {
        lock (lockObject)
            return this.IndexOf(item) >= 0;
    }

    public void Clear()
    {
        lock (lockObject)
            head = size = 0;
    }

    /// <summary>Copies a run of items; <paramref name="index"/> counts from the oldest.</summary>
    public void CopyTo(int index, T[] array, int arrayIndex, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        lock (lockObject)
        {
            // Subtracting keeps this free of overflow, which index + count could run into. An
            // index equal to size passes only when there is nothing to copy.
            if (count > size - index)
                throw new ArgumentOutOfRangeException(nameof(count), "count too large");
            if (count > 0)
                Read(index, new ArraySegment<T>(array, arrayIndex, count));
        }
    }

    public void CopyTo(T[] array, int arrayIndex)
    {
        lock (lockObject)
            CopyTo(0, array, arrayIndex, size);
    }

    public void CopyTo(T[] array) => CopyTo(array, 0);

    public T[] ToArray()
    {
        // Holds the lock from reading size to the end of the copy, so the length fits the
        // contents.
        lock (lockObject)
            return PeekHead(size);
    }

    /// <summary>The storage itself, with whatever its free slots last held.</summary>
    public T[] GetBuffer() => buffer;

    public IEnumerator<T> GetEnumerator()
    {
        // Runs at the first MoveNext, not at the call, so the lock must be held from then until
        // the loop ends. An empty array is no danger to the remainder, as size is then 0.
        for (int step = 0, first = head; step < size; step++)
            yield return buffer[(first + step) % buffer.Length];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Put(item);

    /// <summary>Removes the oldest item, whichever item is named.</summary>
    bool ICollection<T>.Remove(T item) => Get(new T[1]) > 0;

    void ICollection.CopyTo(Array array, int arrayIndex) => CopyTo((T[])array, arrayIndex);

    /// <summary>
    /// With a capacity of 4 and head at 3, position 2 lies in slot 1. The test for a length of 0
    /// avoids a division by zero, for instance when Skip runs on a ring without capacity.
    /// </summary>
    int Slot(int position) => buffer.Length == 0 ? 0 : (head + position) % buffer.Length;

    T Peek(int position) => size > 0 ? buffer[Slot(position)] : throw new InvalidOperationException("buffer empty");

    /// <summary>
    /// The caller keeps position plus the target's length within size; nothing here checks it.
    /// </summary>
    int Read(int position, ArraySegment<T> target)
    {
        for (var i = 0; i < target.Count; i++)
            target[i] = buffer[Slot(position + i)];
        return target.Count;
    }

    int Write(ReadOnlySpan<T> items)
    {
        lock (lockObject)
        {
            // Judges the whole batch before the first write, so a refused Put leaves the ring as
            // it was.
            if (items.Length > buffer.Length - size && !AllowOverflow)
                throw new InvalidOperationException("buffer overflow");
            // Without capacity but with overflow allowed, the items are dropped and still counted
            // as written.
            if (buffer.Length == 0)
                return items.Length;

            foreach (var item in items)
            {
                // In a full ring this slot is head itself. With A, B, C in a capacity of 3 and
                // head at 0, D replaces A and head moves to 1, which gives B, C, D.
                buffer[Slot(size)] = item;
                if (size == buffer.Length)
                    head = Slot(1);
                else
                    size++;
            }

            return items.Length;
        }
    }

    void Reallocate(int value)
    {
        if (value < size)
            throw new ArgumentOutOfRangeException(nameof(value), "capacity too small");
        // PeekHead runs before either field is assigned, so it still reads through the old array
        // and head. It lays the items out from slot 0, hence the new head. An array obtained
        // earlier from GetBuffer is no longer the storage.
        if (value != buffer.Length)
            (buffer, head) = (PeekHead(value), 0);
    }

    static T[] NewArray(int length, Func<T[], int> fill)
    {
        var items = new T[length];
        fill(items);
        return items;
    }

    static bool Matches(T[] expected, Func<T[], int> peek)
    {
        var stored = new T[expected.Length];
        return peek(stored) == expected.Length && Enumerable.SequenceEqual(stored, expected);
    }
}
