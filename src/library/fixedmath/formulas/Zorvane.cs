/*
 * Supplies the float side of the formula parser: how numbers are read, printed, inverted and
 * raised, and which names a formula can call. Each parser takes its own copy of both tables when
 * it is constructed, so names added to one parser do not reach another. The tree's nodes call the
 * delegates at every evaluation, so a random function draws anew each time.
 */
using System.Globalization;

namespace Brickvolley.FixedMath.Zorvane;

/// <summary>The formula parser that computes in floats.</summary>
public class Zorvane : FormulaParser<float, FloatDialect>;

/// <summary>The numbers, constants and functions of float formulas. Angles are in radians.</summary>
public readonly struct FloatDialect : IFormulaDialect<float>
{
    /// <summary>Reads a "." as the decimal mark in any culture. The words "nan" and "infinity" are numbers too.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    /// <summary>
    /// Rounds to seven significant digits, so pi prints as 3.141593.
    /// </summary>
    public static string Format(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// Zero gives infinity and no exception, so 1/0 is infinity and 0/0, computed as 0 times
    /// infinity, is NaN.
    /// </summary>
    public static float Reciprocal(float number) => 1 / number;

    /// <summary>
    /// A negative base with a fractional exponent gives NaN.
    /// </summary>
    public static float Power(float number, float exponent) => MathF.Pow(number, exponent);

    public static Dictionary<string, Func<float>> DefaultConstants() => new()
    {
        ["pi"] = () => MathF.PI,
        ["deg2rad"] = () => 0.017453292f,
        ["rad2deg"] = () => 57.29578f,
    };

    public static Dictionary<string, Func<float[], float>> DefaultFunctions()
    {
        // Created once per table, so all formulas of one parser draw from the same sequence.
        var random = new Random();
        // Missing arguments throw at evaluation, not while parsing, and surplus ones are mostly
        // ignored. Halves round to the even neighbour: round(2.5) is 2. The random functions fall
        // back to their default range unless given one or two arguments.
        return new()
        {
            ["pow"] = a => MathF.Pow(a[0], a[1]),
            ["sqrt"] = a => MathF.Sqrt(a[0]),
            ["abs"] = a => MathF.Abs(a[0]),
            ["ln"] = a => MathF.Log(a[0]),
            ["floor"] = a => MathF.Floor(a[0]),
            ["ceil"] = a => MathF.Ceiling(a[0]),
            ["round"] = a => MathF.Round(a[0]),
            ["sin"] = a => MathF.Sin(a[0]),
            ["cos"] = a => MathF.Cos(a[0]),
            ["tan"] = a => MathF.Tan(a[0]),
            ["asin"] = a => MathF.Asin(a[0]),
            ["acos"] = a => MathF.Acos(a[0]),
            ["atan"] = a => MathF.Atan(a[0]),
            ["atan2"] = a => MathF.Atan2(a[0], a[1]),
            ["min"] = a => a[0] < a[1] ? a[0] : a[1],
            ["max"] = a => a[0] > a[1] ? a[0] : a[1],
            ["rnds"] = Drawing((low, high) => vn.lerp(low, high, random.NextSingle())),
            ["rndu"] = Drawing((low, high) => Runtime.Current.Random.Between(low, high)),
            ["rndmt"] = Drawing(RandomMT.Range),
            ["rndmtint"] = Drawing((low, high) => RandomMT.Range((int)low, (int)high), defaultHigh: 0),
        };
    }

    /// <summary>A random function that takes both bounds, or the upper one alone.</summary>
    static Func<float[], float> Drawing(Func<float, float, float> between, float defaultHigh = 1) => a => a switch
    {
        [var low, var high] => between(low, high),
        [var high] => between(0, high),
        _ => between(0, defaultHigh),
    };
}
