namespace Brickvolley.FixedMath;

public partial record struct FFloat
{
    const int DegreesPerTurn = 360;

    static readonly int[] _sin_raw_table = DegreeTable(double.SinPi);
    static readonly int[] _cos_raw_table = DegreeTable(double.CosPi);

    public static FFloat DegToRad(FFloat degree) => degree * Deg2Rad;

    public static FFloat RadToDeg(FFloat radian) => radian * Rad2Deg;

    /// <summary>The sine of an angle in radians, looked up for its whole degree.</summary>
    public static FFloat Sin(FFloat i) => CreateFromRaw((int)SinRaw(i.RawValue));

    /// <summary>The cosine of an angle in radians, looked up for its whole degree.</summary>
    public static FFloat Cos(FFloat i) => CreateFromRaw((int)CosRaw(i.RawValue));

    public static long SinRaw(long iRaw) => _sin_raw_table[TableIndex(WholeDegrees(iRaw))];

    public static long CosRaw(long iRaw) => _cos_raw_table[TableIndex(WholeDegrees(iRaw))];

    /// <summary>Goes through floating point, so the last step may differ between machines.</summary>
    public static FFloat Tan(FFloat i) => MathF.Tan(i.AsFloat);

    /// <inheritdoc cref="Tan"/>
    public static FFloat Asin(FFloat F) => MathF.Asin(F.AsFloat);

    /// <inheritdoc cref="Tan"/>
    public static FFloat Atan(FFloat F) => MathF.Atan(F.AsFloat);

    /// <summary>The angle of the point (F2, F1) in radians.</summary>
    public static FFloat Atan2(FFloat F1, FFloat F2) => FFloatAtan2.Atan2(F1, F2);

    internal static (FFloat Sin, FFloat Cos) SinCosOfDegrees(int degrees) =>
        (CreateFromRaw(_sin_raw_table[TableIndex(degrees)]), CreateFromRaw(_cos_raw_table[TableIndex(degrees)]));

    static int WholeDegrees(long rawRadians)
    {
        var degrees = (int)(rawRadians * Rad2DegRaw >> SHIFT_DOUBLE_AMOUNT);
        return degrees < 0 ? degrees + 1 : degrees;
    }

    static int TableIndex(int degrees) => (degrees % DegreesPerTurn + DegreesPerTurn) % DegreesPerTurn;

    // The rounding keeps an exact value, such as the sine of 30 degrees, from being truncated to the step below.
    static int[] DegreeTable(Func<double, double> ofHalfTurns) =>
    [
        .. from degree in Enumerable.Range(0, DegreesPerTurn)
           select (int)Math.Round(ofHalfTurns(degree / 180.0) * One, 6),
    ];
}
