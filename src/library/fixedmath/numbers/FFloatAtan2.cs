namespace Brickvolley.FixedMath;

/// <summary>The two-argument arctangent, from a table of one quadrant.</summary>
public class FFloatAtan2
{
    const int ATAN2_DIM = 128;
    const int ATAN2_COUNT = ATAN2_DIM * ATAN2_DIM;

    static readonly FFloat ATAN2_DIM_F = (float)ATAN2_DIM;

    /// <summary>The last row and column, onto which the larger coordinate is scaled.</summary>
    static readonly FFloat a = ATAN2_DIM_F - FFloat.OneF;

    /// <summary>Entry x * 128 + y holds the angle of the point (x, y) times 4096, after rounding to a float.</summary>
    internal static readonly int[] _atan2_raw_table =
    [
        .. from entry in Enumerable.Range(0, ATAN2_COUNT)
           let angle = (float)Math.Atan2(entry % ATAN2_DIM, entry / ATAN2_DIM)
           select (int)(angle * FFloat.One),
    ];

    /// <summary>The angle of the point (x, y) in radians, from -pi to pi. The origin gives 0.</summary>
    public static FFloat Atan2(FFloat y, FFloat x) => FFloat.CreateFromRaw((int)Atan2Raw(y, x));

    /// <inheritdoc cref="Atan2"/>
    public static long Atan2Raw(FFloat y, FFloat x)
    {
        var (across, up) = (Math.Abs((long)x.RawValue), Math.Abs((long)y.RawValue));
        var larger = Math.Max(across, up);
        if (larger == 0)
            return 0;

        var angle = _atan2_raw_table[Scaled(across) * ATAN2_DIM + Scaled(up)];
        if (x.RawValue < 0)
            angle = FFloat.Pi.RawValue - angle;
        return y.RawValue < 0 ? -angle : angle;

        long Scaled(long coordinate) => coordinate * a.RawValue / larger >> FFloat.SHIFT_AMOUNT;
    }
}
