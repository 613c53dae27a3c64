namespace Brickvolley.Levels;

/// <summary>What every shipped level must keep to, whatever it looks like.</summary>
static class Rules
{
    public const int LevelCount = 1000;

    /// <summary>So many rows at the bottom start without bricks.</summary>
    public const int FreeRows = 3;

    /// <summary>Two levels with the same solid pieces count as one, whatever their pickups and hit points.</summary>
    public static string Identity(LevelMap level) =>
        string.Concat(Sketch.Of(level).Map(symbol => symbol.IsSolid() ? symbol : Symbols.Empty).Trimmed().Lines);

    public static string? FindFault(Sketch sketch)
    {
        if (sketch.Places.Any(at => at.Y < FreeRows && sketch[at.X, at.Y].IsBrick()))
            return "a brick starts too low";
        if (sketch.Count(symbol => symbol == 'I') > 0)
            return "it has an iron block";
        if (sketch.Count(symbol => symbol == 'X') > 0 && sketch.Count(Symbols.IsSteel) > 0)
            return "sinking steel may wall in a brick that stays put";
        if (sketch.Places.Any(at => sketch[at.X, at.Y] == 'Y' && HasSteelNear(sketch, at.Y)))
            return "a diffuser may plug the way down through steel";
        return IsSealed(sketch) ? "steel seals something in" : null;
    }

    static bool HasSteelNear(Sketch sketch, int row) =>
        sketch.Places.Any(at => Math.Abs(at.Y - row) <= 1 && sketch[at.X, at.Y].IsSteel());

    /// <summary>Whether balls could never get to some piece, even after breaking every brick on the way.</summary>
    static bool IsSealed(Sketch sketch)
    {
        var left = sketch.Map(symbol => symbol == Symbols.Empty ? ' ' : symbol);
        var frontier = new Stack<(int X, int Y)>([(0, 0)]);
        while (frontier.TryPop(out var at))
        {
            if (left[at.X, at.Y] == Symbols.Empty || left[at.X, at.Y].IsSteel())
                continue;

            left[at.X, at.Y] = Symbols.Empty;
            foreach (var next in new[] { (at.X - 1, at.Y), (at.X + 1, at.Y), (at.X, at.Y - 1), (at.X, at.Y + 1) })
                frontier.Push(next);
        }

        return left.Count(symbol => symbol is not (Symbols.Empty or ' ') && !symbol.IsSteel()) > 0;
    }
}
