/*
 * Shapes each ordered pair of characters and each character alone with HarfBuzz; the difference in
 * advance is the kerning, kept as a share of the em.
 */
using HarfBuzzSharp;

namespace Brickvolley.Assets;

/// <summary>Finds a font's kerning by setting every pair of characters: its tables take a shaper to read.</summary>
static class KerningPairs
{
    const float SmallestVisible = 0.012f;

    public static Dictionary<string, float> Measure(SKData fontFile, string characters)
    {
        // The blob may use the font's memory in place, so fontFile must stay alive throughout.
        using var blob = new Blob(fontFile.Data, (int)fontFile.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        using var font = new Font(face);
        // Contextual alternates and ligatures would swap glyphs and distort the widths.
        Feature[] noSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];

        var pairs = new Dictionary<string, float>();
        foreach (var pair in characters.SelectMany(left => characters.Select(right => $"{left}{right}")))
        {
            // With 2048 units to the em, a pair 2400 wide whose characters take 1300 and 1200
            // gives -100 / 2048, stored as -0.049.
            var amount = (Width(pair) - Width(pair[..1]) - Width(pair[1..])) / face.UnitsPerEm;
            if (Math.Abs(amount) >= SmallestVisible)
                pairs[pair] = MathF.Round(amount, 3);
        }
        return pairs;

        float Width(string text)
        {
            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.Direction = Direction.LeftToRight;
            buffer.Script = Script.Latin;
            font.Shape(buffer, noSubstitutions);
            return buffer.GlyphPositions.Sum(position => position.XAdvance);
        }
    }
}
