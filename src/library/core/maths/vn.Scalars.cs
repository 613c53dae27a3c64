using System.Globalization;

namespace Brickvolley.Core;

public static partial class vn
{
    public const float PI = 3.1415927f;
    public const float DEG_TO_RAD = 0.017453292f;
    public const float RAD_TO_DEG = 57.295776f;
    public const float ALMOST_EQAUL_EPSILON = 0.0001f;

    public static int min(int a, int b) => a > b ? b : a;

    public static float min(float a, float b) => a > b ? b : a;

    public static int max(int a, int b) => a > b ? a : b;

    public static float max(float a, float b) => a > b ? a : b;

    public static float abs(float v) => MathF.Abs(v);

    public static float floor(float v) => MathF.Floor(v);

    public static float ceil(float v) => MathF.Ceiling(v);

    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static float round(float v) => MathF.Round(v);

    /// <summary>The nearest multiple of an interval; a half goes up.</summary>
    public static float roundInterval(float num, float interval = 1) => floor(num / interval + 0.5f) * interval;

    public static float pow(float v, float p) => MathF.Pow(v, p);

    public static float sqrt(float v) => MathF.Sqrt(v);

    public static float hypot(float x, float y) => sqrt(x * x + y * y);

    public static float dist(float a, float b) => abs(b - a);

    public static float dist(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static float dist(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public static string byteToHex(byte val) => val.ToString("X2");

    public static string intToHex(int val) => val.ToString("X4");

    /// <summary>Reads the first two characters.</summary>
    public static byte hexToByte(string hex) => byte.Parse(hex[..2], NumberStyles.HexNumber);

    /// <summary>Reads the first four characters.</summary>
    public static int hexToInt(string hex) => int.Parse(hex[..4], NumberStyles.HexNumber);

    public static bool almostEqual(float a, float b, float epsilon = ALMOST_EQAUL_EPSILON) => epsilon >= abs(a - b);

    public static bool almostEqual(Vector2 a, Vector2 b, float epsilon = ALMOST_EQAUL_EPSILON) =>
        almostEqual(a.X, b.X, epsilon) && almostEqual(a.Y, b.Y, epsilon);

    public static bool almostEqual(Vector3 a, Vector3 b, float epsilon = ALMOST_EQAUL_EPSILON) =>
        almostEqual(a.ToVector2(), b.ToVector2(), epsilon) && almostEqual(a.Z, b.Z, epsilon);

    /// <summary>The lower bound is tested first; crossed bounds are no error.</summary>
    public static int clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="clamp(int, int, int)"/>
    public static float clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static Vector2 clamp(Vector2 value, Vector2 min, Vector2 max) => PerAxis(clamp, value, min, max);

    public static Vector3 clamp(Vector3 value, Vector3 min, Vector3 max) => PerAxis(clamp, value, min, max);

    public static float saturate(float value) => clamp(value, 0, 1);

    public static float step(float v, float edge) => v < edge ? 0 : 1;

    /// <summary>
    /// Walks a table of steps in its own order, and gives the value before the first key whose whole part is above
    /// <paramref name="num"/>. Below all keys, that is the first value.
    /// </summary>
    public static float getValueFromTable(float num, Dictionary<float, float> table)
    {
        float? previous = null;
        foreach (var (key, value) in table)
        {
            if ((int)key > num)
                return previous ?? value;
            previous = value;
        }

        return previous ?? throw new IndexOutOfRangeException("The table is empty.");
    }

    static Vector2 PerAxis(Func<float, float, float, float> rule, Vector2 a, Vector2 b, Vector2 c) =>
        new(rule(a.X, b.X, c.X), rule(a.Y, b.Y, c.Y));

    static Vector3 PerAxis(Func<float, float, float, float> rule, Vector3 a, Vector3 b, Vector3 c) =>
        new(rule(a.X, b.X, c.X), rule(a.Y, b.Y, c.Y), rule(a.Z, b.Z, c.Z));
}
