using System.Text;

namespace Brickvolley.Core;

public static partial class StringUtil
{
    const string INDENT_STRING = "    ";

    /// <summary>Indents compact JSON. It only ever adds white space, and does not check the syntax.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A bracket closes that was never opened.</exception>
    public static string FormatJson(string str)
    {
        var text = new StringBuilder();
        var level = 0;
        var inString = false;
        var escaped = false;

        foreach (var character in str)
        {
            if (character == '"' && !escaped)
                inString = !inString;
            escaped = character == '\\' && !escaped;

            if (!inString && character is '}' or ']')
                BreakLine(--level);
            text.Append(character);
            if (inString)
                continue;

            if (character is '{' or '[')
                BreakLine(++level);
            else if (character == ',')
                BreakLine(level);
            else if (character == ':')
                text.Append(' ');
        }

        return text.ToString();

        void BreakLine(int depth) => text.Append('\n').Append(Repeat(INDENT_STRING, depth));
    }
}
