namespace Brickvolley.Core;

public static partial class vn
{
    public static float deg2Rad(float degrees) => degrees * PI / 180;

    public static float rad2Deg(float radians) => radians * 180 / PI;

    public static float cos(float v) => MathF.Cos(v);

    public static float sin(float v) => MathF.Sin(v);

    public static Vector2 polar2DDeg(float degree) => polar2DRad(degree * DEG_TO_RAD);

    public static Vector2 polar2DRad(float radian) => new(cos(radian), sin(radian));

    /// <summary>The angle counter-clockwise from +x, or from +y with <paramref name="offsetMinus90"/>.</summary>
    public static float headingDeg(Vector2 vec, bool offsetMinus90 = false) =>
        headingRad(vec) * RAD_TO_DEG - (offsetMinus90 ? 90 : 0);

    /// <inheritdoc cref="headingDeg"/>
    public static float headingRad(Vector2 vec, bool offsetMinus90 = false) =>
        MathF.Atan2(vec.Y, vec.X) - (offsetMinus90 ? PI / 2 : 0);

    /// <summary>
    /// Moves a value by whole spans into a range. The range holds its lower bound when
    /// <paramref name="fromInclusive"/> is set, and its upper bound otherwise.
    /// </summary>
    public static float wrap(float value, float from, float to, bool fromInclusive = true)
    {
        var (low, high) = Ascending(from, to);
        var span = high - low;
        if (span == 0)
            return high;

        // Rounding can leave a value that was a hair's breadth from a bound on the far side of it.
        var wrapped = value - span * floor((value - low) / span);
        if (wrapped <= low || wrapped >= high)
            return fromInclusive ? low : high;
        return wrapped;
    }

    public static float wrapRadians(float angle, float from = -PI, float to = PI, bool fromInclusive = true) =>
        wrap(angle, from, to, fromInclusive);

    public static float wrapDegrees(float angle, float from = -180, float to = 180, bool fromInclusive = true) =>
        wrap(angle, from, to, fromInclusive);

    /// <summary>
    /// The turn from one angle to another. The mode picks the range: 0 is [-180, 180), 1 is (-180, 180],
    /// 2 is [0, 360) and 3 is (0, 360]. Any other mode gives 0.
    /// </summary>
    public static float angleDiffDegrees(float currentAngle, float targetAngle, int angleMode = 0) =>
        WrapTurn(targetAngle - currentAngle, angleMode, 180);

    /// <summary><see cref="angleDiffDegrees"/> in radians.</summary>
    public static float angleDiffRadians(float currentAngle, float targetAngle, int angleMode = 0) =>
        WrapTurn(targetAngle - currentAngle, angleMode, PI);

    /// <summary>Interpolates along the shorter arc; the result lies in (-180, 180].</summary>
    public static float lerpDeg(float start, float end, float amount) => LerpShorterArc(start, end, amount, 180);

    /// <summary><see cref="lerpDeg"/> in radians.</summary>
    public static float lerpRad(float start, float end, float amount) => LerpShorterArc(start, end, amount, PI);

    static float WrapTurn(float turn, int angleMode, float halfTurn) => angleMode switch
    {
        0 or 1 => wrap(turn, -halfTurn, halfTurn, angleMode == 0),
        2 or 3 => wrap(turn, 0, 2 * halfTurn, angleMode == 2),
        _ => 0,
    };

    static float LerpShorterArc(float start, float end, float amount, float halfTurn)
    {
        var arc = dist(start, end);
        if (arc > halfTurn)
        {
            var otherWay = 2 * halfTurn - arc;
            end = start < end ? start - otherWay : start + otherWay;
        }

        return wrap(lerp(start, end, amount), -halfTurn, halfTurn, fromInclusive: false);
    }

    static (T Low, T High) Ascending<T>(T a, T b) where T : INumber<T> => a > b ? (b, a) : (a, b);
}
