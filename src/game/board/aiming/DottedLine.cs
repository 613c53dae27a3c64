namespace Brickvolley.Board;

/// <summary>
/// A line of dots through points of the world. Each segment starts with a yellow dot; the last one fades.
/// </summary>
public sealed class DottedLine : Component
{
    public Sprite? Dot;
    public int sortingOrder;

    /// <summary>The scale of every dot.</summary>
    public float Size = 1;

    /// <summary>World units from dot to dot; above 0.</summary>
    public float Delta = 1;

    public int dotObjectPoolSize = 100;
    public int dot2ObjectPoolSize = 10;

    Vector2[] positions = new Vector2[2];

    /// <summary>The first line of the scene, shown or not.</summary>
    public static DottedLine? Instance => field.Exists() ? field : field = vn.FindComponentOfType<DottedLine>();

    public IReadOnlyList<Vector2> Positions => positions;

    // Made on first use: the aim slider sets points before the line has ever been shown.
    DotPool dotPool => field ??= new DotPool(this, "linedot_", Color.White, dotObjectPoolSize);
    DotPool dot2Pool => field ??= new DotPool(this, "linedot2_", Color.Yellow, dot2ObjectPoolSize);

    /// <summary>New points lie at the origin. The dots stay as they are until a point changes.</summary>
    public void SetPositionCount(int count) => Array.Resize(ref positions, count);

    public void SetPosition(int index, Vector2 position)
    {
        if (Vector2.Distance(positions[index], position) < Geometry.Tiny)
            return;

        positions[index] = position;
        RepositionDots();
    }

    void RepositionDots()
    {
        dotPool.Begin();
        dot2Pool.Begin();
        for (var a = 0; a < positions.Length - 1; a++)
        {
            var span = positions[a + 1] - positions[a];
            var (length, direction) = (span.Length(), span.Unit());
            var fades = a == positions.Length - 2;
            for (var k = 0; k * Delta < length; k++)
            {
                var left = 1 - k * Delta / length;
                var pool = k == 0 ? dot2Pool : dotPool;
                pool.AllocDot(positions[a] + direction * (k * Delta), fades ? left * left : 1);
            }
        }

        dotPool.End();
        dot2Pool.End();
    }

    public readonly record struct DotInfo(SceneObject go, SpriteRenderer sr);

    /// <summary>The dots of one colour. It doubles when it runs dry, and never shrinks.</summary>
    sealed class DotPool
    {
        readonly DottedLine line;
        readonly string prefix;
        readonly Color color;
        readonly List<DotInfo> dots = [];
        int placed;
        int shown;

        public DotPool(DottedLine line, string prefix, Color color, int size)
        {
            (this.line, this.prefix, this.color) = (line, prefix, color);
            ResizeDotPool(size);
        }

        public void Begin() => placed = 0;

        public void AllocDot(Vector2 position, float alpha)
        {
            if (placed == dots.Count)
                ResizeDotPool(Math.Max(1, 2 * dots.Count));

            var (go, sr) = dots[placed++];
            go.Transform.Position = position.ToVector3();
            go.Transform.LocalScale = new Vector3(line.Size);
            sr.Color = color.WithAlpha(alpha);
            go.Active = true;
        }

        /// <summary>Hides the dots that the last lay-out used and this one did not.</summary>
        public void End()
        {
            for (var i = placed; i < shown; i++)
                dots[i].go.Active = false;
            shown = placed;
        }

        void ResizeDotPool(int size)
        {
            while (dots.Count < size)
            {
                var go = new SceneObject(prefix + (line.Owner.Children.Count + 1)).Inactive();
                var sr =
                    go.Add(new SpriteRenderer { Sprite = line.Dot, SortingOrder = line.sortingOrder, Color = color });
                go.SetParent(line.Owner);
                dots.Add(new DotInfo(go, sr));
            }
        }
    }
}
