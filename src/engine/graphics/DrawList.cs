using System.Runtime.InteropServices;

namespace Brickvolley.Engine.Graphics;

/// <summary>A textured parallelogram. Points are screen pixels from the bottom left.</summary>
/// <param name="Source">The texture's pixels, counted from its top left.</param>
/// <param name="Corner">Where the bottom left of the source goes.</param>
/// <param name="Across">From the corner to where the source's bottom right goes.</param>
/// <param name="Up">From the corner to where the source's top left goes.</param>
/// <param name="Clip">Nothing is drawn outside this rectangle.</param>
public readonly record struct Quad(
    Texture Texture, Rect Source, Vector2 Corner, Vector2 Across, Vector2 Up, Paint Paint, Rect Clip);

/// <summary>One frame's picture, back to front: all that a renderer needs to know.</summary>
public sealed class DrawList
{
    internal static readonly Sprite Solid = Sprite.Of(new Texture(1, 1, [255, 255, 255, 255]));

    readonly List<Quad> quads = [];
    int covered;

    public Vector2 ScreenSize { get; private set; }
    public Color Background { get; private set; }

    /// <summary>The clip rectangle of the quads that are added from now on.</summary>
    public Rect Clip { get; set; }

    public ReadOnlySpan<Quad> Quads => AllQuads[covered..];

    /// <summary>With those that a new background has covered.</summary>
    internal ReadOnlySpan<Quad> AllQuads => CollectionsMarshal.AsSpan(quads);

    public void Reset(Vector2 screenSize, Color background)
    {
        quads.Clear();
        covered = 0;
        ScreenSize = screenSize;
        Background = background;
        Clip = new Rect(Vector2.Zero, screenSize);
    }

    /// <summary>If the last quad, of a plain colour, hides the whole screen, it becomes the background.</summary>
    internal void DropCovered()
    {
        if (Quads is not [.., { Across.Y: 0, Up.X: 0 } last]
            || last.Paint is not { Tint.A: >= 1, Additive: false, Flash: 0, Gray: 0 })
            return;

        var screen = new Rect(Vector2.Zero, ScreenSize);
        if (new Rect(last.Corner, last.Across + last.Up).Intersect(last.Clip) == screen)
            (covered, Background) = (quads.Count, last.Paint.Tint);
    }

    public void Add(in Quad quad) => quads.Add(quad);

    /// <summary>Stretches a sprite over an area of some local space.</summary>
    public void Add(Sprite sprite, Rect area, in Matrix3x2 toScreen, in Paint paint) =>
        Add(sprite.Texture, sprite.Area, area, toScreen, paint);

    /// <summary>A straight line of some width between two points of some local space.</summary>
    public void AddLine(Vector2 from, Vector2 to, float width, in Matrix3x2 toScreen, in Paint paint)
    {
        var along = to - from;
        var across = new Vector2(-along.Y, along.X).Unit() * width;
        var fromUnitLine = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
        Add(Solid, new Rect(0, -0.5f, 1, 1), fromUnitLine * toScreen, paint);
    }

    /// <summary>Stretches part of a texture over an area of some local space, unless none of it shows.</summary>
    public void Add(Texture texture, Rect source, Rect area, in Matrix3x2 toScreen, in Paint paint)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        var extent = Rect.Around(corner + (across + up) / 2, Vector2.Abs(across) + Vector2.Abs(up));
        if (paint.Tint.A > 0 && extent is { Width: > 0, Height: > 0 } && extent.Overlaps(Clip))
            quads.Add(new Quad(texture, source, corner, across, up, paint, Clip));
    }
}
