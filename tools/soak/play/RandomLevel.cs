/*
 * Fills the upper rows at random from a small palette, then hands the picture to LevelPicture.Read
 * as a map.
 */
namespace Brickvolley.Soak;

/// <summary>Levels that no designer would draw: any piece next to any other.</summary>
static class RandomLevel
{
    const string Pieces = "####LJF7o*HMXVD@B=ljfq++-|%Y!";

    public static LevelMap Draw(SeededRandom dice)
    {
        var (height, emptyRows, filled) = (dice.NextInt(1, 18), dice.NextInt(1, 9), dice.Between(0.1f, 0.9f));
        // Repeats are kept, here as in the constant, and make a piece likelier.
        var pieces = Enumerable.Range(0, dice.NextInt(2, 30)).Select(_ => dice.Pick([.. Pieces])).ToList();
        // Rows from height on stay empty, at least one of them.
        var rows = Enumerable.Range(0, height + emptyRows).Select(row => string.Concat(
            Enumerable.Range(0, Game.ScreenGridWidth)
                .Select(_ => row < height && dice.Next01() < filled ? dice.Pick(pieces) : LevelPicture.Nothing)));
        return LevelPicture.Read(balls: (int)dice.Spread(1, 80), hp: (int)dice.Spread(1, 120), [.. rows]);
    }
}
