using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Brickvolley.Core;

/// <summary>Prices, clock texts, digits in any base, identifiers and other small jobs on text.</summary>
public static partial class StringUtil
{
    public static readonly char[] DEFAULT_BASE_STR =
        [.. "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"];

    public static readonly char[] DEFAULT_BASE_CAPITAL_STR = [.. "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ"];
    public static readonly char[] DEFAULT_ALPHA_CAPTIAL_STR = [.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ"];

    /// <summary>Groups the digits of a whole price in threes. A price that has a "." or "," stays as it is.</summary>
    public static string GetPriceString(string price)
    {
        ArgumentNullException.ThrowIfNull(price);
        var culture = CultureInfo.InvariantCulture;
        return price.ContainsAny('.', ',') ? price : string.Format(culture, "{0:#,##0}", int.Parse(price, culture));
    }

    /// <summary>Hours, minutes and seconds, as in 01:02:05. The hours have no limit.</summary>
    public static string SecondsToTimeString(int seconds) =>
        $"{seconds / 3600:00}:{SecondsToTimeMinString(seconds % 3600)}";

    /// <summary>Minutes and seconds, as in 02:05. The minutes have no limit.</summary>
    public static string SecondsToTimeMinString(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public static string PascalCaseString(string str) => str[..1].ToUpperInvariant() + str[1..].ToLowerInvariant();

    /// <summary>Writes a number in the base whose digits are <paramref name="baseChars"/>.</summary>
    public static string IntToString(long value, char[] baseChars)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        ArgumentOutOfRangeException.ThrowIfLessThan(baseChars.Length, 2);

        Span<char> digits = stackalloc char[64];
        var start = digits.Length;
        do
        {
            (value, var digit) = Math.DivRem(value, baseChars.Length);
            digits[--start] = baseChars[digit];
        }
        while (value > 0);

        return new string(digits[start..]);
    }

    /// <summary>Writes a number in a base from 2 to 62: digits, then capitals, then small letters.</summary>
    public static string IntToString(long value, int targetDigitBase) => targetDigitBase > DEFAULT_BASE_STR.Length
        ? throw new ArgumentException("targetDigitBase is too large")
        : IntToString(value, DEFAULT_BASE_STR[..targetDigitBase]);

    public static string Repeat(string value, int count) => new StringBuilder().Insert(0, value, count).ToString();

    /// <summary>Random letters and digits. They follow no seed, so that ids differ from run to run.</summary>
    public static string GetRandomIdString(int length = 5) => RandomNumberGenerator.GetString(DEFAULT_BASE_STR, length);

    /// <summary>32 random hexadecimal capitals, in groups of 8, 4, 4, 4 and 12.</summary>
    public static string GetUuidString() => new Guid(RandomNumberGenerator.GetBytes(16)).ToString().ToUpperInvariant();

    public static bool IsNullOrWhiteSpace(string? value) => string.IsNullOrWhiteSpace(value);

    /// <summary>Decodes UTF-8. A byte-order mark is kept, as the character U+FEFF.</summary>
    public static string BytesToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StringToBytes(string str) => Encoding.UTF8.GetBytes(str);

    public static string GetMD5Hash(string value) => Convert.ToHexStringLower(MD5.HashData(StringToBytes(value)));

    public static bool MatchPattern(string str, string pattern) => Regex.IsMatch(str, pattern);

    public static Match Match(string str, string pattern) => Regex.Match(str, pattern);
}
