using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Core;

/// <summary>Copies and paints textures.</summary>
public static class VnTextureExtension
{
    /// <summary>A new texture with the same pixels, which the caller may read and change.</summary>
    [return: NotNullIfNotNull(nameof(source))]
    public static Texture? GetReadableCopy(this Texture? source) =>
        source == null ? null : new Texture(source.Width, source.Height, [.. source.Pixels]);

    /// <summary>Fills a whole block, counted from the bottom left. A failure is logged, not thrown.</summary>
    public static void FloodFill(
        this Texture texture, int x, int y, int width, int height, Color color, bool apply = true) =>
        Log.Guard(() =>
        {
            texture.Fill(x, y, width, height, color);
            if (apply)
                texture.Apply();
        });
}
