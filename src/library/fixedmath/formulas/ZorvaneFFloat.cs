/*
 * Supplies the fixed-point side of the formula parser, with the same roles as the float dialect.
 * The function table has its own names: it offers "ceiling" where floats have "ceil", and has no
 * "pow", "ln", "round" or "acos". A call of a name missing here fails while parsing, unless it is
 * added with AddFunc.
 */
namespace Brickvolley.FixedMath.ZorvaneFFloat;

/// <summary>The formula parser that computes in fixed point.</summary>
public class Zorvane : FormulaParser<FFloat, FFloatDialect>;

/// <summary>The numbers, constants and functions of fixed-point formulas. Angles are in radians.</summary>
public readonly struct FFloatDialect : IFormulaDialect<FFloat>
{
    public static bool TryParse(ReadOnlySpan<char> text, out FFloat number) => FFloat.TryParse(text, out number);

    public static string Format(FFloat number) => number.ToString();

    /// <summary>
    /// A division a/b multiplies a by this result, so whatever rounding 1/b suffers is scaled by a.
    /// </summary>
    public static FFloat Reciprocal(FFloat number) => FFloat.OneF / number;

    /// <summary>
    /// Leaves fixed point: both sides become floats, Math.Pow computes in double, and the result is
    /// converted back.
    /// </summary>
    public static FFloat Power(FFloat number, FFloat exponent) => Math.Pow(number.AsFloat, exponent.AsFloat);

    public static Dictionary<string, Func<FFloat>> DefaultConstants() => new()
    {
        ["pi"] = () => FFloat.PI,
        ["deg2rad"] = () => FFloat.Deg2Rad,
        ["rad2deg"] = () => FFloat.Rad2Deg,
    };

    /// <summary>
    /// Without one or two bounds, "rndmtint" returns 0 and makes no draw, while "rndmt" draws
    /// between 0 and 1.
    /// </summary>
    public static Dictionary<string, Func<FFloat[], FFloat>> DefaultFunctions() => new()
    {
        ["sqrt"] = a => FFloat.Sqrt(a[0]),
        ["abs"] = a => FFloat.Abs(a[0]),
        ["floor"] = a => FFloat.Floor(a[0]),
        ["ceiling"] = a => FFloat.Ceil(a[0]),
        ["sin"] = a => FFloat.Sin(a[0]),
        ["cos"] = a => FFloat.Cos(a[0]),
        ["tan"] = a => FFloat.Tan(a[0]),
        ["asin"] = a => FFloat.Asin(a[0]),
        ["atan"] = a => FFloat.Atan(a[0]),
        ["atan2"] = a => FFloat.Atan2(a[0], a[1]),
        ["min"] = a => FFloat.Min(a[0], a[1]),
        ["max"] = a => FFloat.Max(a[0], a[1]),
        ["rndmt"] = a => a switch
        {
            [var low, var high] => RandomMT.Range(low, high),
            [var high] => RandomMT.Range(FFloat.ZeroF, high),
            _ => RandomMT.Range(0f, 1f),
        },
        ["rndmtint"] = a => a switch
        {
            [var low, var high] => (float)RandomMT.Range((int)low, (int)high),
            [var high] => (float)RandomMT.Range(0, (int)high),
            _ => 0f,
        },
    };
}
