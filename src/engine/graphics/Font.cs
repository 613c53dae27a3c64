namespace Brickvolley.Engine.Graphics;

/// <summary>One character of a <see cref="Font"/>, measured in ems: multiply by the font size.</summary>
/// <param name="Sprite">Null for a character without ink, such as a space.</param>
/// <param name="Offset">From the pen on the baseline to the sprite's bottom left corner; y points up.</param>
/// <param name="Size">Of the whole sprite, which has the font's spread as a margin round the ink.</param>
/// <param name="Advance">How far the pen moves on.</param>
public readonly record struct Glyph(Sprite? Sprite, Vector2 Offset, Vector2 Size, float Advance);

/// <summary>
/// A typeface whose glyphs are white sprites with the distance to the ink's edge in their alpha: 0.5 on the edge and
/// more inside. All measures are in ems.
/// </summary>
public sealed class Font
{
    /// <summary>The character that stands in for any that the font lacks.</summary>
    public const char Fallback = '?';

    readonly Dictionary<char, Glyph> glyphs = [];
    readonly Dictionary<int, float> kerning = [];

    internal Font(string name, AtlasIndex.FontEntry entry, Texture texture)
    {
        (CapHeight, Spread) = (entry.CapHeight, entry.Spread);
        foreach (var (character, glyph) in entry.Glyphs)
        {
            var area = glyph.Area;
            var sprite = area.Width > 0 ? new Sprite($"{name}/{character}", texture, area) : null;
            var offset = new Vector2(glyph.Left, glyph.Bottom);
            glyphs[character] = new Glyph(sprite, offset / entry.Em, area.Size / entry.Em, glyph.Advance);
        }
        foreach (var (pair, amount) in entry.Kerning)
            kerning[Key(pair[0], pair[1])] = amount;
    }

    /// <summary>The height of capitals and digits.</summary>
    public float CapHeight { get; }

    /// <summary>How far outside the edge alpha falls to 0, and so the widest outline that can be drawn.</summary>
    public float Spread { get; }

    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[Fallback];

    /// <summary>What to add to the advance of <paramref name="left"/> when <paramref name="right"/> follows.</summary>
    public float Kerning(char left, char right) => kerning.GetValueOrDefault(Key(left, right));

    static int Key(char left, char right) => left << 16 | right;
}
