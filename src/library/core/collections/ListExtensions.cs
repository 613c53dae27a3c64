using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Core;

/// <summary>Cutting, sorting, shuffling and comparing of lists.</summary>
public static class ListExtensions
{
    /// <summary>
    /// Copies the elements from a start up to an exclusive end. Negative positions count from the back, an end of 0
    /// means the end of the list, and both are clamped onto an element: a start past the end gives the last one.
    /// </summary>
    /// <remarks>
    /// On a <see cref="List{T}"/>, <c>list.Slice(a, b)</c> binds to the list's own method, which takes a length.
    /// Call this one through its class there.
    /// </remarks>
    public static List<T> Slice<T>(this IList<T> list, int startIndex = 0, int endIndex = 0)
    {
        var count = list.Count;
        if (count == 0)
            return [];

        var first = Position(startIndex);
        var last = endIndex == 0 ? count - 1 : Position(endIndex - 1L);
        return [.. list.Take(first..(last + 1))];

        int Position(long index) => (int)(Math.Clamp(index, -count, count - 1) + count) % count;
    }

    /// <summary>Removes a run of elements and returns it.</summary>
    public static List<T> Splice<T>(this List<T> list, int index, int count)
    {
        var removed = list.GetRange(index, count);
        list.RemoveRange(index, count);
        return removed;
    }

    public static void Push<T>(this List<T> list, T data) => list.Add(data);

    public static T Pop<T>(this List<T> list)
    {
        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    /// <summary>Cuts the list to a size, or fills it up to that size with <paramref name="element"/>.</summary>
    public static void Resize<T>(this List<T> list, int size, T element)
    {
        if (size < list.Count)
            list.RemoveRange(size, list.Count - size);
        else if (size > list.Capacity)
            list.Capacity = size;

        while (list.Count < size)
            list.Add(element);
    }

    /// <summary>A uniform shuffle that draws from <see cref="RandomMT"/>.</summary>
    public static void Shuffle<T>(this IList<T> list) => list.ShuffleWith(limit => RandomMT.Range(0, limit));

    /// <summary>One element, picked by <see cref="RandomMT"/>.</summary>
    public static T Sample<T>(this IList<T> list) => list[RandomMT.Range(0, list.Count)];

    /// <summary>An insertion sort: equal elements keep their order, and the time is quadratic.</summary>
    public static void StableSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(list);
        InsertionSort(list, list.Count, comparison);
    }

    /// <inheritdoc cref="StableSort{T}(IList{T}, Comparison{T})"/>
    public static void StableSort<T>(this FastList<T> list, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(list);
        InsertionSort(list.innerArray, list.Count, comparison);
    }

    public static int[] FindIndexAll<T>(this List<T> values, T val) =>
        [.. Enumerable.Range(0, values.Count).Where(index => Equals(values[index], val))];

    public static string Join<T>(this IList<T> list, string separator) => string.Join(separator, list);

    public static bool ContainsAllElements<T>(this List<T> list, params T[] args) => args.All(list.Contains);

    public static bool ContainsAnyElements<T>(this List<T> list, params T[] args) => args.Any(list.Contains);

    /// <summary>Whether both hold the same elements the same number of times, in any order.</summary>
    public static bool UnorderedEqual<T>(this ICollection<T> a, ICollection<T> b) where T : notnull
    {
        if (a.Count != b.Count)
            return false;

        var unmatched = new Dictionary<T, int>(a.CountBy(item => item));
        foreach (var item in b)
        {
            if (unmatched.GetValueOrDefault(item) == 0)
                return false;
            unmatched[item]--;
        }

        return true;
    }

    public static bool isNullOrCountZero<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    /// <summary>Fisher-Yates from the back; <paramref name="drawBelow"/> gives a number below its argument.</summary>
    internal static void ShuffleWith<T>(this IList<T> list, Func<int, int> drawBelow)
    {
        for (var last = list.Count - 1; last > 0; last--)
            list.Swap(drawBelow(last + 1), last);
    }

    internal static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    static void InsertionSort<T>(IList<T> list, int count, Comparison<T> comparison)
    {
        ArgumentNullException.ThrowIfNull(comparison);
        for (var i = 1; i < count; i++)
        {
            var item = list[i];
            var place = i;
            for (; place > 0 && comparison(list[place - 1], item) > 0; place--)
                list[place] = list[place - 1];
            list[place] = item;
        }
    }
}
