namespace Brickvolley.Data;

public static partial class FastJson
{
    // Side by side: a character, and the letter that stands for it after a backslash.
    const string EscapedCharacters = "\b\t\n\f\r\"/\\";
    const string EscapeLetters = "btnfr\"/\\";

    /// <summary>A character that is no hex digit counts as 0.</summary>
    public static int HexToInt(char digit) =>
        IsDigit(digit) ? digit - '0' : char.IsAsciiHexDigit(digit) ? ToUpper(digit) - 'a' + 10 : 0;

    public static char IntToHex(int value) => (char)(value + (value < 10 ? '0' : 'A' - 10));

    public static char IntToHex(uint value) => (char)(value + (value < 10 ? '0' : 'A' - 10u));

    public static bool IsDigit(char character) => char.IsAsciiDigit(character);

    public static bool IsSpace(char character) => character <= ' ';

    public static bool IsJsonSeparator(char character) => character is ']' or '}' or ':' or ',';

    /// <summary>Sets the case bit, which, despite the name, makes an ASCII letter lower case.</summary>
    public static char ToUpper(char character) => (char)(character | 32);

    public static string Hash128ToString(Digest128 hash) => $"{hash.A:X8}{hash.B:X8}{hash.C:X8}{hash.D:X8}";

    /// <summary>Reads the 32 hex digits at the start of the text.</summary>
    public static Digest128 ParseHash128(string text)
    {
        return new Digest128(Word(0), Word(1), Word(2), Word(3));

        uint Word(int index) => HexToWord(text.AsSpan(index * 8, 8));
    }

    static uint HexToWord(ReadOnlySpan<char> digits)
    {
        var word = 0u;
        foreach (var digit in digits)
            word = word << 4 | (uint)HexToInt(digit);
        return word;
    }
}
