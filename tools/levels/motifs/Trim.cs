namespace Brickvolley.Levels;

/// <summary>Low borders that go above or below a motif.</summary>
static class Trim
{
    // Right halves, from the middle column outwards.
    static readonly string[] Borders =
    [
        "o.o.o.", ".o.+.o", "#L.J#L", ".J#L..", "HH#F..", "+.7#H#", "..=.o.", "o..==.", "D##.##", ".7#H#F",
        "#L.J#L #F.7#F", ".JL.JL .7F.7F", "#.#.#. ####F.", "..J#L. +.7#F.", "o...o. ..o...", "#L...J H#L.J#",
        "....J# +..J##", "@#L... ##F.o.",
    ];

    public static Sketch Draw(SeededRandom dice, int rows)
    {
        var half = dice.Pick(Borders.Select(Sketch.Stamp).Where(border => border.Height <= rows).ToList());
        return Sketch.Symmetric(half.Height, (d, y) => half[d, y]);
    }
}
