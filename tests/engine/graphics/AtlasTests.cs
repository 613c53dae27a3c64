/*
 * Compares the shipped atlas with the drawings beside it and checks what Atlas and Font promise
 * about names, sizes, ink and missing characters. The tests share one Resources, whose atlas
 * serves most of them. Index parses the atlas text anew, which lets a test look at the sprite
 * names or build an Atlas with a picture of its own choosing.
 */
namespace Brickvolley.Tests.Graphics;

public class AtlasTests
{
    static readonly Resources Shipped = Resources.BesideProgram();

    [Fact]
    public void Every_drawing_has_been_baked()
    {
        var art = Path.Combine(Shipped.Folder, "art");
        // A path such as pieces\square.svg becomes the sprite name pieces/square. Both lists must
        // match in full, so a sprite without a drawing fails as much as a drawing without a
        // sprite.
        var drawings = Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(art, path)[..^".svg".Length].Replace('\\', '/'));

        Assert.Equal(drawings.Order(), Index().Sprites.Keys.Order());
    }

    [Fact]
    public void An_unknown_name_is_named_in_the_error()
    {
        Assert.Contains("icons/hom", Assert.Throws<KeyNotFoundException>(() => Shipped.Atlas["icons/hom"]).Message);
        Assert.Contains("thin", Assert.Throws<KeyNotFoundException>(() => Shipped.Atlas.Font("thin")).Message);
    }

    [Fact]
    public void Measuring_needs_no_picture_and_a_picture_of_another_size_is_refused()
    {
        var reads = 0;
        // The picture is passed as a function, so reads shows when it is fetched. Sizes and
        // advances must come from the index alone; the first use of Pixels then loads an icon
        // whose size does not fit.
        var atlas = new Atlas(Index(), () =>
        {
            reads++;
            return File.ReadAllBytes(Path.Combine(Shipped.Folder, "icon.png"));
        });

        Assert.Equal(0.98, atlas["pieces/square"].Size.X, 0.001);
        Assert.True(atlas.Font("bold")['W'].Advance > atlas.Font("bold")['i'].Advance);
        Assert.Equal(0, reads);
        Assert.Throws<InvalidDataException>(() => atlas.Texture.Pixels);
    }

    [Theory]
    [InlineData("bold")]
    [InlineData("medium")]
    public void A_capital_has_ink_from_the_baseline_to_the_cap_height(string name)
    {
        var font = Shipped.Atlas.Font(name);
        var glyph = font['I'];
        var (_, texture, area) = glyph.Sprite!;
        var pixel = glyph.Size.Y / area.Height;
        // Looks down the middle column of the I, where its stem is. A pixel has four bytes with
        // alpha last, and counts as ink from about half coverage.
        var inkedRows = Enumerable.Range((int)area.Y, (int)area.Height)
            .Where(y => texture.Pixels[(y * texture.Width + (int)area.Center.X) * 4 + 3] >= 128)
            .ToList();

        Assert.Equal(0, HeightOf(inkedRows[^1] + 1), pixel / 2);
        Assert.Equal(font.CapHeight, HeightOf(inkedRows[0]), pixel / 2);

        // Gives the height of a row's upper edge above the baseline. Rows count downwards, so
        // area.Max.Y lies at the glyph's offset, and the lower edge of the last inked row is the
        // upper edge of the next, hence the + 1 above.
        float HeightOf(int row) => glyph.Offset.Y + (area.Max.Y - row) * pixel;
    }

    [Fact]
    public void A_font_kerns_leaves_spaces_blank_and_stands_in_for_what_it_lacks()
    {
        var font = Shipped.Atlas.Font("bold");

        Assert.True(font.Kerning('A', 'V') < 0);
        Assert.Equal(0, font.Kerning('H', 'H'));
        Assert.True(font[' '] is { Sprite: null, Advance: > 0 });
        // The font has no Korean, so it must answer with the fallback glyph, whereas the
        // punctuation and the accented letter below need glyphs of their own.
        Assert.Equal(font[Font.Fallback], font['한']);
        Assert.DoesNotContain(font[Font.Fallback], "·×…–’é".Select(character => font[character]));
    }

    static AtlasIndex Index() => AtlasIndex.Parse(Shipped.Text("atlas")!);
}
