namespace Brickvolley.Levels;

/// <summary>
/// Decides which pieces play the parts in one level. A motif draws its accents as tough bricks, its ornaments as
/// circles, its shell as armoured bricks or steel, its weak spots as doors and its cores as bombs.
/// </summary>
static class Cast
{
    /// <param name="fixedTileIds">The kinds that always play themselves.</param>
    public static Sketch Fill(Sketch sketch, SeededRandom dice, int[] fixedTileIds)
    {
        int Count(char part) => sketch.Count(symbol => symbol == part);

        // Many doors make a level a wait, and many big bombs make it no level at all.
        var accent = dice.Letter(Count('H') <= 6 ? "HHHMMDD" : Count('H') <= 12 ? "HHHHM" : "H");
        var ornament = dice.Letter("ooo*");
        var shell = dice.Letter("MMH");
        var weakSpot = dice.Letter("DDD@#");
        var core = dice.Letter(Count('@') == 1 ? "@@@BBM" : Count('@') <= 3 ? "@@@M" : "@");
        var hasSteel = dice.Chance(0.75f);
        return sketch.Map(symbol => symbol switch
        {
            _ when symbol == Symbols.Empty || fixedTileIds.Contains((int)symbol.Kind()) => symbol,
            'H' => accent,
            'o' => ornament,
            'M' => shell,
            'D' => weakSpot,
            '@' => core,
            '=' => hasSteel ? symbol : shell,
            _ => hasSteel ? symbol : symbol.InBrick(),
        });
    }
}
