/*
 * Reads whole values at the cursor, count, which moves forward through jsonText and ends just
 * behind what was taken. Strings go through ReadQuoted, with ReadEscaped for those that hold a
 * backslash, and all integer types share ReadInteger. SkipValue walks a value without building it,
 * and ReadValueText uses it to cut out the raw text. The public readers pass over leading white
 * space, whereas ReadQuoted expects the cursor on the quotation mark and ReadEscaped just behind
 * it.
 */
using System.Globalization;
using System.Text;

namespace Brickvolley.Data;

public static partial class FastJson
{
    public sealed partial class JsonParser
    {
        /// <summary>
        /// Created for the first string with an escape and reused after that; each result is copied
        /// out before the next Clear.
        /// </summary>
        StringBuilder? subStringBuilder;

        /// <summary>Reads a quoted string, or the literal null.</summary>
        public string? ReadString() =>
            PeekWithTrim() == '"' ? ReadQuoted().ToString() : _ReadIfNull() ? null : throw CreateFormatException();

        /// <summary>
        /// The first letter is already taken when ReadRest compares the others.
        /// </summary>
        public bool ReadBool() => ReadWithTrim() switch
        {
            't' when ReadRest("rue") => true,
            'f' when ReadRest("alse") => false,
            _ => throw CreateFormatException(),
        };

        /// <summary>
        /// The argument in each of these calls is one less than the number of digits in the largest
        /// value: 99 always fits an sbyte, while three digits may pass 127.
        /// </summary>
        public sbyte ReadInt8() => ReadInteger<sbyte>(2);

        public short ReadInt16() => ReadInteger<short>(4);

        public int ReadInt32() => ReadInteger<int>(9);

        public long ReadInt64() => ReadInteger<long>(18);

        public byte ReadUInt8() => ReadInteger<byte>(2);

        public ushort ReadUInt16() => ReadInteger<ushort>(4);

        public uint ReadUInt32() => ReadInteger<uint>(9);

        public ulong ReadUInt64() => ReadInteger<ulong>(19);

        /// <summary>Takes one whole value of any kind without building it.</summary>
        public void SkipValue()
        {
            using var level = NestingLevel.Enter();
            switch (PeekWithTrim())
            {
                case '"':
                    ReadQuoted();
                    break;
                case '[':
                    for (var more = ReadOpening('[', ']'); more; more = ReadCommaOr(']'))
                        SkipValue();
                    break;
                case '{':
                    for (var more = ReadOpening('{', '}'); more; more = ReadCommaOr('}'))
                    {
                        // A key is skipped like any other value, because keys that are not strings
                        // stand bare, as in {1:2}.
                        SkipValue();
                        if (ReadIf(':'))
                            SkipValue();
                    }

                    break;
                default:
                    if (!SkipLiteral())
                        throw CreateFormatException();
                    break;
            }
        }

        /// <summary>Takes one whole value and gives its text, with any white space before it.</summary>
        internal string ReadValueText()
        {
            // Remembered before SkipValue moves the cursor; a malformed value throws there, before
            // anything is cut out.
            var start = count;
            SkipValue();
            return jsonText[start..count];
        }

        /// <summary>Reads the string whose opening quotation mark is at the cursor.</summary>
        internal ReadOnlySpan<char> ReadQuoted()
        {
            // Steps over the opening quotation mark, so both paths start at the first character of
            // the content.
            var rest = jsonText.AsSpan(++count);
            var length = rest.IndexOfAny('"', '\\');
            // Without a backslash before the closing mark the result is a slice of the text and
            // nothing is copied. Otherwise ReadEscaped starts again from the same place, since
            // count has not moved.
            if (length < 0 || rest[length] == '\\')
                return ReadEscaped();

            count += length + 1;
            return rest[..length];
        }

        string ReadEscaped()
        {
            var builder = (subStringBuilder ??= new StringBuilder()).Clear();
            for (var taken = Read(); taken != '"'; taken = Read())
            {
                if (taken != '\\')
                {
                    builder.Append(taken);
                    continue;
                }

                var letter = End ? throw CreateFormatException() : Read();
                // The short escapes, such as n and t, sort before u and are looked up in the
                // table; one not found there adds a null character. A letter after u adds nothing.
                if (letter < 'u')
                {
                    var index = EscapeLetters.IndexOf(letter);
                    builder.Append(index >= 0 ? EscapedCharacters[index] : '\0');
                }
                else if (letter == 'u')
                {
                    if (jsonText.Length - count < 4)
                        break;

                    // The four hexadecimal digits are one UTF-16 unit, so 0041 gives A and a
                    // surrogate pair takes two escapes.
                    builder.Append((char)HexToWord(jsonText.AsSpan(count, 4)));
                    count += 4;
                }
            }

            return builder.ToString();
        }

        bool SkipLiteral() => Peek() switch
        {
            't' or 'f' => bool.TryParse(ReadTokenSpan(), out _),
            'n' => _ReadIfNull(),
            _ => IsNumber(ReadTokenSpan()),
        };

        /// <summary>
        /// decimal takes plain numbers; double adds exponents such as 1e3 and the words NaN and
        /// Infinity.
        /// </summary>
        static bool IsNumber(ReadOnlySpan<char> token) =>
            decimal.TryParse(token, CultureInfo.InvariantCulture, out _)
            || double.TryParse(token, CultureInfo.InvariantCulture, out _);

        bool ReadRest(string rest)
        {
            for (var i = 0; i < rest.Length; i++)
            {
                if (jsonText[count + i] != rest[i])
                    return false;
            }

            // The cursor moves only after a full match.
            count += rest.Length;
            return true;
        }

        /// <param name="safeDigits">How many digits always fit the type; only one more needs a range test.</param>
        T ReadInteger<T>(int safeDigits) where T : IBinaryInteger<T>, IMinMaxValue<T>
        {
            var negative = _ReadNegativeSign();
            // An unsigned type has a smallest value of zero and so refuses any minus sign, even in
            // -0.
            if ((negative && T.IsZero(T.MinValue)) || !IsDigit(Peek()))
                throw CreateFormatException();
            // A leading zero is the whole number; digits after it stay for the caller to meet.
            if (ReadIf('0'))
                return T.Zero;

            var value = 0UL;
            for (var digits = 0; digits < safeDigits && AtDigit; digits++)
                value = value * 10 + ReadDigit();

            if (AtDigit)
            {
                var last = ReadDigit();
                // A negative number may go one further than the largest value. For sbyte, -128 has
                // value 12, last 8 and limit 128, and 12 is not above (128 - 8) / 10 = 12, so it
                // passes; for 128 the limit is 127, the quotient 11, and it overflows. Dividing
                // the limit avoids computing a product that might not fit in 64 bits.
                var limit = ulong.CreateTruncating(T.MaxValue) + (negative ? 1UL : 0);
                if (AtDigit || value > (limit - last) / 10)
                    throw CreateOverflowException();

                value = value * 10 + last;
            }

            // The subtraction wraps around in 64 bits and truncating keeps the low ones, so 128
            // becomes -128 for sbyte.
            return T.CreateTruncating(negative ? 0 - value : value);
        }

        /// <summary>
        /// Testing End first lets a number be the last thing in the text.
        /// </summary>
        bool AtDigit => !End && IsDigit(Peek());

        uint ReadDigit() => (uint)(Read() - '0');

        /// <summary>
        /// Takes a sign of either kind but reports only a minus, so +5 reads as 5.
        /// </summary>
        bool _ReadNegativeSign() => PeekWithTrim() is '+' or '-' && Read() == '-';
    }
}
