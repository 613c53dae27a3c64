/*
 * Renders a value by recursion: Of picks a form by type, and the forms for collections and records
 * call it again for their parts. Two fields span the whole recursion, the collections now being
 * rendered and the number of values visited. The count is never reset, so each rendering takes a
 * new instance, as vn.I does.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brickvolley.Core;

/// <summary>One rendering of a value for the log. What contains itself, or has no end, is cut off with "...".</summary>
sealed class ValueText
{
    const string Cut = "...";
    const int MostBytes = 10;
    const int DeepestRecord = 4;
    const int DeepestCollection = 32;
    const int MostValues = 100_000;
    const BindingFlags AllMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Compared by reference, since two different lists with equal contents do not contain each
    /// other.
    /// </summary>
    readonly HashSet<object> openCollections = new(ReferenceEqualityComparer.Instance);
    int valueCount;

    bool IsFull => valueCount > MostValues;

    /// <summary>
    /// The separator and depth are not handed on to a collection's elements: they use a comma and
    /// start again at depth 0. The order of the cases matters, as strings and byte arrays are
    /// enumerable too.
    /// </summary>
    public string Of(object? value, string separator = ",", int depth = 0)
    {
        valueCount++;
        return value switch
        {
            null => "null",
            string text => text,
            byte[] bytes => Bytes(bytes, separator),
            JsonDoc document => document.ToString(),
            IEnumerable items => Collection(items, separator),
            Vector3 v => $"v3({v.X}, {v.Y}, {v.Z})",
            Vector2 v => $"v2({v.X}, {v.Y})",
            Int3 v => $"v3({v.X}, {v.Y}, {v.Z})",
            Int2 v => $"v2({v.X}, {v.Y})",
            _ when depth <= DeepestRecord && !IsFull && IsRecord(value.GetType()) => Record(value, depth),
            _ => value.ToString() ?? "",
        };
    }

    static string Bytes(byte[] bytes, string separator)
    {
        var shown = string.Join(separator, bytes.Take(MostBytes).Select(vn.byteToHex));
        // The length is given even when all bytes are shown; ten bytes appear in full, and from
        // eleven on the dots follow.
        return $"[{shown}{(bytes.Length > MostBytes ? ", ..." : "")}](:{bytes.Length})";
    }

    /// <summary>
    /// Accepts serializable types that do not declare a ToString of their own. Enums need their own
    /// test because they inherit theirs.
    /// </summary>
    static bool IsRecord(Type type) =>
        !type.IsEnum
        && type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && type.GetMethod(nameof(ToString), Type.EmptyTypes)?.DeclaringType != type
        && !LiesIn(type, nameof(System)) && !LiesIn(type, typeof(Runtime).Namespace!);

    static bool LiesIn(Type type, string prefix) =>
        type.Namespace?.StartsWith(prefix, StringComparison.Ordinal) == true;

    string Collection(IEnumerable items, string separator)
    {
        // A collection leaves the set once it is rendered, so one that appears twice side by side
        // is shown twice. The limit on nesting also ends chains in which each level is a new
        // object.
        if (openCollections.Count >= DeepestCollection || !openCollections.Add(items))
            return $"[{Cut}]";

        var texts = new List<string>();
        foreach (var text in Elements(items))
        {
            // Elements is lazy, so breaking here also ends an endless sequence. In a flat list the
            // list itself counts as one value, so 99,999 elements are shown and the next becomes
            // the dots.
            texts.Add(IsFull ? Cut : text);
            if (IsFull)
                break;
        }

        openCollections.Remove(items);
        return $"[{string.Join(separator, texts)}]";
    }

    IEnumerable<string> Elements(IEnumerable items)
    {
        if (items is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
                yield return Entry(entry.Key, entry.Value);
            yield break;
        }

        // Catches maps that implement only the generic interfaces, such as ReadOnlyDictionary
        // here. Their key and value types are unknown, so the pairs are read by reflection.
        var isMap = items.GetType().GetInterfaces().Any(face => face.IsGenericType
            && (face.GetGenericTypeDefinition() == typeof(IDictionary<,>)
                || face.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>)));
        foreach (var item in items)
            yield return isMap ? Entry(Read(item, "Key"), Read(item, "Value")) : Of(item);

        static object? Read(object pair, string name) => VnReflectionUtil.GetPropertyValue(pair, name);
    }

    string Entry(object? key, object? value) => $"{{{Of(key)}:{Of(value)}}}";

    string Record(object record, int depth)
    {
        var type = record.GetType();
        var fields = type.GetFields(AllMembers)
            .Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Select(field => $"{field.Name}={Of(field.GetValue(record), depth: depth + 1)}");
        var properties = type.GetProperties(AllMembers)
            .Where(property => property.CanRead)
            .Select(property => $"{property.Name}={Property(property)}");
        return $"{type.Name}{{{string.Join(",", fields.Concat(properties))}}}";

        // An indexer cannot be read without arguments. An exception from any other getter comes
        // through unwrapped and ends the rendering.
        string Property(PropertyInfo property) => property.GetIndexParameters().Length > 0
            ? "[Indexer]"
            : Of(property.GetValue(record, BindingFlags.DoNotWrapExceptions, null, null, null), depth: depth + 1);
    }
}
