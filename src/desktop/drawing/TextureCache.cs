using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brickvolley.Desktop;

/// <summary>The graphics card's copies of the textures that were drawn lately.</summary>
sealed unsafe class TextureCache
{
    const int FramesKept = 600;
    const float LargeQuad = 600 * 600;
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Dictionary<Texture, (uint Id, int Version, long LastFrame)> copies = [];
    readonly Dictionary<(Texture, Rect), Coverage> coverages = [];
    long frame;

    /// <summary>Makes it the texture that is drawn with, uploading it if it is new or has changed.</summary>
    public void Bind(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy) || copy.Version != texture.Version)
            copy.Id = Upload(texture, copy.Id);
        copies[texture] = (copy.Id, texture.Version, frame);
        Rlgl.EnableTexture(copy.Id);
    }

    /// <summary>Null unless the quad is large enough for that to pay, and shows its texture as it is.</summary>
    public Coverage? CoverageOf(in Quad quad)
    {
        var area = quad.Across.Length() * quad.Up.Length();
        if (area < LargeQuad || quad.Texture.Version > 0 || quad.Paint.Blur != default)
            return null;

        var key = (quad.Texture, quad.Source);
        return coverages.GetValueOrDefault(key) ?? (coverages[key] = new Coverage(quad.Texture, quad.Source));
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastFrame > FramesKept && copies.Remove(texture))
            {
                Rlgl.UnloadTexture(copy.Id);
                coverages.Clear();
            }
        }
    }

    static uint Upload(Texture texture, uint id)
    {
        // Native memory goes back to the system at once, which a 16 MB array would not.
        var pixels = (byte*)NativeMemory.Alloc((nuint)texture.Pixels.Length);
        Premultiply(texture.Pixels, new Span<byte>(pixels, texture.Pixels.Length));
        if (id == 0)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, 1);
        else
            Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, pixels);
        NativeMemory.Free(pixels);

        // A texture that changes, as a video's does, is not worth new mipmaps each time.
        var levels = 1;
        if (texture.Version == 0)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, Format, &levels);
        var shrinking = levels > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> result)
    {
        straight.CopyTo(result);
        for (var i = 0; i < result.Length; i += 4)
        {
            var alpha = result[i + 3];
            if (alpha == 255)
                continue;

            result[i] = (byte)((result[i] * alpha + 127) / 255);
            result[i + 1] = (byte)((result[i + 1] * alpha + 127) / 255);
            result[i + 2] = (byte)((result[i + 2] * alpha + 127) / 255);
        }
    }
}
