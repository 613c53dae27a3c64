using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Data;

/// <summary>The front end to serialization. Here nothing and the empty text stand for each other.</summary>
public class Formatter
{
    public static string Serialize<T>(T value) => value == null ? "" : FastJson.Serialize(value);

    public static T? Deserialize<T>(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return default;

        return typeof(T) == typeof(JsonDoc) ? (T)(object)JsonDoc.Parse(text) : FastJson.Deserialize<T>(text);
    }

    /// <summary>
    /// A deep copy by way of the text, so fields that are not written keep their constructor's values.
    /// </summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static T? Copy<T>(T? value) => Deserialize<T>(Serialize(value));
}
