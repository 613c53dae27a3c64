namespace Brickvolley.Desktop;

/// <summary>A plain fill, or an even change of colour from top to bottom. Both are premultiplied by alpha.</summary>
readonly record struct Wash(Vector4 Top, Vector4 Bottom);

/// <summary>
/// What a sprite really covers. Software OpenGL pays for every pixel of a quad, even a clear or a hidden one, and a
/// few layers of sky would take most of a frame.
/// </summary>
sealed class Coverage
{
    const int Cell = 12;

    // Filtering spreads a texel over its neighbours.
    const int Bleed = 2;

    const float Rounding = 2.5f / 255;

    readonly Texture texture;

    public Coverage(Texture texture, Rect source)
    {
        this.texture = texture;
        var (top, bottom) = (PixelAt(source.X, source.Y), PixelAt(source.X, source.Max.Y - 1));
        var rows = Math.Max(source.Height - 1, 1);
        if (All(source, (pixel, y) => IsClose(pixel, Vector4.Lerp(top, bottom, (y - source.Y) / rows))))
            Wash = new Wash(top, bottom);

        var pieces = FindPieces(source);
        var isSparse = pieces.Sum(piece => piece.Width * piece.Height) < source.Width * source.Height / 2;
        Pieces = isSparse && Wash == null ? [.. pieces] : [source];
    }

    /// <summary>Set if the sprite is no more than that, and so can be drawn without reading its texture.</summary>
    public Wash? Wash { get; }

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

    static bool IsClose(Vector4 a, Vector4 b) => Vector4.LessThanAll(Vector4.Abs(a - b), new Vector4(Rounding));

    List<Rect> FindPieces(Rect source)
    {
        var pieces = new List<Rect>();
        for (var y = source.Y; y < source.Max.Y; y += Cell)
        {
            var isInRun = false;
            for (var x = source.X; x < source.Max.X; x += Cell)
            {
                var cell = new Rect(x, y, Cell, Cell).Intersect(source);
                var reach = Rect.Around(cell.Center, cell.Size + new Vector2(2 * Bleed));
                var hasInk = !All(reach, (pixel, _) => pixel.W == 0);
                if (hasInk && isInRun)
                    pieces[^1] = Rect.Between(pieces[^1].Min, cell.Max);
                else if (hasInk)
                    pieces.Add(cell);
                isInRun = hasInk;
            }
        }

        return pieces;
    }

    /// <param name="condition">Is given a pixel and its row.</param>
    bool All(Rect area, Func<Vector4, float, bool> condition)
    {
        area = area.Intersect(new Rect(0, 0, texture.Width, texture.Height));
        for (var y = MathF.Floor(area.Y); y < area.Max.Y; y++)
        {
            for (var x = MathF.Floor(area.X); x < area.Max.X; x++)
            {
                if (!condition(PixelAt(x, y), y))
                    return false;
            }
        }

        return true;
    }

    Vector4 PixelAt(float x, float y)
    {
        var pixel = texture.Pixels.AsSpan(4 * ((int)y * texture.Width + (int)x), 4);
        return new Vector4(new Vector3(pixel[0], pixel[1], pixel[2]) / 255, 1) * (pixel[3] / 255f);
    }
}
