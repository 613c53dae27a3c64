/*
 * Provides component-wise arithmetic, lengths and interpolation in space, next to plane methods of
 * the same struct that ignore z. Magnitude and Distance both rest on Dot, so its limits are
 * theirs. Lerp lets the plane version handle x and y and then fills in z. Floating-point vectors
 * convert implicitly in both directions, and those coming in are cut to steps of 1/4096.
 */
namespace Brickvolley.FixedMath;

/// <summary>A fixed-point vector in space.</summary>
public partial record struct FVector3(FFloat x, FFloat y, FFloat z)
{
    /// <summary>
    /// Equality looks at raw values only, so it does not matter that some components here come from
    /// floats and others from raw constants.
    /// </summary>
    public static readonly FVector3 zero = new(0f, 0f, 0f);
    public static readonly FVector3 one = new(FFloat.OneF, FFloat.OneF, FFloat.OneF);
    public static readonly FVector3 forward = new(0f, 0f, FFloat.OneF);
    public static readonly FVector3 back = new(0f, 0f, FFloat.MOneF);
    public static readonly FVector3 up = new(0f, FFloat.OneF, 0f);
    public static readonly FVector3 down = new(0f, FFloat.MOneF, 0f);
    public static readonly FVector3 left = new(FFloat.MOneF, 0f, 0f);
    public static readonly FVector3 right = new(FFloat.OneF, 0f, 0f);

    public FFloat x = x;
    public FFloat y = y;
    public FFloat z = z;

    /// <summary>Takes raw values, and leaves z at 0.</summary>
    public FVector3(int rawX, int rawY) : this(FFloat.CreateFromRaw(rawX), FFloat.CreateFromRaw(rawY), FFloat.ZeroF) { }

    public FVector3(Vector3 v) : this(v.X, v.Y, v.Z) { }

    public readonly FFloat sqrMagnitude => SqrMagnitude(this);

    public static implicit operator FVector3(Vector3 v) => new(v);

    public static implicit operator FVector3(Vector2 v) => new(v.X, v.Y, 0f);

    public static implicit operator Vector3(FVector3 v) => v.ToVector3();

    public static FVector3 operator +(FVector3 a, FVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public static FVector3 operator -(FVector3 a, FVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    /// <summary>
    /// Products round down, not toward zero: half of one raw step is 0, but half of minus one step
    /// is still minus one step.
    /// </summary>
    public static FVector3 operator *(FVector3 a, FFloat d) => new(a.x * d, a.y * d, a.z * d);

    public static FVector3 operator *(FFloat d, FVector3 a) => a * d;

    public static FVector3 operator /(FVector3 a, FFloat d) => new(a.x / d, a.y / d, a.z / d);

    public static Vector3 ToVector3(FVector3 a) => a.ToVector3();

    /// <inheritdoc cref="ToVector2()"/>
    public static Vector3 ToVector2(FVector3 a) => a.ToVector2();

    /// <summary>
    /// Each product saturates by itself, but the sums wrap.
    /// </summary>
    public static FFloat Dot(FVector3 lhs, FVector3 rhs) => lhs.x * rhs.x + lhs.y * rhs.y + lhs.z * rhs.z;

    /// <summary>
    /// Components of up to 418 in size are sure to fit, since 3 * 418 * 418 is 524172, just under
    /// the largest number.
    /// </summary>
    public static FFloat SqrMagnitude(FVector3 a) => Dot(a, a);

    public static FFloat Magnitude(FVector3 a) => FFloat.Sqrt(SqrMagnitude(a));

    public static FFloat Distance(FVector3 a, FVector3 b) => Magnitude(a - b);

    /// <summary>The ratio is clamped.</summary>
    public static FVector3 Lerp(FVector3 a, FVector3 b, FFloat t) =>
        Lerp2(a, b, t) with { z = FFloat.Lerp(a.z, b.z, t) };

    public readonly Vector3 ToVector3() => new(x.AsFloat, y.AsFloat, z.AsFloat);

    /// <summary>Flattens: the result still has three components, with z at 0.</summary>
    public readonly Vector3 ToVector2() => ToVector3() with { Z = 0 };

    public void Set(FFloat new_x, FFloat new_y, FFloat new_z) => (x, y, z) = (new_x, new_y, new_z);

    /// <summary>
    /// Built from whole parts, so (1.5, 2.5, 3.5) gives 1002003, as does every vector with the same
    /// AsInt values. Equal vectors still hash alike, as dictionaries require.
    /// </summary>
    public override readonly int GetHashCode() => x.AsInt * 1000000 + y.AsInt * 1000 + z.AsInt;

    public override readonly string ToString() => $"fv3[{x}, {y}, {z}]";
}
