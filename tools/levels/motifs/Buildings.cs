/*
 * Draws three formations on sketches that fill the board's width, with row 0 at the bottom.
 * Skyline and Pendants start from an empty sketch and put parts at worked-out columns, while
 * Aqueduct collects mirrored tiers and piles them up. Choices of size and symbol come from the
 * dice passed in, and no state is kept between calls.
 */
using static System.Math;

namespace Brickvolley.Levels;

/// <summary>Things that stand on a floor or hang from a beam.</summary>
static class Buildings
{
    /// <summary>Towers with roofs and windows, and alleys between them.</summary>
    public static Sketch Skyline(SeededRandom dice, int rows)
    {
        // Widths plus one alley between neighbours add up to 11 columns, as in 3 + 2 + 4 and two
        // alleys.
        var widths = dice.Pick<int[]>([3, 3, 3], [2, 5, 2], [2, 2, 2, 2], [3, 2, 4], [1, 3, 3, 1], [5, 5], [4, 3, 2]);
        var sketch = Sketch.Gap(rows);
        var (left, tallest) = (0, dice.Roll(0, widths.Length - 1));
        foreach (var (index, width) in widths.Index())
        {
            // The chosen tower takes the full height and the others stay lower: with 9 rows they
            // get 5 to 8.
            var height = index == tallest ? rows : dice.Roll(Max(3, rows - 4), rows - 1);
            var (window, roof) = (dice.Letter("Ho.H"), dice.Roll(0, 2));
            var tower = Sketch.Paint(width, height, (x, y) =>
            {
                var fromSide = Min(x, width - 1 - x);
                // The first match wins, so roofs go before windows. A tower 5 wide and 7 high has
                // windows at x = 1 and 3 in rows 2 and 4.
                return y == height - 1 && roof == 0 && width % 2 == 1 ? (x % 2 == 0 ? 'H' : '.')
                    : y == height - 1 && width > 1 && fromSide == 0 && roof == 1 ? (x == 0 ? 'J' : 'L')
                    : y == 0 && width % 2 == 1 && x == width / 2 ? 'D'
                    : y % 2 == 0 && y > 0 && y < height - 1 && (fromSide == 1 || width < 3) ? (width < 3 ? 'H' : window)
                    : '#';
            });
            sketch.Put(tower, left, 0);
            // The tallest tower puts this above the sketch, so the indexer has to accept writes
            // outside.
            sketch[left + width / 2, height + 1] = '+';
            left += width + 1;
        }

        return sketch;
    }

    /// <summary>Tiers of arches, each a pocket for a shot from below.</summary>
    public static Sketch Aqueduct(SeededRandom dice, int rows)
    {
        string[] arcades =
        [
            "###### .7#F.7 +.#...", "##H##H 7#F7#F .#..#.", "#H#H#H ..7#F. +..#.. ...H..",
            "@###H# #F.7## #.+.## M...MM", "#####. .#.#.. .H.H..", "##@##L ...7## .+..## ....==",
            "H#H#H# .#+#.# .#.#.#",
        ];
        var tiers = new List<Sketch>();
        // Arcades are 3 or 4 rows high, so one fits as long as 3 rows are left.
        for (var room = rows; room >= 3; room -= tiers[^1].Height)
        {
            var half = dice.Pick(arcades.Select(Sketch.Stamp).Where(arcade => arcade.Height <= room).ToList());
            // Both halves share the middle column, where a slope could lean to one side only.
            tiers.Add(Sketch.Symmetric(half.Height, (d, y) => d == 0 && half[d, y].IsTriangle() ? '.' : half[d, y]));
        }

        return Sketch.Pile(tiers).Bevelled();
    }

    /// <summary>Lamps on cords of different lengths.</summary>
    public static Sketch Pendants(SeededRandom dice, int rows)
    {
        string[] lamps = ["J#L #@# 7#F", "J#L 7HF", "J#L ### .o.", ".#. #H# 7#F", "J#L #+# 7HF", "J#L H#H F.7"];
        var sketch = Sketch.Gap(rows);
        var (outer, inner) = (Sketch.Stamp(dice.Pick(lamps)), Sketch.Stamp(dice.Pick(lamps)));
        var (high, cord) = (dice.Roll(1, Max(1, rows - 5)), dice.Letter("#o*"));
        var isMiddleLow = dice.Chance(0.5f);
        foreach (var (x, lamp) in new[] { (1, outer), (5, inner), (9, outer) })
        {
            // The middle lamp gets one level and both outer lamps the other.
            var bottom = (x == Sketch.Middle) == isMiddleLow ? 0 : high;
            sketch.Put(lamp, x - 1, bottom);
            for (var y = bottom + lamp.Height; y < rows; y++)
                sketch[x, y] = cord;
        }

        var beam = Sketch.Stamp(dice.Pick("7##H###H##F", "##H##@##H##", "7#F+7#F+7#F"));
        return sketch.Put(beam, 0, rows - 1);
    }
}
