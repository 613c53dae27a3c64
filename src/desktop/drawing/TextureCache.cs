/*
 * Holds uploaded textures by Texture, and Coverage results by texture and source area. While
 * painting, Painter asks CoverageOf about each quad and calls Bind when a batch needs other state;
 * it ends the picture with EndFrame. Upload and Bind stamp a copy with the frame counter, and
 * EndFrame advances that counter and unloads copies left unused too long.
 */
using Raylib_cs;

namespace Brickvolley.Desktop;

/// <summary>The graphics card's copies of the textures that were drawn lately.</summary>
sealed unsafe class TextureCache
{
    const int FramesKept = 600;
    const float LargeQuad = 400 * 400;
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Dictionary<Texture, (uint Id, int Version, long LastFrame)> copies = [];
    readonly Dictionary<(Texture, Rect), Coverage> coverages = [];
    long frame;

    /// <summary>Makes it the texture that is drawn with, uploading it if it is new or has changed.</summary>
    public void Bind(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy) || copy.Version != texture.Version)
        {
            using var image = new TextureImage(texture);
            Upload(image);
        }

        copy = copies[texture] with { LastFrame = frame };
        copies[texture] = copy;
        Rlgl.EnableTexture(copy.Id);
    }

    public void Upload(TextureImage image)
    {
        var texture = image.Texture;
        // A missing entry yields id 0, which OpenGL never gives to a texture, so 0 means that one
        // must be created.
        var id = copies.GetValueOrDefault(texture).Id;
        if (id == 0)
            id = Rlgl.LoadTexture(image.Data, texture.Width, texture.Height, Format, image.Levels);
        else
            Rlgl.UpdateTexture(id, 0, 0, texture.Width, texture.Height, Format, image.Data);
        copies[texture] = (id, texture.Version, frame);

        // An update rewrites only level 0. A changed texture comes with one level, so this filter
        // keeps older mipmaps from being read.
        var shrinking = image.Levels > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>Null unless the quad is a still picture, large and stretched enough for it to pay.</summary>
    public Coverage? CoverageOf(in Quad quad)
    {
        // A 300 by 300 source needs 2 * 90,000 = 180,000 here, more than LargeQuad's 160,000.
        var area = quad.Across.Length() * quad.Up.Length();
        if (area < Math.Max(LargeQuad, 2 * quad.Source.Width * quad.Source.Height)
            || quad.Texture.Version > 0 || quad.Paint is not { Blur.X: 0, Blur.Y: 0, Edge: 0 })
            return null;

        var key = (quad.Texture, quad.Source);
        return coverages.GetValueOrDefault(key) ?? (coverages[key] = new Coverage(quad.Texture, quad.Source));
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (texture, copy) in copies)
        {
            // Removing entries does not invalidate a Dictionary's enumerator in modern .NET. A
            // copy last used in frame 100 goes when the counter reaches 701.
            if (frame - copy.LastFrame > FramesKept && copies.Remove(texture))
            {
                Rlgl.UnloadTexture(copy.Id);
                coverages.Clear();
            }
        }
    }
}
