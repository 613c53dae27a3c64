namespace Brickvolley.Levels;

/// <summary>A cell of a sketch, and what lies around it.</summary>
readonly record struct Site(Sketch Sketch, int X, int Y)
{
    public char Symbol => Sketch[X, Y];

    /// <summary>A pickup may go here: it is empty, or holds only a bonus ball.</summary>
    public bool IsFree => Symbol is Symbols.Empty or '+';

    /// <summary>Nothing at all stands between it and the platform.</summary>
    public bool IsOpenBelow => Y == 0 || (Step(0, -1) is { Symbol: Symbols.Empty } below && below.IsOpenBelow);

    public Site Step(int dx, int dy) => new(Sketch, X + dx, Y + dy);

    /// <summary>The bricks that a beam would eat its way through.</summary>
    public int BricksTowards(int dx, int dy)
    {
        var start = this;
        return Enumerable.Range(1, 8)
            .Select(steps => start.Step(steps * dx, steps * dy).Symbol)
            .TakeWhile(symbol => !symbol.IsSteel())
            .Count(Symbols.IsBrick);
    }

    public int Around(int reach, Func<char, bool> matches)
    {
        var count = 0;
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
                count += (dx, dy) != (0, 0) && matches(Step(dx, dy).Symbol) ? 1 : 0;
        }

        return count;
    }
}
