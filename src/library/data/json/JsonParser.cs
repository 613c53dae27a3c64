namespace Brickvolley.Data;

public static partial class FastJson
{
    /// <summary>
    /// The cursor of one read. Reading past the end raises an <see cref="IndexOutOfRangeException"/>.
    /// </summary>
    public sealed partial class JsonParser(string text)
    {
        /// <summary>The input without its comments; every index refers to this text.</summary>
        public readonly string jsonText = JsonComments.Strip(text);

        int count;

        public int currentIndex => count;
        public bool End => count >= jsonText.Length;

        public char Peek() => jsonText[count];

        public char Read() => jsonText[count++];

        public char PeekWithTrim()
        {
            Trim();
            return Peek();
        }

        public char ReadWithTrim()
        {
            Trim();
            return Read();
        }

        public void Trim()
        {
            while (!End && IsSpace(Peek()))
                count++;
        }

        /// <summary>Everything up to the next separator; white space does not end a token.</summary>
        public string ReadToken() => ReadTokenSpan().ToString();

        public bool ReadIfNull()
        {
            Trim();
            return _ReadIfNull();
        }

        public void ReadSpecifyChar(char expected)
        {
            char taken;
            while ((taken = Read()) != expected)
            {
                if (!IsSpace(taken) || End)
                    throw new FormatException($"failed read char '{expected}'. {_GetExceptionText()}");
            }
        }

        public FormatException CreateFormatException() => new(_GetExceptionText());

        public OverflowException CreateOverflowException() => new(_GetExceptionText());

        internal ReadOnlySpan<char> ReadTokenSpan()
        {
            Trim();
            var start = count;
            _Skip();
            return jsonText.AsSpan(start..count);
        }

        internal bool ReadIf(char wanted)
        {
            if (PeekWithTrim() != wanted)
                return false;

            count++;
            return true;
        }

        /// <summary>Takes an opening bracket, and tells whether there is anything before the closing one.</summary>
        internal bool ReadOpening(char opening, char closing)
        {
            ReadSpecifyChar(opening);
            return !ReadIf(closing);
        }

        /// <summary>Takes what follows an element, and tells whether it was a comma.</summary>
        internal bool ReadCommaOr(char closing)
        {
            var taken = ReadWithTrim();
            if (taken != ',' && taken != closing)
                throw CreateFormatException();

            return taken == ',';
        }

        void _Skip()
        {
            while (!End && !IsJsonSeparator(Peek()))
                count++;
        }

        bool _ReadIfNull()
        {
            if (!jsonText.AsSpan(count).StartsWith("null"))
                return false;

            count += 4;
            return true;
        }

        string _GetExceptionText()
        {
            var start = Math.Max(0, count - 5);
            return $"index = {count} text = \"{jsonText.AsSpan(start, Math.Min(10, jsonText.Length - start))}\"";
        }
    }
}
