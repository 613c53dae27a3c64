namespace Brickvolley.Levels;

/// <summary>A special piece, and the eye for where it matters: the higher a place's worth, the better; 0 is no place.</summary>
sealed record Twist(char Symbol, Func<Sketch, int, int, int> Worth)
{
    public static readonly Twist[] All =
    [
        new('-', (s, x, y) => IsFree(s, x, y) ? AtLeast(5, Bricks(s, x, y, -1, 0) + Bricks(s, x, y, 1, 0)) : 0),
        new('|', (s, x, y) => IsFree(s, x, y) ? AtLeast(4, Bricks(s, x, y, 0, -1) + Bricks(s, x, y, 0, 1)) : 0),

        // Its beam sweeps all round, so it belongs in the thick of things.
        new('%', (s, x, y) => IsFree(s, x, y) ? AtLeast(9, Around(s, x, y, 2, Symbols.IsBrick)) / 2 : 0),

        // It fans the volley out upwards: over nothing, under a broad ceiling.
        new('Y', (s, x, y) => IsFree(s, x, y) && Below(s, x, y) == 0 ? AtLeast(10, Around(s, x, y + 2, 2, Symbols.IsBrick)) / 2 : 0),

        // The strongest prize goes into a nook with no straight way in from below.
        new('!', (s, x, y) => IsFree(s, x, y) && Below(s, x, y) > 0 ? AtLeast(3, Around(s, x, y, 1, Symbols.IsSolid)) : 0),
        new('@', (s, x, y) => s[x, y] == '#' && Around(s, x, y, 1, "@B".Contains) == 0 ? AtLeast(7, Around(s, x, y, 1, Symbols.IsBrick)) : 0),

        // A door is a gate: in a wall, with open ground before it.
        new('D', (s, x, y) => s[x, y] == '#' && !s[x, y - 1].IsSolid() && s[x - 1, y].IsSolid() && s[x + 1, y].IsSolid() ? 3 + y / 2 : 0),

        // It props up a column, so that the formation tears as the rest sinks.
        new('X', (s, x, y) => s[x, y] == '#' && Below(s, x, y) == 0 && Anchors(s) ? AtLeast(2, Bricks(s, x, y, 0, 1)) : 0),

        // It needs a clear run, and enough height to give the player three shots at it.
        new('V', (s, x, y) => s[x, y] is '#' or 'H' or 'o' && y is >= 6 and < Game.ScreenGridHeight && Below(s, x, y) == 0 ? 3 : 0),

        // A bumper in the open guards the bricks above it, and leaves the way round free.
        new('=', (s, x, y) => s[x, y] == '.' && y < 7 && Around(s, x, y, 1, Symbols.IsSolid) == 0 ? Bricks(s, x, y, 0, 1) : 0),
    ];

    public static readonly Twist BonusBall =
        new('+', (s, x, y) => s[x, y] == '.' && Around(s, x, y, 1, Symbols.IsPickup) == 0 ? Around(s, x, y, 1, Symbols.IsBrick) : 0);

    /// <summary>Sets the piece on one of the best places within the rows, and opposite too if that is as good.</summary>
    public bool Plant(Sketch sketch, SeededRandom dice, int lowestRow, int highestRow)
    {
        var sites = sketch.Places
            .Where(at => at.Y >= lowestRow && at.Y <= highestRow)
            .Select(at => (at.X, at.Y, Worth: Worth(sketch, at.X, at.Y)))
            .Where(site => site.Worth > 0)
            .ToList();
        if (sites.Count == 0)
            return false;

        var (x, y, worth) = sites.MaxBy(site => site.Worth * dice.Between(0.6f, 1) * (sketch[site.X, site.Y] == '+' ? 1.3f : 1));
        var opposite = sketch.Width - 1 - x;
        if (Worth(sketch, opposite, y) == worth)
            sketch[opposite, y] = Symbol;
        sketch[x, y] = Symbol;
        return true;
    }

    static int AtLeast(int least, int count) => count >= least ? count : 0;

    static bool IsFree(Sketch sketch, int x, int y) => sketch[x, y] is '.' or '+';

    /// <summary>A held-up column would swallow the rows that enter later, and could be walled in by sinking steel.</summary>
    static bool Anchors(Sketch sketch) => sketch.Height <= Game.ScreenGridHeight && sketch.Count(Symbols.IsSteel) == 0;

    static int Below(Sketch sketch, int x, int y) => Enumerable.Range(0, y).Count(row => sketch[x, row] != Symbols.Empty);

    /// <summary>The bricks that a beam would eat its way through.</summary>
    static int Bricks(Sketch sketch, int x, int y, int dx, int dy) => Enumerable.Range(1, 8)
        .Select(step => sketch[x + step * dx, y + step * dy])
        .TakeWhile(symbol => !symbol.IsSteel())
        .Count(Symbols.IsBrick);

    static int Around(Sketch sketch, int x, int y, int reach, Func<char, bool> matches)
    {
        var offsets = Enumerable.Range(-reach, 2 * reach + 1).ToList();
        return offsets.Sum(dy => offsets.Count(dx => (dx, dy) != (0, 0) && matches(sketch[x + dx, y + dy])));
    }
}
