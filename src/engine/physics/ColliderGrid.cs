using System.Runtime.InteropServices;

namespace Brickvolley.Engine.Physics;

/// <summary>
/// The standing colliders by the unit squares that they touch. The grid wraps around, so it has no bounds:
/// squares that lie a whole grid apart merely share a list.
/// </summary>
sealed class ColliderGrid
{
    const int Side = 32;

    readonly List<Collider>[] cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>())];
    readonly List<Collider> changed = [];
    readonly List<Collider> found = [];
    long search;

    /// <summary>Grows whenever a collider appears or moves, and so may have come to cover a body.</summary>
    public int Arrivals { get; private set; }

    public void MarkChanged(Collider collider)
    {
        if (!collider.IsChanged)
            changed.Add(collider);
        collider.IsChanged = true;
    }

    public void Refresh()
    {
        if (changed.Count == 0)
            return;

        foreach (var collider in changed)
        {
            collider.IsChanged = false;
            var hasMoved = collider.IsRunning && collider.UpdatePlacement();
            if (collider.IsInGrid && (hasMoved || !collider.IsRunning))
                List(collider, false);

            if (collider.IsRunning && !collider.IsInGrid)
            {
                collider.BuildShape();
                List(collider, true);
                Arrivals++;
            }
        }

        changed.Clear();
    }

    /// <summary>The colliders whose bounds come within reach of a segment's. Valid until the next search.</summary>
    public ReadOnlySpan<Collider> Near(Vector2 from, Vector2 to, float reach)
    {
        Refresh();
        search++;
        found.Clear();

        var min = Vector2.Min(from, to) - new Vector2(reach);
        var max = Vector2.Max(from, to) + new Vector2(reach);
        var (left, right) = Squares(min.X, max.X);
        var (bottom, top) = Squares(min.Y, max.Y);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(x, y)))
                {
                    if (collider.SeenIn == search)
                        continue;

                    collider.SeenIn = search;
                    if (Vector2.LessThanOrEqualAll(min, collider.Shape.Max)
                        && Vector2.LessThanOrEqualAll(collider.Shape.Min, max))
                        found.Add(collider);
                }
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    void List(Collider collider, bool isListed)
    {
        collider.IsInGrid = isListed;
        var (left, right) = Squares(collider.Shape.Min.X, collider.Shape.Max.X);
        var (bottom, top) = Squares(collider.Shape.Min.Y, collider.Shape.Max.Y);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (isListed)
                    Cell(x, y).Add(collider);
                else
                    Cell(x, y).Remove(collider);
            }
        }
    }

    List<Collider> Cell(int x, int y) => cells[(x & (Side - 1)) + (y & (Side - 1)) * Side];

    static (int First, int Last) Squares(float min, float max)
    {
        var first = (int)MathF.Floor(min);
        return max - min < Side - 1 ? (first, Math.Min((int)MathF.Floor(max), int.MaxValue - 1)) : (0, Side - 1);
    }
}
