/*
 * Holds the text forms of the built-in types as pairs of a writer and a reader, which the static
 * constructor registers. A writer appends one complete value to the builder and its reader takes
 * the same form back, so the two have to change together. Numbers use the invariant culture, while
 * the date types go by the current one. Colours and hashes travel as quoted hexadecimal text,
 * vectors and similar types as arrays of floats.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using static System.Globalization.CultureInfo;

namespace Brickvolley.Data;

// The writers and readers of the built-in types.
public static partial class FastJson
{
    /// <summary>
    /// Covers codes 0 to 126 without those in EscapedCharacters. What is not in this set gets a
    /// backslash, so code 127 and everything above it does too.
    /// </summary>
    static readonly SearchValues<char> unescaped = SearchValues.Create(
        [.. Enumerable.Range(0, 127).Select(code => (char)code).Except(EscapedCharacters)]);

    /// <summary>
    /// The unboxing needs a value of exactly T, or an enumeration whose underlying type is T.
    /// </summary>
    static void _SerializeInteger<T>(StringBuilder builder, object? value) where T : IBinaryInteger<T> =>
        builder.Append(InvariantCulture, $"{(T)value!}");

    /// <summary>
    /// Fifteen digits hide the rounding noise of a double: 0.1 + 0.2 is written as 0.3, so the last
    /// bits may not survive a round trip. Whatever is neither float nor double must be a decimal,
    /// or the cast throws.
    /// </summary>
    static void _ToString(StringBuilder builder, object? value)
    {
        if (value is float single)
            WriteFloat(builder, single);
        else if (value is double number)
            builder.Append(InvariantCulture, $"{number:G15}");
        else
            builder.Append(InvariantCulture, $"{(decimal)value!}");
    }

    /// <summary>
    /// Seven digits turn large values into exponent form: 16777216 becomes 1.677722E+07.
    /// </summary>
    static void WriteFloat(StringBuilder builder, float value) => builder.Append(InvariantCulture, $"{value:G7}");

    /// <summary>
    /// NumberStyles.Float admits the exponent that WriteFloat can produce.
    /// </summary>
    static float ReadFloat(JsonParser parser) =>
        float.Parse(parser.ReadTokenSpan(), NumberStyles.Float, InvariantCulture);

    static object _DeserializeFloat(Type type, JsonParser parser) => ReadFloat(parser);

    static object _DeserializeDouble(Type type, JsonParser parser) =>
        double.Parse(parser.ReadTokenSpan(), NumberStyles.Float, InvariantCulture);

    /// <summary>
    /// NumberStyles.Number admits no exponent, so 1e3 is refused; the writer does not produce one
    /// for a decimal.
    /// </summary>
    static object _DeserializeDecimal(Type type, JsonParser parser) =>
        decimal.Parse(parser.ReadTokenSpan(), NumberStyles.Number, InvariantCulture);

    static void _SerializeBool(StringBuilder builder, object? value) => builder.Append((bool)value! ? "true" : "false");

    static object _DeserializeBoolean(Type type, JsonParser parser) => parser.ReadBool();

    static void _SerializeChar(StringBuilder builder, object? value) => builder.Append((int)(char)value!);

    /// <summary>
    /// ReadUInt16 has the same range as char, 0 to 65535, so the cast loses nothing.
    /// </summary>
    static object _DeserializeChar(Type type, JsonParser parser) => (char)parser.ReadUInt16();

    static void _SerializeString(StringBuilder builder, object? value)
    {
        if (_SerializeIfNull(builder, value))
            return;

        builder.Append('"');
        var rest = ((string)value).AsSpan();
        while (rest.IndexOfAnyExcept(unescaped) is >= 0 and var index)
        {
            builder.Append(rest[..index]).Append('\\');
            if (EscapedCharacters.IndexOf(rest[index]) is >= 0 and var escape)
                builder.Append(EscapeLetters[escape]);
            else
                builder.Append($"u{(int)rest[index]:X4}");
            rest = rest[(index + 1)..];
        }

        builder.Append(rest).Append('"');
    }

    static object? _DeserializeString(Type type, JsonParser parser) => parser.ReadString();

    /// <summary>
    /// A value without a name comes out as its number in quotation marks, and combined flags as
    /// names with commas between them; Enum.Parse reads both.
    /// </summary>
    static void _SerializeEnumName(StringBuilder builder, object? value) =>
        builder.Append('"').Append(value!.ToString()).Append('"');

    /// <summary>
    /// PeekWithTrim moves past white space, so ReadQuoted finds the cursor on the quotation mark. A
    /// bare number is checked against the range of the underlying type, but need not belong to a
    /// named member.
    /// </summary>
    static object _DeserializeEnum(Type type, JsonParser parser) => parser.PeekWithTrim() == '"'
        ? Enum.Parse(type, parser.ReadQuoted())
        : Enum.ToObject(type, _Deserialize(Enum.GetUnderlyingType(type), parser)!);

    /// <summary>Makes a type's text an array of its first <paramref name="count"/> components.</summary>
    static void RegisterFloats<T>(int count, Func<T, Vector4> split, Func<Vector4, T> join)
    {
        // Vector4 is the common carrier, so count must be from 1 to 4. Components past count are
        // not written and reach join as zero.
        _Register<T>(Write, Read);

        void Write(StringBuilder builder, object? value)
        {
            var components = split((T)value!);
            for (var i = 0; i < count; i++)
                WriteFloat(builder.Append(i == 0 ? '[' : ','), components[i]);
            builder.Append(']');
        }

        object? Read(Type type, JsonParser parser)
        {
            var components = Vector4.Zero;
            // The text must hold exactly count numbers: with a count of 2, the bracket, a float, a
            // comma, a float and the closing bracket.
            for (var i = 0; i < count; i++)
            {
                parser.ReadSpecifyChar(i == 0 ? '[' : ',');
                components[i] = ReadFloat(parser);
            }

            parser.ReadSpecifyChar(']');
            return join(components);
        }
    }

    /// <summary>
    /// Alpha comes first in the text: red 255, green 128, blue 0 and alpha 255 give #FFFF8000.
    /// </summary>
    static void _SerializeColor32(StringBuilder builder, object? value)
    {
        var (r, g, b, a) = (ByteColor)value!;
        builder.Append($"\"#{a:X2}{r:X2}{g:X2}{b:X2}\"");
    }

    /// <summary>
    /// Skips the first character and reads the next eight as one word; each cast to byte keeps the
    /// lowest eight bits of the shifted word. Text beyond the ninth character is ignored.
    /// </summary>
    static object _DeserializeColor32(Type type, JsonParser parser)
    {
        var argb = HexToWord(ReadAtLeast(9, parser).AsSpan(1, 8));
        return new ByteColor((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24));
    }

    static void _SerializeHash128(StringBuilder builder, object? value) =>
        builder.Append($"\"{Hash128ToString((Digest128)value!)}\"");

    static object _DeserializeHash128(Type type, JsonParser parser) => ParseHash128(ReadAtLeast(32, parser));

    /// <summary>
    /// The literal null fails the pattern just as a short text does, so both end in a format
    /// exception.
    /// </summary>
    static string ReadAtLeast(int length, JsonParser parser) =>
        parser.ReadString() is { } text && text.Length >= length ? text : throw parser.CreateFormatException();

    /// <summary>
    /// The format stops at whole seconds, so fractions and the kind of the DateTime are not kept.
    /// </summary>
    static void _SerializeDate(StringBuilder builder, object? value) =>
        builder.Append('"').Append(((DateTime)value!).ToString(DATE_FORMAT)).Append('"');

    // The offset is dropped anyway, and assuming the local one would put the earliest date out of range in the east.
    static object _DeserializeDate(Type type, JsonParser parser) => parser.ReadString() is { } text
        ? DateTimeOffset.Parse(text, CurrentCulture, DateTimeStyles.AssumeUniversal).DateTime
        : default;

    static void _SerializeDateTimeOffset(StringBuilder builder, object? value) =>
        builder.Append($"\"{(DateTimeOffset)value!}\"");

    /// <summary>
    /// Rewrites the UTC ending before parsing, so 05.000Z becomes 05+00:00. The literal null gives
    /// the default value.
    /// </summary>
    static object _DeserializeDateTimeOffset(Type type, JsonParser parser) =>
        parser.ReadString() is { } text ? DateTimeOffset.Parse(text.Replace(".000Z", "+00:00")) : default;

    static void _SerializeDocument(StringBuilder builder, object? value)
    {
        if (!_SerializeIfNull(builder, value))
            builder.Append(((JsonDoc)value).ToString());
    }

    /// <summary>
    /// SkipValue finds the end of the value first, and JsonDoc then parses that slice, so the text
    /// is walked twice.
    /// </summary>
    static object? _DeserializeDocument(Type type, JsonParser parser)
    {
        var text = parser.ReadValueText();
        return text == "null" ? null : JsonDoc.Parse(text);
    }
}
