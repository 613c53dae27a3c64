namespace Brickvolley.Core;

// Everything here draws from the engine's shared generator, which the board seeds with the level number. The number
// and the order of the draws are therefore part of how a level plays.
public static partial class vn
{
    const float RandomGridSteps = 100000;

    /// <summary>A float from 0 to 1, both ends possible.</summary>
    public static float rand01() => Runtime.Current.Random.Next01();

    /// <summary>An integer between bounds in either order; the upper one comes up only when inclusive.</summary>
    public static int randi(int a, int b = 0, bool inclusive = false)
    {
        var (low, high) = Ascending(a, b);
        return (int)DrawWhole(low, inclusive ? high + 1.0 : high);
    }

    /// <summary>An integer between bounds in either order, both possible.</summary>
    public static int randRangei(int a, int b) => randi(a, b, inclusive: true);

    /// <summary>A multiple of 0.00001 between bounds in either order, both possible.</summary>
    public static float randRangef(float a, float b)
    {
        var (low, high) = Ascending(a, b);
        return (float)(DrawWhole(GridStep(low), GridStep(high) + 1) / RandomGridSteps);

        static double GridStep(float bound) => (long)(bound * RandomGridSteps);
    }

    public static float randRange01() => randRangef(0, 1);

    public static float randRange11() => randRangef(-1, 1);

    /// <summary>A float between two bounds, or between 0 and <paramref name="a"/> when only that is given.</summary>
    public static float randf(float a, float b = float.MaxValue, bool inclusive = false)
    {
        if (inclusive)
            return randRangef(a, b);
        if (b == float.MaxValue)
            return rand01() * a;

        var (low, high) = Ascending(a, b);
        return lerp(low, high, rand01());
    }

    public static int randSign(int n) => rand01() <= 0.5f ? n : -n;

    public static float randSign(float n) => n * randSign(1);

    public static double randSign(double n) => n * randSign(1);

    public static Vector2 randOnCircle(float radius = 1) => polar2DRad(2 * rand01() * PI) * radius;

    public static Vector2 randInCircle(float radius = 1) => Runtime.Current.Random.InUnitCircle() * radius;

    /// <summary>A point on the outline of the box from the origin to (width, height).</summary>
    public static Vector2 randOnBox(float width = 1, float height = 1)
    {
        var along = rand01();
        return randi(0, 4) switch
        {
            0 => new Vector2(along * width, 0),
            1 => new Vector2(width, along * height),
            2 => new Vector2(along * width, height),
            _ => new Vector2(0, along * height),
        };
    }

    public static Vector2 randInBox(float width = 1, float height = 1) => new(rand01() * width, rand01() * height);

    public static Vector2 randOnRect(Rect rect) => randi(0, 4) switch
    {
        0 => new Vector2(randf(rect.X, rect.Max.X), rect.Y),
        1 => new Vector2(rect.Max.X, randf(rect.Y, rect.Max.Y)),
        2 => new Vector2(randf(rect.X, rect.Max.X), rect.Max.Y),
        _ => new Vector2(rect.X, randf(rect.Y, rect.Max.Y)),
    };

    public static Vector2 randInRect(Rect rect) => new(randf(rect.X, rect.Max.X), randf(rect.Y, rect.Max.Y));

    /// <summary>A point on the screen, in pixels.</summary>
    public static Vector2 randInScreen() => randInRect(new Rect(Vector2.Zero, Runtime.Current.Screen.Size));

    /// <summary>An integer from the range or from its mirror image about zero.</summary>
    public static int biRandRangei(int a, int b) => randi(2) != 0 ? randRangei(-a, -b) : randRangei(a, b);

    /// <summary>A float from the range or from its mirror image about zero.</summary>
    public static float biRandRangef(float a, float b) => randi(2) != 0 ? randRangef(-a, -b) : randRangef(a, b);

    /// <summary>The sum of <paramref name="bellFactor"/> draws: the more, the closer to a normal bell.</summary>
    public static float randRangeNormalDist(float min, float max, int bellFactor = 2)
    {
        var share = (max - min) / bellFactor;
        var sum = 0f;
        for (var i = 0; i < bellFactor; i++)
            sum += rand01() * share;
        return min + sum;
    }

    public static float randRangeNormalDist2(float center, float radius, int bellFactor = 2) =>
        randRangeNormalDist(center - radius, center + radius, bellFactor);

    /// <summary>A whole number from low up to below the limit, or low when they are equal. Always one draw.</summary>
    static double DrawWhole(double low, double limit) =>
        Math.Max(low, Math.Min(Math.Floor(rand01() * (limit - low) + low), limit - 1));
}
