namespace Brickvolley.Levels;

/// <summary>A special piece, and the eye for where it matters.</summary>
/// <param name="Fits">Whether it may stand there at all.</param>
/// <param name="Worth">How much it would do there; 0 is too little.</param>
sealed record Twist(char Symbol, Func<Site, bool> Fits, Func<Site, int> Worth)
{
    public static readonly Twist[] All =
    [
        new('-', at => at.IsFree, at => AtLeast(5, at.BricksTowards(-1, 0) + at.BricksTowards(1, 0))),
        new('|', at => at.IsFree, at => AtLeast(4, at.BricksTowards(0, -1) + at.BricksTowards(0, 1))),

        // Its beam sweeps all round, so it belongs in the thick of things.
        new('%', at => at.IsFree, at => AtLeast(9, at.Around(2, Symbols.IsBrick)) / 2),

        // It fans the volley out upwards: over nothing, under a broad ceiling.
        new('Y', at => at.IsFree && at.IsOpenBelow, at => AtLeast(10, at.Step(0, 2).Around(2, Symbols.IsBrick)) / 2),

        // The strongest prize goes into a nook with no straight way in from below.
        new('!', at => at.IsFree && !at.IsOpenBelow, at => AtLeast(3, at.Around(1, Symbols.IsSolid))),

        new('@',
            at => at.Symbol == '#' && at.Around(1, "@B".Contains) == 0,
            at => AtLeast(7, at.Around(1, Symbols.IsBrick))),

        // A door is a gate: in a wall, with open ground before it.
        new('D',
            at => at.Symbol == '#' && !IsSolid(at.Step(0, -1)) && IsSolid(at.Step(-1, 0)) && IsSolid(at.Step(1, 0)),
            at => 3 + at.Y / 2),

        // It props up a column, so that the formation tears as the rest sinks.
        new('X',
            at => at.Symbol == '#' && at.IsOpenBelow && AllowsProps(at.Sketch),
            at => AtLeast(2, at.BricksTowards(0, 1))),

        // It needs a clear run, and enough height to give the player three shots at it.
        new('V', at => at is { Symbol: '#' or 'H' or 'o', Y: >= 6 and <= Game.TopRow, IsOpenBelow: true }, _ => 3),

        // A bumper in the open guards the bricks above it, and leaves the way round free.
        new('=',
            at => at is { Symbol: '.', Y: < 7 } && at.Around(1, Symbols.IsSolid) == 0,
            at => at.BricksTowards(0, 1)),
    ];

    public static readonly Twist BonusBall =
        new('+', at => at.Symbol == '.' && at.Around(1, Symbols.IsPickup) == 0, at => at.Around(1, Symbols.IsBrick));

    /// <summary>Sets the piece on one of the best sites in the rows, and opposite too if that is as good.</summary>
    public bool Plant(Sketch sketch, SeededRandom dice, int lowestRow, int highestRow)
    {
        var sites = sketch.Places
            .Select(at => new Site(sketch, at.X, at.Y))
            .Where(site => site.Y >= lowestRow && site.Y <= highestRow && Rate(site) > 0)
            .ToList();
        if (sites.Count == 0)
            return false;

        // Where a motif has put a prize, it has a reason.
        var best = sites.MaxBy(site => Rate(site) * dice.Between(0.6f, 1) * (site.Symbol == '+' ? 1.3f : 1));
        var opposite = best with { X = sketch.Width - 1 - best.X };
        if (Rate(opposite) == Rate(best))
            sketch[opposite.X, opposite.Y] = Symbol;
        sketch[best.X, best.Y] = Symbol;
        return true;
    }

    static int AtLeast(int least, int count) => count >= least ? count : 0;

    static bool IsSolid(Site site) => site.Symbol.IsSolid();

    /// <summary>A held-up column would swallow rows that enter later, and sinking steel could wall it in.</summary>
    static bool AllowsProps(Sketch sketch) =>
        sketch.Height <= Game.ScreenGridHeight && sketch.Count(Symbols.IsSteel) == 0;

    int Rate(Site site) => Fits(site) ? Worth(site) : 0;
}
