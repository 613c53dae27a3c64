namespace Brickvolley.Levels;

// Finding what a ball meets next.
sealed partial class Position
{
    const float Skin = 1e-3f;

    /// <summary>The path is searched in legs of this length, each among the few cells around it.</summary>
    const float Leg = 1.2f;

    static readonly Vector2 FieldSize = new Vector2(Columns, Rows) * Piece.Size;

    /// <summary>Moves the ball to its next meeting.</summary>
    void FlyOn(ref Flight ball)
    {
        var (place, heading) = (ball.Place, ball.Heading);
        var room = Vector2.CopySign(FieldSize / 2 - new Vector2(ball.Radius), heading) + FieldSize / 2 - place;
        var toEdge = Vector2.Max(room / heading, Vector2.Zero);
        var isSide = heading.X != 0 && toEdge.X < toEdge.Y;
        var distance = isSide ? toEdge.X : toEdge.Y;
        var normal = isSide ? Vector2.UnitX : Vector2.UnitY;
        var meets = isSide || heading.Y > 0 ? Flight.Wall : Flight.Platform;

        for (var searched = 0f; searched < distance; searched += Leg)
        {
            var (from, to) = (place + heading * searched, place + heading * MathF.Min(searched + Leg, distance));
            var min = (Vector2.Min(from, to) - new Vector2(ball.Radius)) / Piece.Size;
            var max = (Vector2.Max(from, to) + new Vector2(ball.Radius)) / Piece.Size;
            var (left, right) = (Math.Max(0, (int)min.X), Math.Min(Columns - 1, (int)max.X));
            var (bottom, top) = (Math.Max(0, (int)min.Y), Math.Min(Rows - 1, (int)max.Y));
            for (var y = bottom; y <= top; y++)
            {
                for (var x = left; x <= right; x++)
                {
                    ref var piece = ref cells[x + y * Columns];
                    if (piece.Outline is not { } outline)
                        continue;

                    var offset = place - new Vector2(x + 0.5f, y + 0.5f) * Piece.Size;
                    var isInRing = !piece.IsSolid && outline.Distance(offset) < ball.Radius + Skin;
                    if (!isInRing && outline.Sweep(offset, heading, ball.Radius, ref distance, ref normal))
                        meets = x + y * Columns;
                }
            }
        }

        // A ball that has grown in a tight spot bounces without moving, and must not hold up the others.
        ball.Due += MathF.Max(distance, ball.Radius > BallRadius ? 0.1f : 0.01f);
        (ball.Place, ball.Normal, ball.Meets) = (place + heading * distance, normal, meets);
    }

    /// <summary>A ball at its next meeting, which happens at the time <see cref="Due"/>.</summary>
    struct Flight
    {
        public const int Wall = -1;
        public const int Platform = -2;

        public Vector2 Place;
        public Vector2 Heading;
        public Vector2 Normal;
        public float Radius;
        public float Due;

        /// <summary>A cell, a wall or the platform.</summary>
        public int Meets;
    }
}
