using System.Text;
using System.Text.Json;
using Brickvolley.Data;
using static System.Globalization.CultureInfo;

namespace Brickvolley.FixedMath;

public partial record struct FFloat
{
    /// <summary>Every step is a decimal of at most this many places, so later ones cannot matter.</summary>
    const int ExactDecimals = SHIFT_AMOUNT;

    /// <summary>At most seven significant digits; <see cref="ToRawValueString"/> loses nothing.</summary>
    public override readonly string ToString() => ToString("G7");

    public readonly string ToString(string format) => AsFloat.ToString(format, InvariantCulture);

    public readonly string ToRawValueString() => RawValue.ToString(InvariantCulture);

    public static FFloat ParseRawValueString(string s) => CreateFromRaw(int.Parse(s, InvariantCulture));

    /// <summary>Gives 0 for a text that is no number.</summary>
    public static FFloat Parse(string s) => TryParse(s, out var result) ? result : ZeroF;

    /// <summary>Reads a whole number, or one with digits on both sides of a ".", within the type's range.</summary>
    public static bool TryParse(ReadOnlySpan<char> s, out FFloat result)
    {
        result = ZeroF;
        var point = s.IndexOf('.');
        if (!int.TryParse(point < 0 ? s : s[..point], InvariantCulture, out var whole)
            || Math.Abs((long)whole) > (int)MaxFixedNumber)
            return false;

        if (point < 0)
        {
            result = (float)whole;
            return true;
        }

        var decimals = s[(point + 1)..];
        if (decimals.Length > ExactDecimals && !decimals[ExactDecimals..].ContainsAnyExceptInRange('0', '9'))
            decimals = decimals[..ExactDecimals];
        if (decimals.Length > ExactDecimals || !long.TryParse(decimals, InvariantCulture, out var fraction))
            return false;

        result = FromDigits(whole, fraction, decimals.Length, negative: s.TrimStart().StartsWith('-'));
        return true;
    }

    /// <summary>The hook that <see cref="FastJson"/> writes with. It keeps steps that a float would lose.</summary>
    public static void ToJson(StringBuilder builder, object? value) =>
        builder.Append(InvariantCulture, $"{{\"{nameof(RealValue)}\":{((FFloat)value!).AsDouble}}}");

    /// <summary>The hook that <see cref="FastJson"/> reads with.</summary>
    public static object FromJson(Type type, FastJson.JsonParser parser)
    {
        if (JsonDoc.Parse(parser.ReadValueText())[nameof(RealValue)] is not { Kind: JsonValueKind.Number } member)
            return ZeroF;

        // A number between two steps was written as a float, and converts as one.
        var number = double.Parse(member.ToString(), InvariantCulture);
        return Create(double.IsInteger(number * One) ? number : (float)number);
    }
}
