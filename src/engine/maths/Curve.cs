namespace Brickvolley.Engine;

/// <summary>A point that a <see cref="Curve"/> passes, and its slope there.</summary>
public readonly record struct CurveKey(float X, float Value, float Slope = 0);

/// <summary>A smooth function through two or more keys of rising x. Beyond them it runs back and forth.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float At(float x)
    {
        var span = keys[^1].X - keys[0].X;
        x = keys[^1].X - Math.Abs(Math.Abs(x - keys[0].X) % (2 * span) - span);

        var next = 1;
        while (next < keys.Length - 1 && keys[next].X < x)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var width = to.X - from.X;
        var t = (x - from.X) / width;
        var bend = width * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}
