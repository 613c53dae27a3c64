namespace Brickvolley.Core;

/// <summary>Walks a segment over a grid of unit cells that are centred on whole coordinates.</summary>
public static class DiscreteLineAlgorithm
{
    /// <summary>A cell of the grid.</summary>
    public record struct Coordinate(int X, int Y)
    {
        public override readonly int GetHashCode() => X ^ Y;

        public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
    }

    /// <summary>
    /// Every cell that the segment passes through, lazily and in order. Each shares a side with the one before: at a
    /// corner the walk goes sideways first.
    /// </summary>
    /// <exception cref="ArithmeticException">A coordinate is NaN, or beyond the range of an int.</exception>
    public static IEnumerable<Coordinate> Trace(double startX, double startY, double endX, double endY)
    {
        var (deltaX, deltaY) = (endX - startX, endY - startY);
        var (dirX, dirY) = (Math.Sign(deltaX), Math.Sign(deltaY));
        var (cell, last) = (CellAt(startX, startY), CellAt(endX, endY));

        while (true)
        {
            yield return cell;

            var exitY = cell.X == last.X ? endY : startY + (cell.X + 0.5 * dirX - startX) * deltaY / deltaX;
            while (cell.Y != last.Y && (exitY - cell.Y) * dirY > 0.5)
            {
                cell.Y += dirY;
                yield return cell;
            }

            if (cell.X == last.X)
                yield break;
            cell.X += dirX;
        }
    }

    static Coordinate CellAt(double x, double y) => checked(new((int)Math.Round(x), (int)Math.Round(y)));
}
