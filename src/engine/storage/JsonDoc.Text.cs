/*
 * Turns JSON text into a JsonDoc tree and back. Parse has System.Text.Json read the text, and From
 * copies each element into a node, so the tree outlives the parsed document. ToString goes the
 * other way, with WriteTo calling itself for each child. ReadObject and WriteObject bypass the
 * tree and share one set of options, so that each understands the other's text.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brickvolley.Engine.Storage;

public sealed partial class JsonDoc
{
    /// <summary>
    /// Reading and writing share this limit, so whatever Parse accepts can be written again. It
    /// also bounds the recursion in From and WriteTo.
    /// </summary>
    const int MaxDepth = 256;

    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        MaxDepth = MaxDepth,
    };

    static readonly JsonWriterOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = MaxDepth,
    };

    /// <summary>
    /// The serializer skips fields unless told otherwise, and would write properties that have no
    /// setter.
    /// </summary>
    static readonly JsonSerializerOptions ByFieldName = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>Accepts comments and trailing commas; a blank text is the empty document.</summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonDoc Parse(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return new JsonDoc();

        using var parsed = JsonDocument.Parse(text, Lenient);
        try
        {
            return From(parsed.RootElement);
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("A string holds half of a surrogate pair.", error);
        }
    }

    /// <summary>Reads a plain data object: keys go to the public fields of the same name, others are skipped.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the type.</exception>
    public static T ReadObject<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, ByFieldName) ?? throw new JsonException("The text holds no object.");

    /// <summary>The compact text that <see cref="ReadObject{T}"/> reads back.</summary>
    public static string WriteObject<T>(T value) => JsonSerializer.Serialize(value, ByFieldName);

    /// <summary>The compact JSON text.</summary>
    public override string ToString()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            WriteTo(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    static JsonDoc From(JsonElement element)
    {
        var doc = new JsonDoc(element.ValueKind, element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number => element.GetRawText(),
            _ => null,
        });

        if (doc.IsArray)
            doc.Children.AddRange(element.EnumerateArray().Select(From));
        if (doc.IsObject)
        {
            // Append keeps duplicates where Set would replace them: {"a":1,"a":2} gives two
            // members, the indexer finds 2, and both are written back.
            foreach (var member in element.EnumerateObject())
                doc.Append(member.Name, From(member.Value));
        }

        return doc;
    }

    void WriteTo(Utf8JsonWriter writer)
    {
        switch (Kind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                // Zip stops at the shorter list, so a value added to Children without a name is
                // left out.
                foreach (var (name, value) in names.Zip(Children))
                {
                    writer.WritePropertyName(name);
                    value.WriteTo(writer);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                foreach (var element in Children)
                    element.WriteTo(writer);
                writer.WriteEndArray();
                break;
            case JsonValueKind.String:
                writer.WriteStringValue(scalar);
                break;
            case JsonValueKind.Number:
                writer.WriteRawValue(scalar!);
                break;
            case JsonValueKind.True or JsonValueKind.False:
                writer.WriteBooleanValue(Flag);
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
