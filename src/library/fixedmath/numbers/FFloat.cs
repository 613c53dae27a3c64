namespace Brickvolley.FixedMath;

/// <summary>A fixed-point number with 12 fraction bits, for arithmetic that is the same on every machine.</summary>
/// <remarks>Products saturate at plus or minus <see cref="MaxFixedNumber"/>; everything else wraps.</remarks>
public partial record struct FFloat
{
    public const int SHIFT_AMOUNT = 12;
    public const int SHIFT_DOUBLE_AMOUNT = 2 * SHIFT_AMOUNT;
    public const int One = 1 << SHIFT_AMOUNT;
    public const int Half = One / 2;
    public const int OneI = One;

    const int MaxRaw = 0x7FFFF000;

    /// <summary>Pi rounded down, which the arctangent builds on. <see cref="PI"/> is one step more.</summary>
    public static readonly FFloat Pi = 3.141592f;

    /// <summary>About 0.6 % short, since the exact factor lies halfway between two steps.</summary>
    public static readonly FFloat Deg2Rad = 0.017453289f;

    public static readonly FFloat Rad2Deg = 57.29579f;
    public static readonly long Deg2RadRaw = Deg2Rad.RawValue;
    public static readonly long Rad2DegRaw = Rad2Deg.RawValue;
    public static readonly FFloat HalfF = CreateFromRaw(Half);
    public static readonly FFloat QuarterF = 0.25f;
    public static readonly FFloat F2 = 2f, F3 = 3f, F4 = 4f, F5 = 5f, F6 = 6f, F7 = 7f, F8 = 8f, F9 = 9f, F10 = 10f;
    public static readonly FFloat F360 = 360f, F270 = 270f, F180 = 180f, F90 = 90f;
    public static readonly FFloat F100 = 100f, F1000 = 1000f, F2000 = 2000f;
    public static readonly FFloat OneF = CreateFromRaw(One);
    public static readonly FFloat MOneF = CreateFromRaw(-One);
    public static readonly FFloat TwoF = CreateFromRaw(2 * One);
    public static readonly FFloat ZeroF = CreateFromRaw(0);

    /// <summary>524287, which also stands in for infinity: no product shrinks it, except one with zero.</summary>
    public static readonly FFloat MaxFixedNumber = CreateFromRaw(MaxRaw);

    /// <summary>Pi rounded to the nearest step.</summary>
    public static readonly FFloat PI = CreateFromRaw(12868);

    public static readonly FFloat TwoPIF = PI * F2;
    public static readonly FFloat PIOver180F = PI / F180;

    /// <summary>The value times 4096.</summary>
    public int RawValue;

    /// <summary>The float that the number was converted from, or 0. No calculation or comparison reads it.</summary>
    public float RealValue;

    /// <summary>The value rounded down, plus one when it is negative: both -0.25 and -1 give 0.</summary>
    public readonly int AsInt => (RawValue >> SHIFT_AMOUNT) + (RawValue < 0 ? 1 : 0);

    public readonly float AsFloat => RawValue / (float)One;
    public readonly double AsDouble => RawValue / (double)One;

    /// <summary>The negative, not the reciprocal.</summary>
    public readonly FFloat Inverse => CreateFromRaw(-RawValue);

    /// <summary>Truncates toward zero and saturates; NaN gives 0.</summary>
    public static FFloat Create(double value) => new() { RawValue = (int)(value * One), RealValue = (float)value };

    public static FFloat Create(int StartingRawValue, bool UseMultiple) =>
        UseMultiple ? CreateDecimal(StartingRawValue) : CreateFromRaw(StartingRawValue);

    public static FFloat CreateFromRaw(int raw) => new() { RawValue = raw };

    public static FFloat CreateDecimal(int beforeDecimal) => CreateFromRaw(beforeDecimal * One);

    /// <summary>The number as it is written: (-1, 5, 2) is -1.05.</summary>
    public static FFloat CreateDecimal(int beforeDecimal, int afterDecimal, int afterDigits) =>
        FromDigits(beforeDecimal, afterDecimal, afterDigits, negative: beforeDecimal < 0);

    /// <summary>Adds thousandths to a whole number, whatever its sign: (-1, 500) is -0.5.</summary>
    public static FFloat FromParts(int PreDecimal, int PostDecimal) =>
        CreateDecimal(PreDecimal) + (double)PostDecimal / F1000;

    public static implicit operator FFloat(float value) => Create(value);

    /// <summary>Narrows to a float first; <see cref="Create(double)"/> does not.</summary>
    public static implicit operator FFloat(double value) => Create((float)value);

    public static explicit operator FFloat(int value) => CreateDecimal(value);

    public static explicit operator FFloat(uint value) => CreateDecimal((int)value);

    /// <summary>Rounds down.</summary>
    public static explicit operator int(FFloat value) => value.RawValue >> SHIFT_AMOUNT;

    public static explicit operator float(FFloat value) => value.AsFloat;

    public static explicit operator double(FFloat value) => value.AsDouble;

    public readonly bool Equals(FFloat other) => RawValue == other.RawValue;

    public override readonly int GetHashCode() => RawValue;

    static FFloat FromDigits(int whole, long fraction, int digits, bool negative) =>
        CreateFromRaw(whole * One + (int)DropDigits((negative ? -fraction : fraction) * One, digits));

    static long DropDigits(long number, int count)
    {
        for (; count > 0 && number != 0; count--)
            number /= 10;
        return number;
    }
}
