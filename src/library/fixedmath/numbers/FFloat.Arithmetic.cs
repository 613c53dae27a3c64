namespace Brickvolley.FixedMath;

public partial record struct FFloat :
    IAdditionOperators<FFloat, FFloat, FFloat>,
    IMultiplyOperators<FFloat, FFloat, FFloat>,
    IUnaryNegationOperators<FFloat, FFloat>
{
    public static FFloat operator +(FFloat a, FFloat b) => CreateFromRaw(a.RawValue + b.RawValue);

    public static FFloat operator -(FFloat a, FFloat b) => CreateFromRaw(a.RawValue - b.RawValue);

    public static FFloat operator -(FFloat a) => a.Inverse;

    public static FFloat operator *(FFloat a, FFloat b)
    {
        if (a.RawValue == MaxRaw || b.RawValue == MaxRaw)
            return CreateFromRaw(Math.Sign(a.RawValue) * Math.Sign(b.RawValue) * MaxRaw);
        return CreateFromRaw((int)Math.Clamp(RawMath.Product(a.RawValue, b.RawValue), -MaxRaw, MaxRaw));
    }

    /// <summary>Dividing by zero gives <see cref="MaxFixedNumber"/> with the dividend's sign, or 0 for 0.</summary>
    public static FFloat operator /(FFloat a, FFloat b) =>
        CreateFromRaw(b.RawValue == 0 ? Math.Sign(a.RawValue) * MaxRaw : (int)RawMath.Quotient(a.RawValue, b.RawValue));

    public static FFloat operator %(FFloat a, FFloat b) => CreateFromRaw((int)((long)a.RawValue % b.RawValue));

    public static FFloat operator <<(FFloat a, int n) => CreateFromRaw(a.RawValue << n);

    public static FFloat operator >>(FFloat a, int n) => CreateFromRaw(a.RawValue >> n);

    public static bool operator <(FFloat a, FFloat b) => a.RawValue < b.RawValue;

    public static bool operator <=(FFloat a, FFloat b) => a.RawValue <= b.RawValue;

    public static bool operator >(FFloat a, FFloat b) => a.RawValue > b.RawValue;

    public static bool operator >=(FFloat a, FFloat b) => a.RawValue >= b.RawValue;

    public static FFloat Add(FFloat a, FFloat b) => a + b;

    public static FFloat mul(FFloat a, FFloat b) => a * b;

    public static FFloat Abs(FFloat F) => F.RawValue < 0 ? F.Inverse : F;

    public static FFloat Floor(FFloat F) => CreateFromRaw(F.RawValue & -One);

    public static FFloat Ceil(FFloat F) => Floor(F + CreateFromRaw(One - 1));

    /// <summary>Halves go down: 2.5 gives 2, and -2.5 gives -3.</summary>
    public static FFloat Round(FFloat F) => Floor(F + CreateFromRaw(Half - 1));

    public static FFloat Min(FFloat one, FFloat other) => one < other ? one : other;

    public static FFloat Max(FFloat one, FFloat other) => one > other ? one : other;

    /// <summary>With crossed bounds, <paramref name="min"/> wins.</summary>
    public static FFloat Clamp(FFloat value, FFloat min, FFloat max) => Max(Min(value, max), min);

    public static FFloat Sign(FFloat F) => (float)Math.Sign(F.RawValue);

    /// <summary>The ratio is clamped.</summary>
    public static FFloat Lerp(FFloat from, FFloat to, FFloat t) =>
        t >= OneF ? to : t <= ZeroF ? from : to * t + from * (OneF - t);

    /// <summary>The result is clamped.</summary>
    public static FFloat InverseLerp(FFloat from, FFloat to, FFloat value) =>
        value >= to ? OneF : value <= from ? ZeroF : (value - from) / (to - from);

    /// <summary>The root of a negative number is <see cref="MaxFixedNumber"/>.</summary>
    public static FFloat Sqrt(FFloat f) =>
        f.RawValue < 0 ? MaxFixedNumber : CreateFromRaw((int)RawMath.Sqrt(f.RawValue));

    /// <summary>Every number below 10 counts as one digit, the negative ones too.</summary>
    public static int GetDigitCount(int number) => number < 10 ? 1 : 1 + GetDigitCount(number / 10);

    /// <summary>Divides this value, in place, by 10 to the power of <paramref name="count"/>.</summary>
    public void ShiftDecimal(int count) => this = CreateFromRaw((int)DropDigits(RawValue, count));

    /// <summary>A product that wraps instead of saturating.</summary>
    internal static FFloat RawProduct(FFloat a, FFloat b) =>
        CreateFromRaw((int)RawMath.Product(a.RawValue, b.RawValue));
}
