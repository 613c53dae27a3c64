using System.Globalization;

namespace Brickvolley.Board;

/// <summary>The texts of numbers that change with every hit, made once each so that a volley allocates nothing.</summary>
static class NumberTexts
{
    static readonly string[] Small = [.. Enumerable.Range(0, 1000).Select(n => n.ToString(CultureInfo.InvariantCulture))];
    static readonly Dictionary<float, string> Factors = [];

    public static string Plain(int number) =>
        (uint)number < Small.Length ? Small[number] : number.ToString(CultureInfo.InvariantCulture);

    /// <summary>"x50" for 50.</summary>
    public static string Times(float factor) =>
        Factors.TryGetValue(factor, out var text) ? text : Factors[factor] = FormattableString.Invariant($"x{factor}");
}
