/*
 * Draws formations around lanes and shafts. Most work out a cell from its distance d to the middle
 * and its row y, and let Symmetric mirror it. Slants and one form of Switchback span the whole
 * width instead and are not mirrored. Maze differs in that it fills a half with wall, carves
 * passages by recursion and then opens both ends. The methods are independent and take their
 * choices from the dice.
 */
using static System.Math;

namespace Brickvolley.Levels;

/// <summary>Corridors and funnels: a volley that finds the way in rattles along them.</summary>
static class Passages
{
    /// <summary>Floors that are open at alternate ends, with a slope at each turn.</summary>
    public static Sketch Switchback(SeededRandom dice, int rows)
    {
        var period = rows >= 8 ? dice.Roll(2, 3) : 2;
        var (opening, stripe) = (dice.Roll(1, 2), dice.Roll(2, 5));
        var isForked = dice.Chance(0.5f);
        // Makes height + 1 a multiple of the period, so that the top row belongs to a floor and
        // not to a lane: 8 rows with period 2 become 7.
        var height = rows - (rows + 1) % period;
        char Floor(int along, int length, int y)
        {
            // Measures from the open end, which changes sides with each floor. When forked, the
            // ends are the middle and the two sides.
            var fromGap = y / period % 2 == 0 ? along : length - along;
            if (y % period == period - 1)
                return fromGap == length / 2 ? '+' : '.';
            return fromGap < opening ? '.' : fromGap == length ? '@' : (along + y) % stripe == 0 ? 'H' : '#';
        }

        return (isForked
            ? Sketch.Symmetric(height, (d, y) => Floor(d, 5, y))
            : Sketch.Paint(11, height, (x, y) => Floor(x, 10, y))).Bevelled();
    }

    /// <summary>Nested arrowheads, with slanting lanes between them.</summary>
    public static Sketch Chevrons(SeededRandom dice, int rows)
    {
        var band = dice.Pick("7#L..", "7HL.", "7#HL.", "7##L..", "7#L.", "7oL..");
        var (shift, reach, isSplit) = (dice.Roll(0, 5), dice.Roll(4, 5), dice.Chance(0.5f));
        var sketch = Sketch.Symmetric(rows, (d, y) =>
        {
            // The symbol is the same along d + y, so bands slant, and mirroring turns them into
            // arrowheads that point up.
            var symbol = band[(d + y + shift) % band.Length];
            // The middle column has rules of its own, because a slope there would serve one half
            // only. Solid cells in its upper part become '@'.
            return d > reach ? '.'
                : d > 0 ? symbol
                : isSplit ? (y % 4 == 2 ? '+' : '.')
                : symbol switch { '7' => '.', 'L' => '.', '.' => '.', _ => y > rows / 2 ? '@' : symbol };
        });
        return dice.Chance(0.5f) ? sketch : sketch.UpsideDown();
    }

    /// <summary>Parallel lanes that all lean one way.</summary>
    public static Sketch Slants(SeededRandom dice, int rows)
    {
        var band = dice.Pick("7#L..", "7#HL..", "7#L.7HL.", "7#o#L..", "7##L.", "7H#L.7#L.");
        var (shift, margin, fold) = (dice.Roll(0, 8), dice.Roll(0, 1), dice.Chance(0.4f) ? rows / 2 : rows);
        return Sketch.Paint(11 - 2 * margin, rows, (x, y) =>
        {
            // Rows from the fold upwards run back through the band. With 9 rows and fold 4, row 8
            // gives -1, and adding the length keeps the index from going negative.
            var symbol = band[(x + (y < fold ? y : 2 * fold - 1 - y) + shift + band.Length) % band.Length];
            // Above the fold the slopes have to be turned over too, to match the reversed rows.
            return symbol == '.' && y == rows / 2 && x % 2 == 1 ? '+' : y < fold ? symbol : symbol.UpsideDown();
        });
    }

    /// <summary>Upright pipes of graded length.</summary>
    public static Sketch Organ(SeededRandom dice, int rows)
    {
        var pipes = dice.Pick("#.#.#.", ".##.##", "##.##.", "#.##.#", ".#.###", "##.#.#", "#.###.");
        var (slope, hasLid, stripe) = (dice.Pick(-0.7f, 0, 0.7f), dice.Chance(0.5f), dice.Roll(2, 4));
        var foot = dice.Letter("o#M=");
        return Sketch.Symmetric(rows, (d, y) =>
        {
            // A positive slope lifts the outer pipes, a negative one the inner. At d = 5 with 9
            // rows, 0.7 * 5 is 3.5, cut to row 3.
            var bottom = (int)(Abs(slope) * (slope > 0 ? d : 5 - d) * rows / 9);
            // The lid stops before d = 5, so the outer column stays open at the top.
            return hasLid && y == rows - 1 && d < 5 ? (d == 0 ? '@' : '#')
                : pipes[d] == '.' ? (y == rows - 3 && d < 5 ? '+' : '.')
                : y < bottom ? '.'
                : y == bottom ? foot
                : (y - bottom) % stripe == 0 ? 'H' : '#';
        }).Bevelled();
    }

    /// <summary>A hard-bottomed block with a shaft that leads to the soft side on top.</summary>
    public static Sketch Chimney(SeededRandom dice, int rows)
    {
        var (shaft, floor) = (dice.Roll(0, 4), dice.Letter("MMH="));
        // The body takes rows up to top and two more lie above it, so the total is 5 to 7 rows.
        var (top, pattern) = (Min(rows - 3, 4), dice.Roll(0, 3));
        // The shaft is tested before the floor and the pattern, so it stays open from row 0 up to
        // the soft cell over it.
        return Sketch.Symmetric(top + 3, (d, y) =>
            y == top + 2 ? (d == shaft ? 'o' : '.')
            : d == shaft ? (y == top / 2 + 1 ? '+' : '.')
            : y == 0 ? (Abs(d - shaft) == 1 ? Symbols.Triangle(d - shaft, 1).InSteel() : floor)
            : y > top ? (Abs(d - shaft) == 3 ? '#' : '.')
            : y == 2 && Abs(d - shaft) == 3 ? '@'
            : pattern switch
            {
                0 when (d + y) % 2 == 0 => 'o',
                1 when y == top - 1 => 'H',
                2 when y == 2 => '.',
                _ => '#',
            }).Bevelled();
    }

    /// <summary>A mirrored labyrinth, with prizes in its dead ends.</summary>
    public static Sketch Maze(SeededRandom dice, int rows)
    {
        // Rooms are at even d and odd y and start as '#', which marks them as not yet visited. The
        // 'H' pillars stand between rooms, where Carve never cuts.
        var half = Sketch.Paint(6, rows - 1 + rows % 2, (d, y) =>
            d % 2 == 1 && y % 2 == 0 && d < 5 && y > 0 ? 'H' : '#');
        void Carve(int d, int y)
        {
            half[d, y] = '+';
            foreach (var (dx, dy) in dice.Shuffled<(int, int)>([(1, 0), (-1, 0), (0, 1), (0, -1)]))
            {
                // Skips visited rooms, and relies on cells outside the sketch not reading as '#'.
                if (half[d + 2 * dx, y + 2 * dy] != '#')
                    continue;

                // A room that leads on loses its '+', so prizes are left only where the carving
                // went no further.
                half[d, y] = half[d + dx, y + dy] = '.';
                Carve(d + 2 * dx, y + 2 * dy);
            }
        }

        var entrance = dice.Pick(0, 2, 4);
        Carve(entrance, 1);
        // Openings are at even columns because rooms are there; an odd one would meet a wall. This
        // comes after the carving, which leaves the outer rows shut.
        half[entrance, 0] = half[dice.Pick(0, 2, 4), half.Height - 1] = '.';
        return Sketch.Symmetric(half.Height, (d, y) => half[d, y]).Bevelled();
    }

    /// <summary>Slopes that gather the volley into a chamber.</summary>
    public static Sketch Funnel(SeededRandom dice, int rows)
    {
        var neck = dice.Pick(0, 0, 2, 3);
        var depth = rows >= 8 && neck == 0 ? dice.Roll(2, 4) : 2;
        var (store, lining) = (dice.Pick("#", "#H", "o#", "##H"), dice.Letter("#=#"));
        var hasLoft = dice.Chance(0.7f);
        return Sketch.Symmetric(rows, (d, y) =>
        {
            // Zero on the slope, negative in the opening, positive in the mass. With depth 2 and
            // neck 0 the slope is at d = 2 in row 0 and d = 1 in row 1, so just the neck is open
            // above.
            var fromSlope = Abs(d - neck) - (depth - y);
            if (y < depth)
            {
                return fromSlope < 0 ? '.'
                    : fromSlope == 0 ? Symbols.Triangle(d - neck, 1).InSteel()
                    : fromSlope == 1 && y == 0 ? lining : '#';
            }

            // The loft is an open row above the slopes, walled at d = 5. From there the neck runs
            // on as a shaft until '@' plugs it one row below the top.
            return y == depth && hasLoft ? (d == 5 ? '#' : d == neck ? '+' : '.')
                : d == neck && y < rows - 2 ? '.'
                : d == neck && y == rows - 2 ? '@'
                : y > depth + 4 ? (d % 2 == 0 ? '#' : '.')
                : store[(d + y) % store.Length];
        }).Bevelled();
    }
}
