/*
 * Builds objects from JSON text by reflection. _Deserialize gets a reader from _GetDeserializer,
 * which takes it from the cache, the type's own hook or the type's shape, and the container
 * readers do the same for their elements. One parser passes through the whole recursion, and a
 * reader has to leave it just behind its value, because the caller goes on with the comma, colon
 * or bracket that follows. The tables of readers and fields are static and fill up as types are
 * first met.
 */
using System.Collections;
using System.Reflection;
using FieldLookup = System.Collections.Generic.Dictionary<string, System.Reflection.FieldInfo>
    .AlternateLookup<System.ReadOnlySpan<char>>;

namespace Brickvolley.Data;

public static partial class FastJson
{
    /// <summary>
    /// Looked up with the character span that ReadQuoted returns, so finding the field for a key
    /// needs no string of its own.
    /// </summary>
    static readonly Dictionary<Type, FieldLookup> fieldsByName = [];

    static object? _Deserialize(Type type, JsonParser parser)
    {
        using var level = NestingLevel.Enter();
        return _GetDeserializer(type) is { } read ? read(type, parser) : _GetDefault(type);
    }

    /// <summary>
    /// Serves types without a reader: a class gives null, a value type its boxed default, such as
    /// zero for nint.
    /// </summary>
    static object? _GetDefault(Type type) => type.IsClass ? null : Activator.CreateInstance(type);

    /// <summary>
    /// Element types are resolved before the container's own entry is stored, so a list of lists
    /// settles the inner list first. The fields of an object are not examined here, which is why a
    /// class that contains itself does not recurse without end.
    /// </summary>
    static Deserializer? _GetDeserializer(Type type)
    {
        if (deserializerCache.TryGetValue(type, out var reader))
            return reader;

        return deserializerCache[type] = FindHook<Deserializer>(type, "FromJson", deserializerArgs)
            ?? ShapeOf(type, part => _GetDeserializer(part) != null) switch
            {
                Shape.List => _DeserializeList,
                Shape.HashSet => _DeserializeHashSet,
                Shape.Dictionary => _DeserializeDictionary,
                Shape.Array => _DeserializeArray,
                Shape.Enum => _DeserializeEnum,
                Shape.Object => _DeserializeObject,
                _ => null,
            };
    }

    static object? _DeserializeObject(Type type, JsonParser parser)
    {
        if (parser.ReadIfNull())
            return null;

        parser.ReadSpecifyChar('{');
        // Held as object so that a struct stays in one box, which SetValue changes in place. A
        // class needs a public parameterless constructor; fields that the text does not mention
        // keep what it gave them.
        var instance = Activator.CreateInstance(type);
        var fields = FieldsToRead(type);
        do
        {
            // Testing at the top of the loop covers both an empty object and a brace after a
            // trailing comma.
            if (parser.ReadIf('}'))
                break;
            // ReadQuoted steps over one character without looking at it, so the quotation mark has
            // to be confirmed first.
            if (parser.Peek() != '"')
                throw parser.CreateFormatException();

            fields.TryGetValue(parser.ReadQuoted(), out var field);
            parser.ReadSpecifyChar(':');
            if (field != null)
                field.SetValue(instance, _Deserialize(field.FieldType, parser));
            else
                parser.SkipValue();
        }
        while (parser.ReadCommaOr('}'));
        return instance;
    }

    /// <summary>
    /// Enters each field under its raw name and its written name, so the field behind an automatic
    /// property Health answers to both; on a clash the first entry stays. GetFields leaves out the
    /// private fields of base classes.
    /// </summary>
    static FieldLookup FieldsToRead(Type type)
    {
        if (fieldsByName.TryGetValue(type, out var known))
            return known;

        var fields = new Dictionary<string, FieldInfo>();
        foreach (var field in type.GetFields(BINDING_FLAGS))
        {
            fields.TryAdd(field.Name, field);
            fields.TryAdd(WrittenName(field), field);
        }

        return fieldsByName[type] = fields.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    static object? _DeserializeList(Type type, JsonParser parser)
    {
        if (parser.ReadIfNull())
            return null;

        var list = (IList)Activator.CreateInstance(type)!;
        ReadElements(type.GetGenericArguments()[0], parser, list);
        return list;
    }

    /// <summary>
    /// HashSet has no untyped interface for adding, so its constructor is handed a typed enumerator
    /// and pulls the elements out of the parser itself. Repeated elements collapse into one.
    /// </summary>
    static object? _DeserializeHashSet(Type type, JsonParser parser)
    {
        if (parser.ReadIfNull())
            return null;

        var elementType = type.GetGenericArguments()[0];
        var elements = Construct(typeof(DeserializeEnumerator<>).MakeGenericType(elementType), parser, elementType);
        return Construct(type, elements);

        // These constructors do the reading, and a caller should see the parser's own errors.
        static object Construct(Type type, params object[] arguments) =>
            Activator.CreateInstance(type, BINDING_FLAGS | BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }

    static object? _DeserializeDictionary(Type type, JsonParser parser)
    {
        if (parser.ReadIfNull())
            return null;

        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var arguments = type.GetGenericArguments();
        for (var more = parser.ReadOpening('{', '}'); more; more = parser.ReadCommaOr('}'))
        {
            // The key goes through the reader of its own type, so a dictionary with int keys takes
            // {1:2}. Add throws on a repeated key.
            var key = _Deserialize(arguments[0], parser);
            parser.ReadSpecifyChar(':');
            dictionary.Add(key!, _Deserialize(arguments[1], parser));
        }

        return dictionary;
    }

    /// <summary>
    /// The lengths are known only after the whole text is read, so nested lists are built first and
    /// then copied. For int[,], [[1],[2,3]] gives lengths 2 and 2, and the place missing from the
    /// first row stays 0.
    /// </summary>
    static object? _DeserializeArray(Type type, JsonParser parser)
    {
        if (parser.ReadIfNull())
            return null;

        var elementType = type.GetElementType()!;
        var lengths = new int[type.GetArrayRank()];
        var rows = _ParseArray(elementType, parser, lengths, 0);
        var array = Array.CreateInstance(elementType, lengths);
        _SetArray(array, rows, new int[lengths.Length], 0);
        return array;
    }

    // Each dimension ends up as long as the last list at its depth that was not empty.
    static List<object?> _ParseArray(Type elementType, JsonParser parser, int[] lengths, int depth)
    {
        var items = new List<object?>();
        if (depth == lengths.Length - 1)
        {
            ReadElements(elementType, parser, items);
        }
        else
        {
            for (var more = parser.ReadOpening('[', ']'); more; more = parser.ReadCommaOr(']'))
                items.Add(_ParseArray(elementType, parser, lengths, depth + 1));
        }

        if (items.Count > 0)
            lengths[depth] = items.Count;
        return items;
    }

    /// <summary>
    /// The one index buffer is shared by the whole recursion; each depth sets only its own position
    /// before going deeper.
    /// </summary>
    static void _SetArray(Array array, List<object?> items, int[] indices, int depth)
    {
        for (var i = 0; i < items.Count; i++)
        {
            indices[depth] = i;
            if (depth == indices.Length - 1)
                array.SetValue(items[i], indices);
            else
                _SetArray(array, (List<object?>)items[i]!, indices, depth + 1);
        }
    }

    static void ReadElements(Type elementType, JsonParser parser, IList into)
    {
        using var level = NestingLevel.Enter();
        // Looked up once for all elements. It is not null, because ShapeOf accepts a list or array
        // only if its element type has a reader.
        var read = _GetDeserializer(elementType)!;
        for (var more = parser.ReadOpening('[', ']'); more; more = parser.ReadCommaOr(']'))
            into.Add(read(elementType, parser));
    }

    /// <summary>The elements of a JSON array, read as they are asked for; it can be walked once.</summary>
    public sealed class DeserializeEnumerator<T>(JsonParser parser, Type type) : IEnumerable<T>, IEnumerator<T>
    {
        /// <summary>
        /// The opening bracket is taken during construction, so the parser must already stand
        /// before the array.
        /// </summary>
        bool more = parser.ReadOpening('[', ']');

        public T Current { get; private set; } = default!;

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (!more)
                return false;

            Current = (T)_Deserialize(type, parser)!;
            // Reading ahead here means that the closing bracket is already taken when the last
            // element is handed out.
            more = parser.ReadCommaOr(']');
            return true;
        }

        public IEnumerator<T> GetEnumerator() => this;

        IEnumerator IEnumerable.GetEnumerator() => this;

        public void Reset() { }

        /// <summary>
        /// Ends the walk for good; elements not yet read stay in the parser.
        /// </summary>
        public void Dispose() => (more, Current) = (false, default!);
    }
}
