namespace Brickvolley.Desktop;

/// <summary>
/// What a sprite really covers. Software OpenGL pays for every pixel of a quad, even a clear or a hidden one, and a
/// few layers of sky would take most of a frame.
/// </summary>
sealed class Coverage
{
    const int Cell = 12;

    // Filtering spreads a texel over its neighbours.
    const int Bleed = 2;

    public Coverage(Texture texture, Rect source)
    {
        var first = PixelAt(texture, source.X, source.Y);
        if (first.A == 1 && All(texture, source, pixel => pixel == first))
            Solid = first;

        var pieces = new List<Rect>();
        for (var y = source.Y; y < source.Max.Y; y += Cell)
        {
            var runStart = default(Vector2?);
            for (var x = source.X; x < source.Max.X; x += Cell)
            {
                var cell = new Rect(x, y, Cell, Cell).Intersect(source);
                if (All(texture, Rect.Around(cell.Center, cell.Size + new Vector2(2 * Bleed)), pixel => pixel.A == 0))
                    runStart = null;
                else if (runStart is { } start)
                    pieces[^1] = Rect.Between(start, cell.Max);
                else
                {
                    pieces.Add(cell);
                    runStart = cell.Min;
                }
            }
        }

        var isSparse = pieces.Sum(piece => piece.Width * piece.Height) < source.Width * source.Height / 2;
        Pieces = isSparse ? [.. pieces] : [source];
    }

    /// <summary>Its colour, if it is opaque and has only one.</summary>
    public Color? Solid { get; }

    /// <summary>Parts of the source that hold all that is not clear.</summary>
    public Rect[] Pieces { get; }

    /// <summary>The part of a quad that shows a part of its source.</summary>
    public static Quad Crop(in Quad quad, Rect piece)
    {
        var offset = new Vector2(piece.X - quad.Source.X, quad.Source.Max.Y - piece.Max.Y) / quad.Source.Size;
        var share = piece.Size / quad.Source.Size;
        return quad with
        {
            Source = piece,
            Corner = quad.Corner + quad.Across * offset.X + quad.Up * offset.Y,
            Across = quad.Across * share.X,
            Up = quad.Up * share.Y,
        };
    }

    static bool All(Texture texture, Rect area, Func<Color, bool> condition)
    {
        area = area.Intersect(new Rect(0, 0, texture.Width, texture.Height));
        for (var y = MathF.Floor(area.Y); y < area.Max.Y; y++)
        {
            for (var x = MathF.Floor(area.X); x < area.Max.X; x++)
            {
                if (!condition(PixelAt(texture, x, y)))
                    return false;
            }
        }

        return true;
    }

    static Color PixelAt(Texture texture, float x, float y)
    {
        var pixel = texture.Pixels.AsSpan(4 * ((int)y * texture.Width + (int)x), 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }
}
