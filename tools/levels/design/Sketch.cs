namespace Brickvolley.Levels;

/// <summary>
/// A grid of <see cref="LevelPicture"/> symbols to draw on, with row 0 at the bottom. Beyond its edges it reads as
/// empty and ignores what is written.
/// </summary>
sealed class Sketch(int width, int height)
{
    public const int BoardWidth = Game.ScreenGridWidth;
    public const int Middle = BoardWidth / 2;

    readonly char[] cells = [.. Enumerable.Repeat(Symbols.Empty, width * height)];

    public int Width => width;
    public int Height => height;

    public char this[int x, int y]
    {
        get => Contains(x, y) ? cells[x + y * width] : Symbols.Empty;
        set
        {
            if (Contains(x, y))
                cells[x + y * width] = value;
        }
    }

    public IEnumerable<(int X, int Y)> Places => Enumerable.Range(0, cells.Length).Select(i => (i % width, i / width));

    /// <summary>From the top down.</summary>
    public string[] Lines => [.. cells.Chunk(width).Reverse().Select(row => new string(row))];

    public bool IsSymmetric => Places.All(at => this[at.X, at.Y].IsSolid() == this[width - 1 - at.X, at.Y].IsSolid());

    /// <param name="lines">From the top down.</param>
    public static Sketch Of(params string[] lines) =>
        Paint(lines[0].Length, lines.Length, (x, y) => lines[^(y + 1)][x]);

    public static Sketch Of(LevelMap level) => Of(LevelPicture.Draw(level));

    /// <param name="picture">Lines from the top down, with spaces between them.</param>
    public static Sketch Stamp(string picture) => Of(picture.Split(' '));

    public static Sketch Paint(int width, int height, Func<int, int, char> symbolAt)
    {
        var sketch = new Sketch(width, height);
        foreach (var (x, y) in sketch.Places)
            sketch[x, y] = symbolAt(x, y);
        return sketch;
    }

    /// <summary>Paints the right half of the board, by distance from the middle column, and mirrors it.</summary>
    public static Sketch Symmetric(int height, Func<int, int, char> symbolAt)
    {
        var half = Paint(Middle + 1, height, symbolAt);
        return Paint(BoardWidth, height, (x, y) => x < Middle ? half[Middle - x, y].Mirrored() : half[x - Middle, y]);
    }

    /// <summary>Sets parts on top of each other, the first lowest, each centred on the board.</summary>
    public static Sketch Pile(params IReadOnlyList<Sketch> parts)
    {
        var pile = new Sketch(BoardWidth, parts.Sum(part => part.Height));
        var y = 0;
        foreach (var part in parts)
        {
            pile.Put(part, (BoardWidth - part.Width) / 2, y);
            y += part.Height;
        }

        return pile;
    }

    public static Sketch Gap(int height) => new(BoardWidth, height);

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public int Count(Func<char, bool> matches) => cells.Count(matches);

    /// <summary>Draws a part with its bottom left corner at a place. Its empty cells leave what is there.</summary>
    public Sketch Put(Sketch part, int left, int bottom)
    {
        foreach (var (x, y) in part.Places.Where(at => part[at.X, at.Y] != Symbols.Empty))
            this[left + x, bottom + y] = part[x, y];
        return this;
    }

    public Sketch Map(Func<char, char> change) => Paint(width, height, (x, y) => change(this[x, y]));

    public Sketch Mirrored() => Paint(width, height, (x, y) => this[width - 1 - x, y].Mirrored());

    public Sketch UpsideDown() => Paint(width, height, (x, y) => this[x, height - 1 - y].UpsideDown());

    /// <summary>Without the empty rows at the top and the bottom.</summary>
    public Sketch Trimmed() =>
        Of([.. Lines.SkipWhile(IsBlank).Reverse().SkipWhile(IsBlank).Reverse().DefaultIfEmpty(new('.', width))]);

    /// <summary>Cuts every outer corner that is made of one of the symbols to a triangle.</summary>
    public Sketch Bevelled(string symbols = "#") => Paint(width, height, (x, y) =>
    {
        var dx = Fills(x + 1, y) - Fills(x - 1, y);
        var dy = Fills(x, y + 1) - Fills(x, y - 1);
        if (!symbols.Contains(this[x, y]) || dx == 0 || dy == 0)
            return this[x, y];

        var triangle = Symbols.Triangle(dx, dy);
        return this[x, y].IsSteel() ? triangle.InSteel() : triangle;
    });

    static bool IsBlank(string line) => line.All(symbol => symbol == Symbols.Empty);

    int Fills(int x, int y) => this[x, y].IsSolid() ? 1 : 0;
}
