namespace Brickvolley.Engine.Graphics;

/// <summary>A named part of a texture.</summary>
/// <param name="Area">In pixels from the texture's top left corner.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Area)
{
    /// <summary>How many of its pixels make one world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The width of the rim, in pixels, that keeps its size when an interface image is stretched.</summary>
    public float Border { get; init; }

    /// <summary>Its size in world units at scale 1.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    /// <summary>The whole of a texture.</summary>
    public static Sprite Of(Texture texture, string name = "") =>
        new(name, texture, new Rect(0, 0, texture.Width, texture.Height));
}
