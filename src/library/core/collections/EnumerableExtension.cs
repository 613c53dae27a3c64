namespace Brickvolley.Core;

/// <summary>Loops and searches over any sequence.</summary>
public static class EnumerableExtension
{
    public static IEnumerable<T> ForEachDo<T>(this IEnumerable<T> source, Action<T> fn)
    {
        source.EachDo(fn);
        return source;
    }

    public static IEnumerable<T> ForEachDo<T>(this IEnumerable<T> source, Action<T, int> fn)
    {
        var index = 0;
        foreach (var item in source)
            fn(item, index++);
        return source;
    }

    public static IEnumerable<T> ForEachDo<T>(this IEnumerable<T> source, Action<T, int, IEnumerable<T>> fn) =>
        source.ForEachDo((item, index) => fn(item, index, source));

    /// <summary>Walks the sequence itself, so the callback must not change it.</summary>
    public static void EachDo<T>(this IEnumerable<T> enumerable, Action<T> f)
    {
        foreach (var item in enumerable)
            f(item);
    }

    /// <summary>Walks a copy, so the callback may change the collection.</summary>
    public static void EachDo<T>(this IEnumerable<T> enumerable, Action<T, int> f) => enumerable.EachDo(0, f);

    /// <summary>Walks a copy, numbering the elements from <paramref name="start"/>.</summary>
    public static void EachDo<T>(this IEnumerable<T> enumerable, int start, Action<T, int> f)
    {
        foreach (var item in enumerable.ToList())
            f(item, start++);
    }

    /// <summary>The position of the first match, or -1.</summary>
    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(predicate);

        foreach (var (index, item) in items.Index())
        {
            if (predicate(item))
                return index;
        }

        return -1;
    }

    public static int IndexOf<T>(this IEnumerable<T> items, T item) =>
        items.FindIndex(other => EqualityComparer<T>.Default.Equals(other, item));
}
