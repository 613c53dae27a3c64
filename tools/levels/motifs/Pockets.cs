/*
 * Builds formations as sketches whose row 0 is the lowest. A method first draws its choices from
 * the dice, then hands a function to Sketch.Paint, which works by column, or to Sketch.Symmetric,
 * which works by the distance d from the middle column. In these functions the first test that
 * matches decides the cell, so the order of the tests matters. The dice are a seeded sequence: a
 * draw that is added or moved changes those after it.
 */
using static System.Math;

namespace Brickvolley.Levels;

/// <summary>Formations that are hard from the front, and give way to a bank shot or at one weak spot.</summary>
static class Pockets
{
    /// <summary>Bowls with hard bottoms, to be filled from above.</summary>
    public static Sketch Cups(SeededRandom dice, int rows)
    {
        var (rim, filling) = (dice.Letter("M=H"), dice.Pick("#", "o#", "#H", "o"));
        // The sides are tested before the top row, so they rise to full height while the top stays
        // open but for a '+' in the middle. Widths must be odd for both sides to match.
        Sketch Cup(int width, int height) => Sketch.Paint(width, height, (x, y) =>
        {
            var d = Abs(x - width / 2);
            return y == 0 ? rim
                : d == width / 2 ? (y == 1 ? rim : '#')
                : y == height - 1 ? (d == 0 ? '+' : '.')
                : d == 0 && y == 1 ? '@'
                : filling[(x + y) % filling.Length];
        }).Bevelled("#MH=");

        var small = Cup(5, rows >= 8 ? 4 : rows);
        var pair = Sketch.Gap(small.Height).Put(small, 0, 0).Put(small, 6, 0);
        // Piled cups fill the rows exactly: with 10 rows, 4 + a gap of 2 + 4. Below 8 rows there
        // is no room for that, and each roll but 0 gives the pair.
        return (rows >= 8, dice.Roll(0, 2)) switch
        {
            (_, 0) => Cup(9, Min(rows, 7)),
            (true, 1) => Sketch.Pile(Cup(dice.Pick(5, 7), 4), Sketch.Gap(rows - 8), pair),
            (true, _) => Sketch.Pile(pair, Sketch.Gap(rows - 8), Cup(dice.Pick(7, 9), 4)),
            _ => pair,
        };
    }

    /// <summary>Ribs on a spine, or on the walls: every gap between them is a pocket for a shallow shot.</summary>
    public static Sketch Fishbone(SeededRandom dice, int rows)
    {
        var (period, taper) = (rows >= 8 ? dice.Roll(2, 3) : 2, dice.Roll(-1, 1));
        var (isOnWalls, tip, spine) = (dice.Chance(0.4f), dice.Letter("o#H="), dice.Roll(0, 1));
        // Cuts the height so that the top row is part of a rib and not a gap: 9 rows with a period
        // of 3 become 8, with gaps at 2 and 5.
        var height = rows - (rows + 1) % period;
        return Sketch.Symmetric(height, (d, y) =>
        {
            var along = isOnWalls ? 5 - d : d;
            // A tapered rib loses a cell for every four rows, upwards or downwards.
            var length = 4 - (taper == 0 ? 0 : (taper > 0 ? y : height - 1 - y) / 4);
            // The spine comes first, so it runs on through the gaps. Every other gap has a '+'
            // beside it: with a period of 2, rows 1 and 5 but not 3.
            return along <= spine ? (along == 0 && y == height / 2 ? '@' : along == 0 ? 'H' : '#')
                : y % period == period - 1 ? (along == spine + 1 && y / period % 2 == 0 ? '+' : '.')
                : along < length ? '#'
                : along == length ? tip
                : '.';
        }).Bevelled();
    }

    /// <summary>Rooms side by side, each with one door and something inside.</summary>
    public static Sketch Vaults(SeededRandom dice, int rows)
    {
        var (width, wall) = (dice.Pick(3, 5, 5), dice.Letter("##H"));
        var height = rows >= 9 ? 4 : rows >= 7 ? (width == 3 ? 3 : dice.Pick(5, 6)) : 5;
        // Two storeys need a free row between them: 9 rows hold two of 4, while 8 rows hold two of
        // 3 but only one of 5 or 6.
        var sketch = Sketch.Gap(rows >= 2 * height + 1 ? 2 * height + 1 : height);
        for (var bottom = 0; bottom < sketch.Height; bottom += height + 1)
        {
            var (treasure, way) = (dice.Letter("@+o"), dice.Letter("DD."));
            // In the lowest storey an open way goes through the ceiling, as in the floor it would
            // let balls straight in from below.
            var wayAt = bottom == 0 && way == '.' ? height - 1 : 0;
            var room = Sketch.Paint(width, height, (x, y) =>
                x == width / 2 && y == wayAt ? way
                : x == 0 || x == width - 1 || y == 0 || y == height - 1 ? (y == 0 ? wall : '#')
                : x == width / 2 && y == height / 2 ? treasure
                : '.');
            room = dice.Chance(0.7f) ? room.Bevelled("#H") : room;
            for (var left = 0; left < Sketch.BoardWidth; left += width + 1)
                sketch.Put(room, left, bottom);
        }

        return sketch;
    }

    /// <summary>A wall across the board with one weak spot, and easy pickings behind it.</summary>
    public static Sketch Rampart(SeededRandom dice, int rows)
    {
        var (weakSpot, weakness, stone) = (dice.Roll(0, 4), dice.Letter("@D#@"), dice.Letter("MM="));
        var hasTeeth = dice.Chance(0.5f);
        // Teeth stand at even distances from the weak spot, so the cells next to its '+' stay
        // open. Unless it is in the middle, the weak spot appears on both sides.
        var wall = Sketch.Symmetric(2, (d, y) =>
            d == weakSpot ? (y == 0 ? weakness : '+')
            : y == 0 ? stone
            : hasTeeth && (d - weakSpot) % 2 == 0 ? 'H' : '.');
        // The wall and the gap take 3 rows.
        var town = rows >= 7
            ? dice.Pick(Fields.Wallpaper, Buildings.Skyline, Fields.Pinball)(dice, rows - 3)
            : Trim.Draw(dice, 2);
        return Sketch.Pile(wall, Sketch.Gap(1), town);
    }

    /// <summary>Courses of stone around a chamber, on its base or on its tip.</summary>
    public static Sketch Pyramid(SeededRandom dice, int rows)
    {
        var height = Min(rows, dice.Roll(6, 8));
        var (tip, vein, isHollow) = (dice.Roll(0, 1), dice.Roll(1, 2), dice.Chance(0.65f));
        var sketch = Sketch.Symmetric(height, (d, y) =>
        {
            // Counts courses inwards from the slope, where it is 0. With a height of 7, a tip of 0
            // and a vein of 1, the middle column has '@' at row 4, the chamber at rows 1 to 3 and
            // the door at row 0.
            var depth = height - 1 - y + tip - d;
            return depth < 0 ? (depth == -3 && (d == 4 || y == height - 1) ? 'o' : '.')
                : isHollow && depth > vein + 1 && y > 0 ? (d == 0 && y == 1 ? '+' : '.')
                : d == 0 && y == 0 ? 'D'
                : d == 0 && depth == vein + 1 ? '@'
                : depth == vein ? 'H' : '#';
        }).Bevelled();
        return dice.Chance(0.6f) ? sketch : sketch.UpsideDown();
    }

    /// <summary>A vault over a hard floor: what gets in at the corners stays in.</summary>
    public static Sketch Dome(SeededRandom dice, int rows)
    {
        var (reach, curve, floor) = (dice.Roll(4, 5), dice.Roll(1, 3), dice.Letter("=MH"));
        var (floorReach, idol) = (reach - dice.Roll(2, 3), dice.Pick("@", "o@", "+", "H@H"));
        return Sketch.Symmetric(rows, (d, y) =>
        {
            var (side, top) = (reach - d, rows - 1 - y);
            // The last term cuts the corners: with a reach of 5 and a curve of 3, the top row is
            // shell only up to d = 2.
            var depth = Min(Min(side, top), side + top - curve);
            // The idol stands from row 2 upwards, read from its first letter, and loses what would
            // come within two cells of the shell.
            return depth < 0 ? '.'
                : depth == 0 ? (y == 0 ? 'o' : '#')
                : depth == 1 && y > 1 ? (top < 3 ? 'H' : '#')
                : y == 0 ? (d <= floorReach ? floor : '.')
                : depth > 2 && d <= 1 && y <= idol.Length + 1 && y > 1 ? (d == 0 ? idol[y - 2] : '.')
                : '.';
        }).Bevelled();
    }
}
