/*
 * Draws figures from a rule for each cell, given its distance d from the middle column and its row
 * y. Rings, Quilt and Hourglass measure from a centre row and use 2 * radius + 1 rows, so an even
 * allowance leaves one row over. Blossom unfolds a quarter, Spiral walks along its own wall, and
 * Vase reads its outline from a string of digits. Quilt hands its drawing to Tidiest, which makes
 * six versions and keeps the one with the best score.
 */
using static System.Math;

namespace Brickvolley.Levels;

/// <summary>Symmetric figures around a centre.</summary>
static class Emblems
{
    /// <summary>Shells around a core, with a gate that lets balls into the space between them.</summary>
    public static Sketch Rings(SeededRandom dice, int rows)
    {
        var radius = (rows - 1) / 2;
        // Keeps radius + stretch at 5 or less, so that the outermost ring stays within the half
        // board.
        var stretch = dice.Roll(0, Min(2, 5 - radius));
        var corner = dice.Roll(0, radius);
        // Each string runs from the core outwards and needs radius + 1 symbols, since the ring
        // number is its index.
        var shells = radius switch
        {
            2 => dice.Pick("@H#", "+o#", "@.#"),
            3 => dice.Pick("@#.#", "+.H#", "@H.#", "@oH#", "@.H#"),
            _ => dice.Pick("@H#.#", "@#.H#", "+.#H#", "@.#.#", "@o.##", "+H#.#"),
        };
        var gate = dice.Roll(0, 3);
        // The outermost blank shell, or -1 if there is none, in which case no gate is cut.
        var moat = shells.LastIndexOf('.');
        return Sketch.Symmetric(2 * radius + 1, (d, y) =>
        {
            var (across, up) = (Max(0, d - stretch), Abs(y - radius));
            // Corner 0 gives a diamond and corner = radius a square. In between, corners are cut:
            // with corner 2 and no stretch, the cell 3 across and 3 up lies in ring 3 + 3 - 2 = 4.
            var ring = Max(Max(across, up), across + up - corner);
            var isGate = ring > moat && moat > 0 && gate switch
            {
                0 => d == 0 && y < radius,
                1 => d == 0 && y > radius,
                2 => up == 0,
                _ => d == 0,
            };
            // The outside is settled first, then the gate, whose '+' sits right next to the moat.
            // A stretched core alternates two symbols, so with stretch 2 the cells d = 0 and 2 get
            // shells[0] and d = 1 gets shells[1].
            return ring > radius ? (ring > radius + 1 && up == radius && d == 4 ? 'o' : '.')
                : isGate ? (ring == moat + 1 ? '+' : '.')
                : ring == 0 && d % 2 != stretch % 2 ? shells[1]
                : shells[ring];
        }).Bevelled();
    }

    /// <summary>A star with the symmetry of a square.</summary>
    public static Sketch Quilt(SeededRandom dice, int rows)
    {
        var radius = (rows - 1) / 2;
        var core = dice.Letter("@@+o");
        var accent = dice.Roll(1, radius);
        var isRound = dice.Chance(0.5f);
        // Core, accent and isRound are rolled once, outside the callback, so the six attempts
        // differ in their wedge alone.
        return Tidiest(() =>
        {
            var wedge = Sketch.Paint(radius + 1, radius + 1, (_, _) => dice.Chance(0.68f) ? '#' : '.');
            return Sketch.Symmetric(2 * radius + 1, (d, y) =>
            {
                // Sorting the two distances folds eight sectors onto one: cells 3 across and 1 up,
                // or 1 across and 3 up, both read wedge[3, 1]. Past the radius the read falls
                // outside the wedge and has to come back blank.
                var (far, near) = (Max(d, Abs(y - radius)), Min(d, Abs(y - radius)));
                var symbol = wedge[far, near];
                return far == 0 ? core : symbol == '#' && (isRound ? far + near : far) == accent ? 'H' : symbol;
            });
        });
    }

    /// <summary>Four petals round a heart, with lanes or stems between them.</summary>
    public static Sketch Blossom(SeededRandom dice, int rows)
    {
        var petal = Sketch.Stamp(rows switch
        {
            >= 9 => dice.Pick(
                ".J## J#H# #H#F ##F.", "J##L #oH# #Ho# H##F", "J##L #.+# #..# H##F", "..J# .JHF JHF. #F..",
                "J#L. ##HL 7H## .7#F", "7### .7H# L.7# HL.7", "J#Fo #H.J ##H# @##F"),
            >= 7 => dice.Pick(".J# JHF #F.", "J#L #o# H#F", "J#L #+# ##F", "7## L7# HL7"),
            _ => dice.Pick("J# #F", "JL HF"),
        });
        var (radius, heart, stem) = (petal.Height, dice.Letter("@@o"), dice.Pick("H", "H.+", "#H#o", "+"));
        // Petals are square, 4, 3 or 2 cells a side. Starting at 1, 1 leaves row 0 and column 0
        // for the stems and the heart.
        var quarter = new Sketch(radius + 1, radius + 1).Put(petal, 1, 1);
        // Stems run outwards along both axes. Long ones are cut at the radius, short ones leave
        // the rest open.
        for (var step = 1; step <= Min(radius, stem.Length); step++)
            quarter[step, 0] = quarter[0, step] = stem[step - 1];
        quarter[0, 0] = heart;

        // The quarter is the upper right one, so below the centre its symbols are turned over as
        // well as its rows.
        var flower = Sketch.Symmetric(2 * radius + 1, (d, y) =>
            y < radius ? quarter[d, radius - y].UpsideDown() : quarter[d, y - radius]);
        // A small flower covers columns 3 to 7. The shifts move it to 0 to 4 and 6 to 10, provided
        // that Put clips at the edge and that blanks in the second copy don't erase the first.
        return radius > 2 ? flower : Sketch.Gap(flower.Height).Put(flower, -3, 0).Put(flower, 3, 0);
    }

    /// <summary>One corridor that winds inwards to a prize.</summary>
    public static Sketch Spiral(SeededRandom dice, int rows)
    {
        var sketch = new Sketch(dice.Pick(9, 9, 11), rows - 1 + rows % 2);
        var (x, y, dx, dy) = (sketch.Width - 1, 0, 0, 1);
        var (stripe, laid) = (dice.Roll(3, 7), 0);
        // Starts at the bottom right going up. Two turns without a step between them mean that the
        // wall is boxed in.
        for (var turnsInPlace = 0; turnsInPlace < 2;)
        {
            sketch[x, y] = laid % stripe == stripe - 1 ? 'H' : '#';
            // Looking two cells ahead keeps a corridor between windings. With width 9 the bottom
            // wall stops at x = 6, because x = 8 is taken, and x = 7 stays open as the way in.
            var hasRoom = sketch[x + dx, y + dy] == '.' && sketch[x + 2 * dx, y + 2 * dy] == '.';
            // Cells beyond the edge pass the test for blanks, so the bounds need their own check.
            if (hasRoom && sketch.Contains(x + dx, y + dy))
                (x, y, laid, turnsInPlace) = (x + dx, y + dy, laid + 1, 0);
            else
                (dx, dy, turnsInPlace) = (-dy, dx, turnsInPlace + 1);
        }

        sketch[x, y] = '@';
        sketch[sketch.Width - 2, sketch.Height - 2] = sketch[1, sketch.Height - 2] = '+';
        return sketch.Bevelled();
    }

    /// <summary>Two wedges that meet at a waist, with ornaments in the bays.</summary>
    public static Sketch Hourglass(SeededRandom dice, int rows)
    {
        var radius = (rows - 1) / 2;
        var (waist, isLying, vein) = (dice.Roll(0, 1), dice.Chance(0.5f), dice.Roll(1, 3));
        var bay = dice.Letter("o+#");
        return Sketch.Symmetric(2 * radius + 1, (d, y) =>
        {
            var up = Abs(y - radius);
            // Steps inwards from the slanting edge of a wedge, negative in the bays. Standing
            // wedges widen with up, lying ones with d.
            var depth = isLying ? d - up - 1 + waist : up + waist - d;
            // Ornaments need a depth below -1, which leaves a blank step between them and the
            // wedge.
            return d + up == 0 ? '@'
                : depth >= 0 ? (depth == vein ? 'H' : '#')
                : isLying && up == 0 ? '#'
                : depth < -1 && (isLying ? d <= 1 : up <= 1) && (bay == '#' || (d + up) % 2 == 0) ? bay
                : '.';
        }).Bevelled();
    }

    /// <summary>A shape off the potter's wheel, with bands of decoration and perhaps a hollow.</summary>
    public static Sketch Vase(SeededRandom dice, int rows)
    {
        var profile = dice.Pick(
            "234443212", "123443223", "321123444", "233211233", "134431134", "443211223", "234554322", "312344321",
            "245542112", "332123455", "123455431", "422344224");
        var bands = Enumerable.Range(0, rows)
            .Select(y => y % 2 == 0 ? "#" : dice.Pick("H", "o#", "#H", "#", "#o"))
            .ToList();
        var hollow = dice.Chance(0.6f) ? rows / 2 : rows;
        return Sketch.Symmetric(rows, (d, y) =>
        {
            // Stretches the nine digits over the rows, first and last included: 5 rows read digits
            // 0, 2, 4, 6 and 8. Digits go from 1 to 5 to stay on the half board.
            var reach = profile[y * 8 / (rows - 1)] - '0';
            // The wall comes before the hollow, so it stays closed at the sides. Max keeps the
            // middle column open even where reach is 1.
            return d > reach ? '.'
                : d == reach ? '#'
                : y >= hollow && d <= Max(0, reach - 2) ? (y == hollow && d == 0 ? '+' : '.')
                : d == 0 && y == rows / 2 - 1 ? '@'
                : bands[y][d % bands[y].Length];
        }).Bevelled();
    }

    /// <summary>Of several drawings, the one with the most slopes and the fewest crumbs.</summary>
    static Sketch Tidiest(Func<Sketch> draw) => Enumerable.Range(0, 6)
        .Select(_ => draw().Bevelled())
        .Select(sketch => Sketch.Paint(sketch.Width, sketch.Height, (x, y) =>
            IsCrumb(sketch, x, y) ? 'o' : sketch[x, y]))
        .MaxBy(sketch => sketch.Count(Symbols.IsTriangle) - sketch.Count(symbol => symbol == 'o'))!;

    /// <summary>
    /// Diagonal neighbours don't count. Tidiest paints crumbs as 'o' in a new sketch while this
    /// reads the old one, so one repainted cell can't affect the next.
    /// </summary>
    static bool IsCrumb(Sketch sketch, int x, int y) =>
        sketch[x, y] is '#' or 'H' && !(sketch[x - 1, y].IsSolid() || sketch[x + 1, y].IsSolid()
            || sketch[x, y - 1].IsSolid() || sketch[x, y + 1].IsSolid());
}
