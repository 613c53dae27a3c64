using System.Runtime.InteropServices;

namespace Brickvolley.Assets;

/// <summary>Pixels with straight alpha, the top row first.</summary>
sealed class Picture(int width, int height)
{
    readonly SKColor[] pixels = new SKColor[width * height];

    public int Width => width;
    public int Height => height;

    public ref SKColor this[int x, int y] => ref pixels[y * width + x];

    public static Picture Draw(int width, int height, Action<SKCanvas> draw)
    {
        // Half floats, because faint colours do not survive the way back from eight premultiplied bits.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.RgbaF16, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);

        var picture = new Picture(width, height);
        using var bitmap = new SKBitmap(picture.Format);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        bitmap.GetPixelSpan().CopyTo(picture.Bytes);
        return picture;
    }

    /// <summary>Repeats the other's edges for <paramref name="margin"/> pixels, so that filtering finds them.</summary>
    public void Paste(Picture other, SKPointI at, int margin)
    {
        for (var y = -margin; y < other.Height + margin; y++)
            for (var x = -margin; x < other.Width + margin; x++)
                this[at.X + x, at.Y + y] = other[Math.Clamp(x, 0, other.Width - 1), Math.Clamp(y, 0, other.Height - 1)];
    }

    public void Save(string path)
    {
        using var image = SKImage.FromPixelCopy(Format, Bytes);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    SKImageInfo Format => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    Span<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());
}
