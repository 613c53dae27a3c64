namespace Brickvolley.Levels;

/// <summary>How hard each level is meant to be.</summary>
static class Curve
{
    /// <summary>Within every ten levels: a climb, a rest, a higher climb, and a rest after the peak.</summary>
    static readonly float[] Rhythm = [0.55f, 0.85f, 1, 1.1f, 1.2f, 0.65f, 0.95f, 1.1f, 1.2f, 1.45f];

    public static bool IsBreather(int level) => Rhythm[level % 10] < 0.7f;

    /// <summary>
    /// The skill at which the level is won half of the time, as the number of aims that a player weighs before each
    /// shot. At 1 that is random aiming.
    /// </summary>
    public static float Skill(int level) =>
        1 + (0.3f + 7 * MathF.Pow(level / (float)Rules.LevelCount, 0.75f)) * Rhythm[level % 10];

    /// <summary>The largest share of games that random aiming may win.</summary>
    public static float MostLuck(int level) => level < 100 ? 0.45f : IsBreather(level) ? 0.22f : 0.13f;
}
