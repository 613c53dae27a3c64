using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Brickvolley.Data.SheetMapping;

/// <summary>The table mapper's conversions, which do not depend on the machine's culture.</summary>
public static class Util
{
    /// <summary>An absent text converts to null for a string, and fails for a value type.</summary>
    public static object? ConvertType(string? text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text!) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    public static T? ConvertType<T>(string? text) => ConvertType(text, typeof(T)) is { } value ? (T)value : default;

    public static bool IsValid([NotNullWhen(true)] string? text) => !string.IsNullOrEmpty(text);

    public static byte[] ReadAll(Stream stream)
    {
        var bytes = new MemoryStream();
        stream.CopyTo(bytes, 16384);
        return bytes.ToArray();
    }

    public static object New(Type type, params object[] arguments) => Activator.CreateInstance(type, arguments)!;

    // By name alone, so that a list or dictionary from another namespace serves as well.
    internal static CollectionType CollectionTypeOf(Type type) => type.IsArray ? CollectionType.Array : type.Name switch
    {
        "List`1" => CollectionType.List,
        "Dictionary`2" => CollectionType.Dictionary,
        _ => CollectionType.None,
    };
}
