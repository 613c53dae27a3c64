using Brickvolley.Engine.Graphics;
using SkiaSharp;

namespace Brickvolley.Levels;

/// <summary>
/// A picture to draw on with the game's sprites and font. Places are in pixels, with y pointing down.
/// </summary>
sealed class Painter : IDisposable
{
    public static readonly Color Panel = Color.Hex(0x161d45);
    public static readonly Color Ink = Color.Hex(0xf4f6ff);
    public static readonly Color Muted = Color.Hex(0x9aa5d8);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly Atlas atlas;
    readonly SKImage page;
    readonly SKSurface surface;

    public Painter(Resources assets, int width, int height)
    {
        atlas = assets.Atlas;
        page = SKImage.FromEncodedData(Path.Combine(assets.Folder, "atlas.png")).ToRasterImage(true);
        surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(ToSkia(Color.Hex(0x0b1026)));
    }

    public void Fill(SKRect area, Color color)
    {
        using var paint = new SKPaint { Color = ToSkia(color), IsAntialias = true };
        surface.Canvas.DrawRoundRect(area, 4, 4, paint);
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        using var paint = new SKPaint { Color = ToSkia(color), StrokeWidth = width, IsAntialias = true };
        paint.StrokeCap = SKStrokeCap.Round;
        surface.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }

    /// <summary>Draws the sprite, if the atlas has one of that name. A negative size flips it.</summary>
    public void Draw(string name, Vector2 centre, Vector2 size, Color tint)
    {
        if (atlas.Find(name) is { } sprite)
            Draw(sprite, centre, size, tint, sharpness: 1);
    }

    /// <param name="middle">Half way up the capitals.</param>
    /// <param name="align">0 if the text starts at the place, 1 if it ends there.</param>
    public void Write(string text, Vector2 middle, float size, Color color, float align)
    {
        var font = atlas.Font("bold");
        var pen = middle + new Vector2(-align * text.Sum(letter => font[letter].Advance), font.CapHeight / 2) * size;
        foreach (var glyph in text.Select(letter => font[letter]))
        {
            var centre = (glyph.Offset + glyph.Size / 2) * new Vector2(size, -size);
            if (glyph.Sprite != null)
                Draw(glyph.Sprite, pen + centre, glyph.Size * size, color, MathF.Max(2.5f, 2 * font.Spread * size));
            pen.X += glyph.Advance * size;
        }
    }

    public void Save(string path)
    {
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        surface.Dispose();
        page.Dispose();
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <param name="sharpness">Steepens the alpha around one half, to turn a glyph's distances into an edge.</param>
    void Draw(Sprite sprite, Vector2 centre, Vector2 size, Color tint, float sharpness)
    {
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            tint.R, 0, 0, 0, 0,
            0, tint.G, 0, 0, 0,
            0, 0, tint.B, 0, 0,
            0, 0, 0, sharpness, (1 - sharpness) / 2,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        using var restore = new SKAutoCanvasRestore(surface.Canvas);
        var source = SKRect.Create(sprite.Area.X, sprite.Area.Y, sprite.Area.Width, sprite.Area.Height);
        surface.Canvas.Translate(centre.X, centre.Y);
        surface.Canvas.Scale(size.X, size.Y);
        surface.Canvas.DrawImage(page, source, new SKRect(-0.5f, -0.5f, 0.5f, 0.5f), Smooth, paint);
    }
}
