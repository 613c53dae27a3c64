/*
 * Turns the preference dictionary into JSON bytes and back. Encode sorts the entries into one
 * section per value type, and Decode merges the sections into a single dictionary. Both go through
 * the generated Format context, whose strict options make a missing or null section a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brickvolley.Engine.Storage;

/// <summary>The layout of the preference file: one JSON object for each type of value.</summary>
sealed partial record PreferenceFile(Dictionary<string, int> Ints, Dictionary<string, string> Strings)
{
    public static byte[] Encode(IReadOnlyDictionary<string, object> values)
    {
        var file = new PreferenceFile(All<int>(), All<string>());
        return JsonSerializer.SerializeToUtf8Bytes(file, Format.Default.PreferenceFile);

        // An entry whose value is neither int nor string fits no section and is left out.
        Dictionary<string, T> All<T>() => values
            .Where(entry => entry.Value is T)
            .OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .ToDictionary(entry => entry.Key, entry => (T)entry.Value);
    }

    /// <exception cref="JsonException">The bytes are not a whole preference file.</exception>
    public static Dictionary<string, object> Decode(byte[] bytes)
    {
        // The JSON literal null deserializes to null without an exception.
        var file = JsonSerializer.Deserialize(bytes, Format.Default.PreferenceFile)
            ?? throw new JsonException("It holds nothing.");
        var values = new Dictionary<string, object>();
        Take(file.Ints);
        Take(file.Strings);
        return values;

        void Take<T>(Dictionary<string, T> section)
        {
            // The strict options do not reach the values inside a dictionary, so a null string is
            // caught here.
            foreach (var (key, value) in section)
                values[key] = value ?? throw new JsonException($"{key} has no value.");
        }
    }

    [JsonSerializable(typeof(PreferenceFile))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    sealed partial class Format : JsonSerializerContext;
}
