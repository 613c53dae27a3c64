using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brickvolley.Desktop;

/// <summary>
/// A texture's pixels as the graphics card takes them: premultiplied by alpha, and followed by their mipmaps. Any
/// thread can make one. They lie in native memory, which goes back to the system at once; a 20 MB array would not.
/// </summary>
public sealed unsafe class TextureImage : IDisposable
{
    public TextureImage(Texture texture)
    {
        Texture = texture;
        var (width, height) = (texture.Width, texture.Height);
        var level = Data = (uint*)NativeMemory.Alloc(2 * (nuint)texture.Pixels.Length + 64);
        Premultiply(MemoryMarshal.Cast<byte, uint>(texture.Pixels), level);

        // A texture that changes, as a video's does, is not worth new mipmaps each time.
        for (Levels = 1; texture.Version == 0 && width * height > 1; Levels++)
        {
            Halve(level, width, height);
            level += width * height;
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }

    public Texture Texture { get; }
    public uint* Data { get; }
    public int Levels { get; }

    public void Dispose() => NativeMemory.Free(Data);

    // Both loops run before the first frame, too early for the runtime to have found them worth optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Premultiply(ReadOnlySpan<uint> straight, uint* result)
    {
        foreach (var pixel in straight)
        {
            var alpha = pixel >> 24;
            *result++ = alpha << 24 | ((pixel >> 16 & 255) * alpha + 127) / 255 << 16
                | ((pixel >> 8 & 255) * alpha + 127) / 255 << 8 | ((pixel & 255) * alpha + 127) / 255;
        }
    }

    /// <summary>Writes the next level straight after this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(uint* level, int width, int height)
    {
        var result = (byte*)(level + width * height);
        var (right, down) = (width > 1 ? 4 : 0, height > 1 ? 4 * width : 0);
        for (var y = 0; y < Math.Max(height / 2, 1); y++)
        {
            for (var x = 0; x < Math.Max(width / 2, 1); x++)
            {
                var corner = (byte*)(level + 2 * (y * width + x));
                for (var channel = corner; channel < corner + 4; channel++)
                    *result++ = (byte)((*channel + channel[right] + channel[down] + channel[right + down] + 2) / 4);
            }
        }
    }
}
