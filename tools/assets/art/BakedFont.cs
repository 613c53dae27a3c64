/*
 * Turns one font file into a distance-field picture per character, plus advances, line measures
 * and kerning. The constructor does all the tracing; Pictures then hands out what has to be placed
 * on a page, and Entry needs the place of each of those pictures to write the index. Pictures are
 * sized in pixels for the given em, while advances, line measures and kerning are shares of an em.
 */
using Brickvolley.Engine.Graphics;

namespace Brickvolley.Assets;

/// <summary>One weight of the font, as distance-field pictures and the measures to set them with.</summary>
sealed class BakedFont
{
    /// <summary>
    /// A share of the em: at 56 the distance reaches 7 pixels to either side of the outline, at 32
    /// it reaches 4.
    /// </summary>
    const float Spread = 0.125f;

    // Outlines are taken at this size, where hinting and rounding no longer show.
    const float OutlineEm = 1024;

    static readonly string Ascii = Between(' ', '~');
    /// <summary>
    /// Each character may occur only once, as it becomes a dictionary key, and needs a glyph in the
    /// font, or Trace throws.
    /// </summary>
    static readonly string Characters = Ascii + Between('\u00a0', 'ÿ').Replace("\u00ad", "") + "–—‘’“”•…€₩−";

    readonly int em;
    readonly SKFontMetrics metrics;
    readonly Dictionary<char, Shape> shapes;
    readonly Dictionary<string, float> kerning;

    /// <param name="em">In pixels; a multiple of 8 makes the spread whole pixels.</param>
    public BakedFont(string name, string fileName, int em)
    {
        Name = name;
        this.em = em;
        using var file = SKData.CreateCopy(FontPackage.Read(fileName));
        using var typeface = SKTypeface.FromData(file);
        using var font = new SKFont(typeface, OutlineEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        metrics = font.Metrics;
        shapes = Characters.ToDictionary(character => character, character => Trace(font, character));
        kerning = KerningPairs.Measure(file, Ascii);
    }

    public string Name { get; }

    /// <summary>
    /// Characters without an outline, such as the space, have no picture and are left out.
    /// </summary>
    public IEnumerable<Picture> Pictures => shapes.Values.Select(shape => shape.Picture).OfType<Picture>();

    public AtlasIndex.FontEntry Entry(IReadOnlyDictionary<Picture, SKPointI> places)
    {
        var glyphs = shapes.ToDictionary(each => each.Key, each =>
        {
            var (picture, box, advance) = each.Value;
            var at = picture == null ? default : places[picture];
            // The box is measured from the baseline with y pointing down, so the negated bottom is
            // the lower edge's height above the baseline: a bottom of 7 gives -7.
            return new AtlasIndex.GlyphEntry(at.X, at.Y, box.Width, box.Height, box.Left, -box.Bottom, advance);
        });
        return new(em, Ems(-metrics.Ascent), Ems(metrics.Descent), Ems(metrics.CapHeight), Spread, glyphs, kerning);
    }

    Shape Trace(SKFont font, char character)
    {
        var glyph = font.GetGlyph(character);
        if (glyph == 0)
            throw new InvalidDataException($"The {Name} font has no glyph for U+{(int)character:X4}.");

        var advance = Ems(font.MeasureText([glyph]));
        using var outline = font.GetGlyphPath(glyph);
        if (outline == null || outline.IsEmpty)
            return new Shape(null, default, advance);

        outline.Transform(SKMatrix.CreateScale(em / OutlineEm, em / OutlineEm));
        // Room for the full spread around the ink, widened to whole pixels so that the fade is not
        // cut off.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, Spread * em, Spread * em), outwards: true);
        return new Shape(DistanceField.Of(outline, box, Spread * em), box, advance);
    }

    /// <summary>
    /// From outline units to shares of an em: 512 of 1024 gives 0.5.
    /// </summary>
    static float Ems(float outlineUnits) => MathF.Round(outlineUnits / OutlineEm, 4);

    static string Between(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));

    sealed record Shape(Picture? Picture, SKRectI Box, float Advance);
}
