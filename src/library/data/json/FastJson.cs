using System.Reflection;
using System.Text;

namespace Brickvolley.Data;

/// <summary>Writes objects as JSON text, field by field, and reads them back. For the main thread only.</summary>
/// <remarks>
/// Stored files and peers rely on where the text departs from strict JSON: keys that are not strings stand bare, a
/// char is its code, most control characters are raw, and NaN and the infinities are words. The reader also takes
/// comments, and a comma before the closing brace of an object. A type can bring its own form with the static methods
/// <c>ToJson(StringBuilder, object)</c> and <c>FromJson(Type, JsonParser)</c>.
/// </remarks>
public static partial class FastJson
{
    public const string DATE_FORMAT = "yyyy-MM-dd HH:mm:ss";
    public const BindingFlags BINDING_FLAGS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Counts for an enumeration only if it is set before that type is first written.</summary>
    public static EnumSerializationMethod enumSerializationMethod = EnumSerializationMethod.Name;

    static readonly Type[] serializerrArgs = [typeof(StringBuilder), typeof(object)];
    static readonly Type[] deserializerArgs = [typeof(Type), typeof(JsonParser)];

    // A null entry records that the type has no writer, or no reader.
    static readonly Dictionary<Type, Serializer?> serializerCache = [];
    static readonly Dictionary<Type, Deserializer?> deserializerCache = [];

    static FastJson()
    {
        _Register<short>(_SerializeInteger<short>, (_, parser) => parser.ReadInt16());
        _Register<int>(_SerializeInteger<int>, (_, parser) => parser.ReadInt32());
        _Register<long>(_SerializeInteger<long>, (_, parser) => parser.ReadInt64());
        _Register<ushort>(_SerializeInteger<ushort>, (_, parser) => parser.ReadUInt16());
        _Register<uint>(_SerializeInteger<uint>, (_, parser) => parser.ReadUInt32());
        _Register<ulong>(_SerializeInteger<ulong>, (_, parser) => parser.ReadUInt64());
        _Register<byte>(_SerializeInteger<byte>, (_, parser) => parser.ReadUInt8());
        _Register<sbyte>(_SerializeInteger<sbyte>, (_, parser) => parser.ReadInt8());
        _Register<float>(_ToString, _DeserializeFloat);
        _Register<double>(_ToString, _DeserializeDouble);
        _Register<bool>(_SerializeBool, _DeserializeBoolean);
        _Register<decimal>(_ToString, _DeserializeDecimal);
        _Register<char>(_SerializeChar, _DeserializeChar);
        _Register<string>(_SerializeString, _DeserializeString);
        RegisterFloats(2, (Vector2 v) => new(v, 0, 0), v => new Vector2(v.X, v.Y));
        RegisterFloats(3, (Vector3 v) => new(v, 0), v => v.AsVector3());
        RegisterFloats(4, (Vector4 v) => v, v => v);
        RegisterFloats(4, (Quaternion q) => q.AsVector4(), v => v.AsQuaternion());
        RegisterFloats(4, (Rect r) => new(r.X, r.Y, r.Width, r.Height), v => new Rect(v.X, v.Y, v.Z, v.W));
        RegisterFloats(4, (Color c) => new(c.R, c.G, c.B, c.A), v => new Color(v.X, v.Y, v.Z, v.W));
        _Register<ByteColor>(_SerializeColor32, _DeserializeColor32);
        _Register<Digest128>(_SerializeHash128, _DeserializeHash128);
        _Register<DateTime>(_SerializeDate, _DeserializeDate);
        _Register<DateTimeOffset>(_SerializeDateTimeOffset, _DeserializeDateTimeOffset);

        // The engine cannot see this class, so its document type gets its hooks here.
        _Register<JsonDoc>(_SerializeDocument, _DeserializeDocument);
    }

    /// <summary>Appends the text of one value.</summary>
    public delegate void Serializer(StringBuilder builder, object? value);

    /// <summary>Takes exactly one value from the parser.</summary>
    public delegate object? Deserializer(Type type, JsonParser parser);

    /// <summary>How the value of an enumeration is written. Both forms are always read.</summary>
    public enum EnumSerializationMethod
    {
        Name,
        UnderlyingValue,
    }

    enum Shape
    {
        Unsupported,
        List,
        HashSet,
        Dictionary,
        Array,
        Enum,
        Object,
    }

    /// <summary>The JSON text of the value; the empty text when its type has no writer.</summary>
    public static string Serialize(object? value)
    {
        var builder = new StringBuilder(128);
        _Serialize(builder, value);
        return builder.ToString();
    }

    public static T? Deserialize<T>(string text) => (T?)Deserialize(text, typeof(T));

    /// <summary>Reads the value at the start of the text; whatever follows it is ignored.</summary>
    public static object? Deserialize(string text, Type type) => _Deserialize(type, new JsonParser(text));

    /// <summary>Classes that have been written before keep the old writer for their fields of this type.</summary>
    public static void RegisterSerializer(Type? type, Serializer? writer)
    {
        if (type != null && writer != null)
            serializerCache[type] = writer;
    }

    public static void RegisterDeserializer(Type? type, Deserializer? reader)
    {
        if (type != null && reader != null)
            deserializerCache[type] = reader;
    }

    static void _Register<T>(Serializer writer, Deserializer reader)
    {
        RegisterSerializer(typeof(T), writer);
        RegisterDeserializer(typeof(T), reader);
    }

    /// <param name="supported">Whether the elements of a container can be handled.</param>
    static Shape ShapeOf(Type type, Func<Type, bool> supported)
    {
        if (type.IsAbstract || type.IsPointer || type.IsFunctionPointer)
            return Shape.Unsupported;
        if (type == typeof(nint) || type == typeof(nuint))
            return Shape.Unsupported;
        if (type.IsArray)
            return supported(type.GetElementType()!) ? Shape.Array : Shape.Unsupported;
        if (type.IsEnum)
            return Shape.Enum;

        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var shape = definition == typeof(List<>) ? Shape.List
            : definition == typeof(HashSet<>) ? Shape.HashSet
            : definition == typeof(Dictionary<,>) || definition == typeof(SortedDictionary<,>) ? Shape.Dictionary
            : Shape.Object;
        return shape == Shape.Object || type.GenericTypeArguments.All(supported) ? shape : Shape.Unsupported;
    }

    static T? FindHook<T>(Type type, string name, Type[] parameters) where T : Delegate
    {
        const BindingFlags OwnStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.IgnoreCase | BindingFlags.ExactBinding;
        var method = type.GetMethod(name, OwnStatic, parameters);
        return method == null ? null : (T?)Delegate.CreateDelegate(typeof(T), method, throwOnBindFailure: false);
    }

    // The compiler calls the field behind an automatic property "<Name>" and a suffix.
    static string WrittenName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
