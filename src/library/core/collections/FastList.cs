namespace Brickvolley.Core;

/// <summary>A growable list whose storage is public, so that a hot loop can walk it directly.</summary>
/// <remarks>Whoever writes the fields keeps <c>0 ≤ Count ≤ Capacity == innerArray.Length</c>.</remarks>
public class FastList<T>
{
    const int DefaultCapacity = 8;

    /// <summary>The items, followed by stale or default values.</summary>
    public T[] innerArray;

    public int Count;
    public int Capacity;

    public FastList() : this(DefaultCapacity) { }

    public FastList(int StartCapacity) : this(new T[StartCapacity], 0) { }

    /// <summary>Adopts the array itself as a full list.</summary>
    public FastList(T[] StartArray) : this(StartArray, StartArray.Length) { }

    public FastList(FastList<T> CopyList) : this((T[])CopyList.innerArray.Clone(), CopyList.Count) { }

    FastList(T[] storage, int count) => (innerArray, Count, Capacity) = (storage, count, storage.Length);

    /// <summary>Reaches the whole storage, also beyond <see cref="Count"/>.</summary>
    public T this[int index]
    {
        get => innerArray[index];
        set => innerArray[index] = value;
    }

    public void Add(T item)
    {
        EnsureCapacity(Count + 1);
        innerArray[Count++] = item;
    }

    public void AddRange(FastList<T> items) => AddRange(items.innerArray, 0, items.Count);

    public void AddRange(T[] items) => AddRange(items, 0, items.Length);

    public void AddRange(T[] items, int startIndex, int count)
    {
        EnsureCapacity(Count + count + 1);
        Array.Copy(items, startIndex, innerArray, Count, count);
        Count += count;
    }

    public void EnsureCapacity(int min)
    {
        if (Capacity >= min)
            return;

        Capacity = Math.Max(2 * Capacity, min);
        Array.Resize(ref innerArray, Capacity);
    }

    public void Remove(T item)
    {
        if (IndexOf(item) is >= 0 and var index)
            RemoveAt(index);
    }

    public void RemoveAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        Count--;
        Array.Copy(innerArray, index + 1, innerArray, index, Count - index);
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(innerArray, item, 0, Count);

    public T[] ToArray() => innerArray[..Count];

    public void Reverse() => Array.Reverse(innerArray, 0, Count);

    public void Clear()
    {
        Array.Clear(innerArray, 0, Capacity);
        Count = 0;
    }

    /// <summary>Empties the list but leaves the storage as it is, references included.</summary>
    public void FastClear() => Count = 0;

    /// <summary>Gives <paramref name="target"/> this list's items and capacity.</summary>
    public void CopyTo(FastList<T> target)
    {
        Array.Resize(ref target.innerArray, Capacity);
        Array.Copy(innerArray, target.innerArray, Count);
        target.Count = Count;
        target.Capacity = Capacity;
    }

    public override string ToString() => string.Join(", ", innerArray.Take(Count));
}
