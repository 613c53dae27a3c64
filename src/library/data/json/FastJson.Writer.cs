/*
 * Turns objects into JSON text by reflection. _Serialize chooses a writer by the runtime type of
 * the value, whereas fields and elements use the writer of their declared type, looked up once per
 * class or container. _GetSerializer finds and caches those writers, and the container writers
 * call them for their contents. All of them append to one builder in text order, and each has to
 * deal with null itself, since fields and elements are passed on unchecked.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;

namespace Brickvolley.Data;

public static partial class FastJson
{
    /// <summary>
    /// Keeps names, commas and writers ready, so writing another object of a known type needs no
    /// search through its fields.
    /// </summary>
    static readonly Dictionary<Type, FieldSerializer[]> fieldSerializerCache = [];

    static void _Serialize(StringBuilder builder, object? value)
    {
        using var level = NestingLevel.Enter();
        if (!_SerializeIfNull(builder, value))
            _GetSerializer(value.GetType())?.Invoke(builder, value);
    }

    /// <summary>
    /// On true the literal null has already been appended, so the caller must write nothing more.
    /// </summary>
    static bool _SerializeIfNull(StringBuilder builder, [NotNullWhen(false)] object? value)
    {
        if (value == null)
            builder.Append("null");
        return value == null;
    }

    /// <summary>
    /// A type's own ToJson comes before its shape. Lists and sets share a writer because writing
    /// only walks them. An enumeration written by value borrows the integer writer of its
    /// underlying type, which works because a boxed enumeration can be unboxed as that type.
    /// </summary>
    static Serializer? _GetSerializer(Type type)
    {
        if (serializerCache.TryGetValue(type, out var writer))
            return writer;

        return serializerCache[type] = FindHook<Serializer>(type, "ToJson", serializerrArgs)
            ?? ShapeOf(type, part => _GetSerializer(part) != null) switch
            {
                Shape.List or Shape.HashSet => _SerializeList,
                Shape.Dictionary => _SerializeDictionary,
                Shape.Array => _SerializeArray,
                Shape.Enum when enumSerializationMethod == EnumSerializationMethod.Name => _SerializeEnumName,
                Shape.Enum => _GetSerializer(Enum.GetUnderlyingType(type)),
                Shape.Object => _SerializeObject,
                _ => null,
            };
    }

    static void _SerializeObject(StringBuilder builder, object? value)
    {
        if (_SerializeIfNull(builder, value))
            return;

        using var level = NestingLevel.Enter();
        builder.Append('{');
        // The name is appended while the arguments are evaluated, before the writer runs. Fields
        // are taken from the runtime type, so a derived object in a field of its base type is
        // written with its own fields.
        foreach (var field in FieldsToWrite(value.GetType()))
            field.serializer(builder.Append(field.nameAndColon), field.fieldInfo.GetValue(value));
        builder.Append('}');
    }

    /// <summary>
    /// Leaves out fields marked NonSerialized and those whose type has no writer. The comma depends
    /// on the fields kept so far, not on the position in the class, so leaving out the first field
    /// puts no stray comma after the brace.
    /// </summary>
    static FieldSerializer[] FieldsToWrite(Type type)
    {
        if (fieldSerializerCache.TryGetValue(type, out var known))
            return known;

        var fields = new List<FieldSerializer>();
        foreach (var field in type.GetFields(BINDING_FLAGS))
        {
            if (!field.IsDefined(typeof(NonSerializedAttribute)) && _GetSerializer(field.FieldType) is { } writer)
                fields.Add(new($"{(fields.Count > 0 ? "," : "")}\"{WrittenName(field)}\":", field, writer));
        }

        return fieldSerializerCache[type] = [.. fields];
    }

    static void _SerializeList(StringBuilder builder, object? value)
    {
        if (!_SerializeIfNull(builder, value))
            WriteElements(builder, (IEnumerable)value, ArgumentWriter(value, 0));
    }

    static void _SerializeDictionary(StringBuilder builder, object? value)
    {
        if (_SerializeIfNull(builder, value))
            return;

        var (writeKey, writeValue) = (ArgumentWriter(value, 0), ArgumentWriter(value, 1));
        var separator = "";
        builder.Append('{');
        // Walking through IDictionary yields DictionaryEntry; the plain enumerator of a generic
        // dictionary yields KeyValuePair, which this cast would reject.
        foreach (DictionaryEntry entry in (IDictionary)value)
        {
            // The key uses the writer of its type, so only a type that writes quotation marks gets
            // them: an int key gives {1:"a"}.
            writeKey(builder.Append(separator), entry.Key);
            writeValue(builder.Append(':'), entry.Value);
            separator = ",";
        }

        builder.Append('}');
    }

    static void _SerializeArray(StringBuilder builder, object? value)
    {
        if (_SerializeIfNull(builder, value))
            return;

        var array = (Array)value;
        var write = _GetSerializer(array.GetType().GetElementType()!) ?? _SerializeObject;
        // An array of arrays has rank 1 and reaches its inner arrays through the element writer.
        // With two dimensions and no rows the text is [[]], with more dimensions and no elements
        // it is null, while two rows of no columns still go through WriteDimension and give
        // [[],[]].
        if (array.Rank == 1)
            WriteElements(builder, array, write);
        else if (array.Rank == 2 && array.GetLength(0) == 0)
            builder.Append("[[]]");
        else if (array.Rank > 2 && array.Length == 0)
            builder.Append("null");
        else
            WriteDimension(builder, array, new int[array.Rank], 0, write);
    }

    /// <summary>
    /// Recurses once per dimension and calls the element writer only at the last, so a 2 by 2 array
    /// gives [[1,2],[3,4]]. The index buffer is shared; a deeper call changes only positions after
    /// its caller's.
    /// </summary>
    static void WriteDimension(StringBuilder builder, Array array, int[] indices, int dimension, Serializer write)
    {
        builder.Append('[');
        for (var i = 0; i < array.GetLength(dimension); i++)
        {
            indices[dimension] = i;
            if (i > 0)
                builder.Append(',');
            if (dimension == array.Rank - 1)
                write(builder, array.GetValue(indices));
            else
                WriteDimension(builder, array, indices, dimension + 1, write);
        }

        builder.Append(']');
    }

    /// <summary>
    /// The separator is empty for the first element only, so an empty sequence gives [].
    /// </summary>
    static void WriteElements(StringBuilder builder, IEnumerable elements, Serializer write)
    {
        var separator = "";
        builder.Append('[');
        foreach (var element in elements)
        {
            write(builder.Append(separator), element);
            separator = ",";
        }

        builder.Append(']');
    }

    // A field that is declared as a list may hold a class derived from that list.
    static Serializer ArgumentWriter(object container, int index)
    {
        var type = container.GetType();
        // Climbs to the class directly below object, which for anything derived from a List of int
        // is that list itself. This relies on the supported collections deriving straight from
        // object.
        while (type.BaseType != typeof(object))
            type = type.BaseType!;
        // Not null, because ShapeOf accepts a collection only if all its type arguments have
        // writers.
        return _GetSerializer(type.GetGenericArguments()[index])!;
    }

    /// <summary>One written field; the name carries the comma that comes before it.</summary>
    sealed record FieldSerializer(string nameAndColon, FieldInfo fieldInfo, Serializer serializer);
}
