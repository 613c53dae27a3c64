using StbImageSharp;

namespace Brickvolley.Engine.Graphics;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, straight alpha), the top row first.</summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var length = checked(width * height * 4);
        if (pixels != null && pixels.Length != length)
            throw new ArgumentException($"A {width} x {height} texture takes {length} bytes.", nameof(pixels));

        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Changes show on screen after <see cref="Apply"/>.</summary>
    public byte[] Pixels { get; }

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a PNG, JPEG, BMP, TGA or GIF file.</summary>
    public static Texture Decode(byte[] file)
    {
        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        return new Texture(image.Width, image.Height, image.Data);
    }

    public void Apply() => Version++;
}
