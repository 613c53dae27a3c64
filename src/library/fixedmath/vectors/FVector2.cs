/*
 * Provides plane geometry on fixed-point components, with implicit conversions to and from the
 * floating-point vectors and FVector3. Lengths all come from Dot by way of SqrMagnitude and Sqrt,
 * so its range limits Distance, Normalize and ClampMagnitude too. Angles come from Cross and Dot
 * through the arctangent, which counts counter-clockwise, and the sign is flipped to give
 * clockwise degrees.
 */
namespace Brickvolley.FixedMath;

/// <summary>A fixed-point vector in the plane. Angles are in degrees and grow clockwise.</summary>
public record struct FVector2(FFloat x, FFloat y)
{
    public static readonly FVector2 down = new(0f, -1f);
    public static readonly FVector2 up = new(0f, 1f);
    public static readonly FVector2 one = new(1f, 1f);
    public static readonly FVector2 zero = new(0f, 0f);
    public static readonly FVector2 left = new(-1f, 0f);
    public static readonly FVector2 right = new(1f, 0f);

    /// <summary>
    /// Fields take the place of the properties that the record would generate, so a single
    /// component can be assigned in place.
    /// </summary>
    public FFloat x = x;
    public FFloat y = y;

    /// <summary>Takes raw values; <paramref name="useRaw"/> only selects this form.</summary>
    public FVector2(int rawX, int rawY, bool useRaw) : this(FFloat.CreateFromRaw(rawX), FFloat.CreateFromRaw(rawY)) { }

    public readonly FFloat sqrMagnitudeget => SqrMagnitude(this);
    public readonly FFloat magnitude => Magnitude(this);
    public readonly FVector2 normalized => Normalize(this);

    public static implicit operator FVector2(Vector2 v) => new(v.X, v.Y);

    public static implicit operator FVector2(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Drops z, which lets the plane methods of FVector3 pass their vectors straight in.
    /// </summary>
    public static implicit operator FVector2(FVector3 v) => new(v.x, v.y);

    public static implicit operator FVector3(FVector2 v) => new(v.x, v.y, 0f);

    /// <summary>
    /// A float holds 24 significant bits, so components from 4096 upward may lose their last steps.
    /// </summary>
    public static implicit operator Vector2(FVector2 v) => new(v.x.AsFloat, v.y.AsFloat);

    public static implicit operator Vector3(FVector2 v) => new(v.x.AsFloat, v.y.AsFloat, 0);

    public static FVector2 operator +(FVector2 a, FVector2 b) => new(a.x + b.x, a.y + b.y);

    public static FVector2 operator -(FVector2 a, FVector2 b) => new(a.x - b.x, a.y - b.y);

    public static FVector2 operator *(FVector2 a, FFloat d) => new(a.x * d, a.y * d);

    public static FVector2 operator *(FFloat d, FVector2 a) => a * d;

    /// <summary>
    /// A zero divisor does not throw: (2, 0) / 0 gives (524287, 0).
    /// </summary>
    public static FVector2 operator /(FVector2 a, FFloat d) => new(a.x / d, a.y / d);

    /// <inheritdoc cref="FVector3.ToVector2()"/>
    public static Vector3 ToVector2(FVector3 a) => a.ToVector2();

    public static FFloat Dot(FVector2 lhs, FVector2 rhs) => lhs.x * rhs.x + lhs.y * rhs.y;

    /// <summary>
    /// Both components must stay below 512 in size for the sum to fit. At (600, 600) it wraps to a
    /// negative number, for which Sqrt returns MaxFixedNumber. At the other end, a component below
    /// 1/64 squares to 0, so (0.01, 0.01) has no length and Normalize leaves it alone.
    /// </summary>
    public static FFloat SqrMagnitude(FVector2 a) => Dot(a, a);

    public static FFloat Magnitude(FVector2 a) => FFloat.Sqrt(SqrMagnitude(a));

    public static FFloat Distance(FVector2 a, FVector2 b) => Magnitude(a - b);

    /// <summary>A vector without length stays as it is.</summary>
    public static FVector2 Normalize(FVector2 value) =>
        value.magnitude is { RawValue: > 0 } length ? value / length : value;

    public static FVector2 ClampMagnitude(FVector2 vector, FFloat maxLength) =>
        maxLength < vector.magnitude ? vector.normalized * maxLength : vector;

    /// <summary>The ratio is clamped.</summary>
    public static FVector2 Lerp(FVector2 a, FVector2 b, FFloat t) =>
        new(FFloat.Lerp(a.x, b.x, t), FFloat.Lerp(a.y, b.y, t));

    /// <summary>The same as <see cref="SignedAngle"/>.</summary>
    public static FFloat Angle(FVector2 from, FVector2 to) => SignedAngle(from, to);

    /// <summary>
    /// From up to right the cross product is -1 and the dot product 0, which gives just under 90.
    /// Exactly opposite directions give about -180, and a zero vector gives 0.
    /// </summary>
    public static FFloat SignedAngle(FVector2 v1, FVector2 v2) => ClockwiseAngle(Cross(v1, v2), Dot(v1, v2));

    /// <summary>Turns by the whole degrees that <see cref="FFloat.AsInt"/> gives.</summary>
    public static FVector2 Rotate(FVector2 v, FFloat degrees)
    {
        // Negated because Turned goes counter-clockwise: 90 degrees looks up a sine of -1 and a
        // cosine of 0, which takes up to right.
        var (sin, cos) = FFloat.SinCosOfDegrees(-degrees.AsInt);
        return v.Turned(sin, cos);
    }

    /// <inheritdoc cref="Rotate(FVector2, FFloat)"/>
    public readonly FVector2 Rotate(FFloat degrees) => Rotate(this, degrees);

    public readonly FFloat SqrMagnitude() => SqrMagnitude(this);

    public void Normalize() => this = normalized;

    public void Set(FFloat newX, FFloat newY) => (x, y) = (newX, newY);

    /// <summary>
    /// Coarser than equality, which compares raw values: (1.25, 2.5) and (1.75, 2.25) differ but
    /// both hash to 1000002.
    /// </summary>
    public override readonly int GetHashCode() => x.AsInt * 1000000 + y.AsInt;

    public override readonly string ToString() => $"fv2[{x}, {y}]";

    /// <summary>
    /// Positive when b lies counter-clockwise from a: right and up give 1.
    /// </summary>
    internal static FFloat Cross(FVector2 a, FVector2 b) => a.x * b.y - a.y * b.x;

    internal static FFloat ClockwiseAngle(FFloat cross, FFloat dot) => FFloat.RadToDeg(-FFloat.Atan2(cross, dot));

    /// <summary>Turns counter-clockwise by the angle that has this sine and cosine.</summary>
    internal readonly FVector2 Turned(FFloat sin, FFloat cos) => new(
        FFloat.RawProduct(x, cos) - FFloat.RawProduct(y, sin),
        FFloat.RawProduct(y, cos) + FFloat.RawProduct(x, sin));
}
