/*
 * Loads the SVG drawings and rasterises two font weights, then packs their pictures onto one
 * square page and builds the index that locates them. Glyphs go first, sprites into a band below
 * them. The local Place fills the page and the places together, and the index is built from those
 * places, so both bands must be placed before it.
 */
using Brickvolley.Engine.Graphics;

namespace Brickvolley.Assets;

/// <summary>Puts every drawing and both weights of the font on one page.</summary>
static class AtlasBaker
{
    const int Side = 2048;
    const int SpriteMargin = 4;

    public static (Picture Page, AtlasIndex Index) Bake(string artFolder)
    {
        // Files come in no guaranteed order; sorting by ordinal name gives the same page on every
        // machine.
        var drawings = Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories)
            .Select(path => (Name: SpriteName(artFolder, path), Drawing: Drawing.Load(path)))
            .OrderBy(each => each.Name, StringComparer.Ordinal)
            .ToList();
        BakedFont[] fonts = [new("bold", "Inter-Bold.ttf", em: 56), new("medium", "Inter-Medium.ttf", em: 32)];

        var page = new Picture(Side, Side);
        var packer = new Packer(Side);
        var places = new Dictionary<Picture, SKPointI>();

        // Glyphs fade out within their own pictures and need no margin, as long as no sprite comes near them.
        Place(fonts.SelectMany(font => font.Pictures), margin: 0);
        packer.StartBand(gap: 2 * SpriteMargin);
        Place(drawings.Select(each => each.Drawing.Picture), SpriteMargin);

        return (page, new AtlasIndex(
            Side,
            Side,
            drawings.ToDictionary(each => each.Name, each => Entry(each.Drawing, places[each.Drawing.Picture])),
            fonts.ToDictionary(font => font.Name, font => font.Entry(places))));

        void Place(IEnumerable<Picture> pictures, int margin)
        {
            // Tallest first, so that neighbours in a row differ little in height and waste less
            // room.
            foreach (var picture in pictures.OrderByDescending(each => each.Height))
            {
                var corner = packer.Place(picture.Width + 2 * margin, picture.Height + 2 * margin);
                // The index gets the corner of the picture itself, inside the margin that Paste
                // fills around it.
                places[picture] = corner + new SKSizeI(margin, margin);
                page.Paste(picture, places[picture], margin);
            }
        }
    }

    /// <summary>
    /// The path below the folder without its extension: "ui/button.svg" gives "ui/button".
    /// </summary>
    static string SpriteName(string folder, string path) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');

    static AtlasIndex.SpriteEntry Entry(Drawing drawing, SKPointI at) =>
        new(at.X, at.Y, drawing.Picture.Width, drawing.Picture.Height, drawing.Border, drawing.PixelsPerUnit);
}
