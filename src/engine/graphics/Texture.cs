using System.Runtime.InteropServices;
using StbImageSharp;

namespace Brickvolley.Engine.Graphics;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, straight alpha), the top row first.</summary>
public sealed class Texture
{
    readonly Lazy<byte[]> pixels;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var length = checked(width * height * 4);
        if (pixels != null && pixels.Length != length)
            throw new ArgumentException($"A {width} x {height} texture takes {length} bytes.", nameof(pixels));

        Width = width;
        Height = height;
        this.pixels = new Lazy<byte[]>(pixels ?? new byte[length]);
    }

    Texture(int width, int height, Lazy<byte[]> pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Changes show on screen after <see cref="Apply"/>.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a PNG, JPEG, BMP, TGA or GIF file.</summary>
    public static Texture Decode(byte[] file)
    {
        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return new Texture(image.Width, image.Height, image.Data);
    }

    /// <summary>A picture of known size whose file is read and decoded only when its pixels are first needed.</summary>
    public static Texture Deferred(int width, int height, Func<byte[]> readFile) =>
        new(width, height, new Lazy<byte[]>(() =>
        {
            var picture = Decode(readFile());
            if (picture.Width != width || picture.Height != height)
                throw new InvalidDataException(
                    $"The picture is {picture.Width} x {picture.Height}, but {width} x {height} was expected.");
            return picture.Pixels;
        }));

    /// <summary>A pixel, counted from the bottom left.</summary>
    public ByteColor PixelAt(int x, int y) => Row(y)[x];

    /// <summary>Paints a block whose lowest corner is counted from the bottom left. It must lie inside.</summary>
    public void Fill(int x, int y, int width, int height, ByteColor color)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || width > Width - x || height > Height - y)
            throw new ArgumentException($"The block does not lie inside the {Width} x {Height} texture.");

        for (var row = y; row < y + height; row++)
            Row(row).Slice(x, width).Fill(color);
    }

    public void Apply() => Version++;

    Span<ByteColor> Row(int y) =>
        MemoryMarshal.Cast<byte, ByteColor>(Pixels.AsSpan()).Slice((Height - 1 - y) * Width, Width);
}
