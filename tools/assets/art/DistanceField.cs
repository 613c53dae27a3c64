namespace Brickvolley.Assets;

/// <summary>Makes a white picture whose alpha is the distance to an outline: a half on it, more inside.</summary>
static class DistanceField
{
    const float SampleStep = 0.1f;

    public static Picture Of(SKPath outline, SKRectI box, float spread)
    {
        // Contours may overlap, and an edge that lies inside the ink is no edge.
        using var merged = outline.Simplify();
        var edge = PointsAlong(merged);
        var picture = new Picture(box.Width, box.Height);
        for (var y = 0; y < box.Height; y++)
            for (var x = 0; x < box.Width; x++)
            {
                var center = new Vector2(box.Left + x + 0.5f, box.Top + y + 0.5f);
                var distance = Math.Min(spread, Distance(center, edge));
                var signed = outline.Contains(center.X, center.Y) ? distance : -distance;
                picture[x, y] = SKColors.White.WithAlpha((byte)MathF.Round(127.5f * (1 + signed / spread)));
            }
        return picture;
    }

    static float Distance(Vector2 from, Vector2[] points)
    {
        var nearest = float.MaxValue;
        foreach (var point in points)
            nearest = Math.Min(nearest, Vector2.DistanceSquared(from, point));
        return MathF.Sqrt(nearest);
    }

    static Vector2[] PointsAlong(SKPath path)
    {
        var points = new List<Vector2>();
        using var measure = new SKPathMeasure(path, forceClosed: true, resScale: 16);
        do
        {
            for (var along = 0f; along < measure.Length; along += SampleStep)
                points.Add(measure.GetPosition(along));
        }
        while (measure.NextContour());
        return [.. points];
    }
}
