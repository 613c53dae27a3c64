/*
 * Fills the board with repeating patterns. Waves, Pinball and Masonry work out each cell from its
 * distance d to the middle and its row y, and Symmetric mirrors the result. Wallpaper and Argyle
 * place ready-made tiles and mirror those on the right themselves. Fuse paints a right half, draws
 * a path over it and mirrors it last.
 */
using static System.Math;

namespace Brickvolley.Levels;

/// <summary>Patterns that repeat across the board.</summary>
static class Fields
{
    /// <summary>
    /// Tiles are two or three cells wide and high. Either width fills 11 columns evenly with lanes
    /// of one: four tiles of two or three of three.
    /// </summary>
    static readonly string[] Tiles =
    [
        "JL 7F", "## ##", "J#L #@# 7#F", "J#L #+# 7#F", ".#. #H# .#.", "J#L 7HF", "#H# 7#F", "L.J #H# 7#F",
        "#o# o#o #o#", "J#L #.#", "#L 7#", "JL ## 7F", "H# #H", "J#L .H.", "oo oo", "#+# 7#F", "J## #H# ##F",
    ];

    /// <summary>One or two small tiles in rows, straight or staggered, with lanes all round them.</summary>
    public static Sketch Wallpaper(SeededRandom dice, int rows)
    {
        var first = Sketch.Stamp(dice.Pick(Tiles));
        // The first tile matches itself, so the list is never empty and both picks may be the
        // same.
        var alike = Tiles.Select(Sketch.Stamp).Where(tile => tile.Width == first.Width && tile.Height == first.Height);
        var second = dice.Pick(alike.ToList());
        var (across, up) = (first.Width + 1, first.Height + 1);
        // Only a pitch of 4 can shift by half, to tiles at 2 and 6, and still be symmetric.
        var isStaggered = across == 4 && dice.Chance(0.6f);
        var sketch = Sketch.Gap(rows);
        for (var row = 0; row * up + first.Height <= rows; row++)
        {
            var start = isStaggered && row % 2 == 1 ? 2 : 0;
            for (var left = start; left + first.Width <= Sketch.BoardWidth; left += across)
            {
                // Counts tiles from the nearer edge, so that both sides get the same choice: at
                // pitch 4, tiles at 0, 4 and 8 count as 0, 1 and 0.
                var fromEdge = Min(left, Sketch.BoardWidth - left - first.Width) / across;
                var tile = (row + fromEdge) % 2 == 0 ? first : second;
                sketch.Put(left > Sketch.Middle ? tile.Mirrored() : tile, left, row * up);
            }
        }

        return sketch;
    }

    /// <summary>Zigzag bands, broken where a shot can slip between them.</summary>
    public static Sketch Waves(SeededRandom dice, int rows)
    {
        var crest = dice.Pick("012101", "001100", "012210", "110011", "210012", "011011", "001221");
        var band = dice.Pick("##..", "#H..", "#H#..", "##..H#..");
        var gap = dice.Roll(0, 5);
        var swell = crest.Max() - '0';
        var thickness = band.IndexOf('.');
        // The last band that fits whole even under the highest crest. With 9 rows, swell 2 and
        // thickness 2 it is 5 / 4 = 1, so there are two bands.
        var lastBand = (rows - swell - thickness) / (thickness + 2);
        return Sketch.Symmetric(rows, (d, y) =>
        {
            var depth = y - (crest[d] - '0');
            var index = depth / (thickness + 2);
            // The gap moves three columns with each band, from 1 to 4 and back, so that openings
            // don't line up. Negative depths go first because they can't index the band.
            return depth < 0 || index > lastBand ? '.'
                : d == (gap + 3 * index) % 6 ? (depth % (thickness + 2) == 1 ? '+' : '.')
                : band[depth % band.Length];
        }).Bevelled();
    }

    /// <summary>Lozenges in staggered columns, with slanting lanes between them.</summary>
    public static Sketch Argyle(SeededRandom dice, int rows)
    {
        string[] lozenges =
            [".JL. J##L 7##F .7F.", ".JL. JHHL 7##F .7F.", ".JL. JF7L 7LJF .7F.", ".JL. J@#L 7##F .7F."];
        var side = Sketch.Stamp(dice.Pick(lozenges));
        var middle = Sketch.Stamp(dice.Pick("J#L #@# 7#F", "J#L #+# 7HF", ".o. oHo .o.", "J#L HHH 7#F"));
        var tip = dice.Letter("o+*");
        // Below 8 rows there is no height for two lozenges of four, so the sketch holds a single
        // pair and both passes of the loop draw it in the same place.
        var sketch = Sketch.Gap(rows >= 8 ? rows : side.Height);
        foreach (var bottom in new[] { 0, sketch.Height - side.Height })
            sketch.Put(side, 0, bottom).Put(side.Mirrored(), 7, bottom);

        // The pair moves to the top and the middle ornament to the bottom, in the free columns 4
        // to 6.
        if (rows < 8)
            return Sketch.Gap(rows).Put(sketch, 0, rows - side.Height).Put(middle, 4, 0);

        sketch[Sketch.Middle, 0] = sketch[Sketch.Middle, rows - 1] = tip;
        return sketch.Put(middle, 4, (rows - 2) / 2);
    }

    /// <summary>Round pegs that scatter the volley, under a bar that sends it back.</summary>
    public static Sketch Pinball(SeededRandom dice, int rows)
    {
        var pegs = dice.Pick("o", "o*", "*", "oo*", "oH");
        var (shape, phase, hasSides) = (dice.Roll(0, 2), dice.Roll(0, 1), dice.Chance(0.5f));
        var bar = dice.Pick("#H#H##", "@###..", ".##@##", "##.###");
        return Sketch.Symmetric(rows, (d, y) =>
        {
            // Shape 0 widens towards the top, shape 1 is a diamond around the middle row, and
            // shape 2 takes everything.
            var isInside = shape switch { 0 => d <= y + 1, 1 => d + Abs(y - rows / 2) <= 5, _ => true };
            // The bar and the sides come before the shape test, so they are complete whatever the
            // shape. Of columns 1 and 2, the one without a peg gets the '+'.
            return y == rows - 1 ? bar[d]
                : hasSides && d == 5 ? (y == 0 ? '7' : '#')
                : !isInside ? '.'
                : (d + y) % 2 == phase ? pegs[y % pegs.Length]
                : y == rows / 2 && d is 1 or 2 ? '+'
                : '.';
        }).Bevelled();
    }

    /// <summary>A mass with a string of bombs through it, whose end lies in a notch on top.</summary>
    public static Sketch Fuse(SeededRandom dice, int rows)
    {
        var (height, reach, vein) = (Min(rows, 8), dice.Roll(3, 4), dice.Roll(3, 6));
        var half = Sketch.Paint(6, height, (d, y) => d > reach ? '.' : y == 0 ? 'M' : (d + y) % vein == 0 ? 'H' : '#');
        var (at, step) = (dice.Roll(0, reach), dice.Pick(-1, 1));
        half[at, height - 1] = '+';
        // Stops at row 2, which leaves one row of filling between the lowest bomb and the bottom.
        for (var y = height - 2; y > 1; y--)
        {
            half[at, y] = '@';
            // Turning round before the move keeps the path between 0 and reach, and each bomb one
            // column and one row from the last.
            step = at == 0 ? 1 : at == reach ? -1 : step;
            at += step;
        }

        return Sketch.Symmetric(height, (d, y) => half[d, y]).Bevelled("#MH");
    }

    /// <summary>Blocks set like a chessboard or in a bond, so that every hole is a small pocket.</summary>
    public static Sketch Masonry(SeededRandom dice, int rows)
    {
        var (width, height) = dice.Pick((2, 2), (2, 3), (3, 1), (2, 1), (1, 2));
        var (phase, courses) = (dice.Roll(0, 1), dice.Pick("#H", "#", "##H", "#o"));
        // Drops rows that would not make a whole course.
        var sketch = Sketch.Symmetric(rows - rows % height, (d, y) =>
        {
            // Adding half a width centres a block on the middle column: with width 3, d = 0 and 1
            // are column 0, and d = 2 to 4 are column 1.
            var (column, course) = ((d + width / 2) / width, y / height);
            return (column + course) % 2 == phase ? courses[course % courses.Length]
                : y == rows / 2 && d % width == 0 && d < 5 ? '+'
                : '.';
        });
        // Only blocks at least two cells both ways may get slopes.
        return width > 1 && height > 1 && dice.Chance(0.6f) ? sketch.Bevelled() : sketch;
    }
}
