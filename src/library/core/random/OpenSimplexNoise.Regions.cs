namespace Brickvolley.Core;

// A cell is cut into regions by the order of a point's coordinates, the whole part of their sum, and the whole part
// of that sum plus each coordinate. Places within the cell are integers: with floats, rounding on a border could
// give a mix of answers that no region has, and so a hole in the noise.
public partial class OpenSimplexNoise
{
    const int CellBits = 24;
    const int CellSize = 1 << CellBits;

    static (int Cell, int Place) Locate(float stretched)
    {
        var cell = FastFloor(stretched);
        return (cell, Math.Clamp((int)((stretched - cell) * CellSize), 0, CellSize - 1));
    }

    static int Region(int x, int y) =>
        AtLeast(x, y) | Cells(x + y) << 1 | Cells(x + 2 * y) << 2 | Cells(2 * x + y) << 4;

    static int Region(int x, int y, int z)
    {
        var sum = x + y + z;
        return AtLeast(y, z) | AtLeast(x, y) << 1 | AtLeast(x, z) << 2
            | Cells(sum) << 3 | Cells(sum + z) << 5 | Cells(sum + y) << 7 | Cells(sum + x) << 9;
    }

    static int Region(int x, int y, int z, int w)
    {
        var sum = x + y + z + w;
        return AtLeast(z, w) | AtLeast(y, z) << 1 | AtLeast(y, w) << 2
            | AtLeast(x, y) << 3 | AtLeast(x, z) << 4 | AtLeast(x, w) << 5 | Cells(sum) << 6
            | Cells(sum + w) << 8 | Cells(sum + z) << 11 | Cells(sum + y) << 14 | Cells(sum + x) << 17;
    }

    static int AtLeast(int a, int b) => a >= b ? 1 : 0;

    static int Cells(int length) => length >> CellBits;
}
