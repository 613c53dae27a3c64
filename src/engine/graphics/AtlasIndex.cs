using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brickvolley.Engine.Graphics;

/// <summary>The file beside an atlas's picture that says where everything is, in pixels from the top left.</summary>
public sealed record AtlasIndex(
    int Width,
    int Height,
    Dictionary<string, AtlasIndex.SpriteEntry> Sprites,
    Dictionary<string, AtlasIndex.FontEntry> Fonts)
{
    public static AtlasIndex Parse(string json) =>
        JsonSerializer.Deserialize(json, AtlasJson.Default.AtlasIndex)
        ?? throw new JsonException("The atlas index is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, AtlasJson.Default.AtlasIndex);

    public sealed record SpriteEntry(int X, int Y, int Width, int Height, float Border, float PixelsPerUnit)
    {
        internal Rect Area => new(X, Y, Width, Height);
    }

    /// <param name="Em">The size, in pixels, at which the glyphs were baked; the other measures are in ems.</param>
    /// <param name="Kerning">By pairs of characters.</param>
    public sealed record FontEntry(
        int Em,
        float Ascent,
        float Descent,
        float CapHeight,
        float Spread,
        Dictionary<char, GlyphEntry> Glyphs,
        Dictionary<string, float> Kerning);

    /// <param name="Left">With <paramref name="Bottom"/>: from the pen to the picture's corner, y up.</param>
    /// <param name="Advance">In ems.</param>
    public sealed record GlyphEntry(int X, int Y, int Width, int Height, int Left, int Bottom, float Advance)
    {
        internal Rect Area => new(X, Y, Width, Height);
    }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(AtlasIndex))]
sealed partial class AtlasJson : JsonSerializerContext;
