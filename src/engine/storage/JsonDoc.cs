using System.Globalization;
using System.Text.Json;

namespace Brickvolley.Engine.Storage;

/// <summary>A JSON value that can be built and changed. Asking for the wrong kind gives null, zero or false.</summary>
public sealed partial class JsonDoc
{
    // A string's value, or a number's digits: kept as text, so that a 64-bit integer passes through unharmed.
    readonly string? scalar;
    readonly List<string> names = [];

    /// <summary>The empty document. It prints as null until a member or an element is added.</summary>
    public JsonDoc() => Kind = JsonValueKind.Null;

    JsonDoc(JsonValueKind kind, string? scalar = null) => (Kind, this.scalar) = (kind, scalar);

    public JsonValueKind Kind { get; private set; }
    public bool IsArray => Kind == JsonValueKind.Array;
    public bool IsObject => Kind == JsonValueKind.Object;

    public string? Text => Kind == JsonValueKind.String ? scalar : null;
    public float Number => Kind == JsonValueKind.Number ? float.Parse(scalar!, CultureInfo.InvariantCulture) : 0;
    public bool Flag => Kind == JsonValueKind.True;

    /// <summary>The elements of an array, or the members' values of an object; the document's own list.</summary>
    public List<JsonDoc> Children { get; } = [];

    /// <summary>The members' names, in the order of <see cref="Children"/>.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>The member of that name, or null when there is none.</summary>
    public JsonDoc? this[string name] => names.LastIndexOf(name) is >= 0 and var index ? Children[index] : null;

    public static JsonDoc NewObject() => new(JsonValueKind.Object);

    /// <summary>Replaces the member of that name, or adds it at the end. Returns this document.</summary>
    public JsonDoc Set(string name, JsonDoc value)
    {
        Become(JsonValueKind.Object);
        var index = names.LastIndexOf(name);
        if (index >= 0)
            Children[index] = value;
        else
            Append(name, value);
        return this;
    }

    public JsonDoc Set(string name, string? value) =>
        Set(name, value == null ? new JsonDoc() : new JsonDoc(JsonValueKind.String, value));

    /// <summary>Appends an element to an array. Returns this document.</summary>
    public JsonDoc Add(JsonDoc element)
    {
        Become(JsonValueKind.Array);
        Children.Add(element);
        return this;
    }

    void Append(string name, JsonDoc value)
    {
        names.Add(name);
        Children.Add(value);
    }

    void Become(JsonValueKind kind)
    {
        if (Kind != kind && Kind != JsonValueKind.Null)
            throw new InvalidOperationException($"The document is of kind {Kind}, not {kind}.");

        Kind = kind;
    }
}
