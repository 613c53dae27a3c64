namespace Brickvolley.FixedMath;

// What works in the plane only: z is ignored, and is 0 in the results. Angles are in degrees and grow clockwise.
public partial record struct FVector3
{
    /// <summary>Computed in 64 bits, so it holds also where the squared length would saturate.</summary>
    readonly long RawPlaneLength => RawMath.Sqrt(RawMath.SquaredLength(x.RawValue, y.RawValue));

    /// <summary>The dot product of x and y. It wraps instead of saturating.</summary>
    public static FFloat Dot2(FVector3 lhs, FVector3 rhs) =>
        FFloat.RawProduct(lhs.x, rhs.x) + FFloat.RawProduct(lhs.y, rhs.y);

    public static FVector3 Lerp2(FVector3 a, FVector3 b, FFloat t) => FVector2.Lerp(a, b, t);

    /// <summary>Limits the length in the plane. A vector that is too long loses its z; any other keeps it.</summary>
    public static FVector3 ClampMagnitude(FVector3 vector, FFloat maxLength)
    {
        var length = vector.RawPlaneLength;
        if (maxLength.RawValue >= length)
            return vector;

        var unit = length > 0 ? vector.PlaneDividedBy(length) : vector;
        return new FVector2(FFloat.RawProduct(maxLength, unit.x), FFloat.RawProduct(maxLength, unit.y));
    }

    /// <summary>The turn from one direction to another, positive when it is clockwise.</summary>
    public static FFloat Angle(FVector3 from, FVector3 to) =>
        FVector2.ClockwiseAngle(FVector2.Cross(from, to), Dot2(from, to));

    /// <summary>The compass bearing in whole degrees. The table falls just short, so straight up gives 1.</summary>
    public static FFloat Angle(FVector3 dir) =>
        (float)((450 - FFloat.RadToDeg(FFloat.Atan2(dir.y, dir.x)).AsInt) % 360);

    /// <summary>Turns clockwise, by way of radians: see <see cref="FFloat.Deg2Rad"/> for what that costs.</summary>
    public static FVector3 Rotate(FVector3 v, FFloat degrees)
    {
        var angle = FFloat.DegToRad(FFloat.MOneF * degrees);
        var (sin, cos) = (FFloat.Sin(angle), FFloat.Cos(angle));
        return new FVector2(cos * v.x - sin * v.y, sin * v.x + cos * v.y);
    }

    /// <summary>Like the static form, with products that wrap instead of saturating.</summary>
    public readonly FVector3 Rotate(FFloat degrees)
    {
        var angle = FFloat.RawProduct(-degrees, FFloat.Deg2Rad);
        return new FVector2(x, y).Turned(FFloat.Sin(angle), FFloat.Cos(angle));
    }

    /// <inheritdoc cref="Angle(FVector3)"/>
    public readonly FFloat Angle() => Angle(this);

    public readonly FFloat GetSqrMagnitude2()
    {
        var squares = (ulong)Math.BigMul(x.RawValue, x.RawValue) + (ulong)Math.BigMul(y.RawValue, y.RawValue);
        var raw = (long)(squares >> FFloat.SHIFT_AMOUNT);
        return FFloat.CreateFromRaw((int)Math.Min(raw, FFloat.MaxFixedNumber.RawValue));
    }

    public readonly FFloat GetMagnitude2() => FFloat.CreateFromRaw((int)RawPlaneLength);

    public readonly FVector3 GetNormalized2() => RawPlaneLength is > 0 and var length ? PlaneDividedBy(length) : zero;

    readonly FVector3 PlaneDividedBy(long rawLength) =>
        new((int)RawMath.Quotient(x.RawValue, rawLength), (int)RawMath.Quotient(y.RawValue, rawLength));
}
