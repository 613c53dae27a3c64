using System.Text;

namespace Brickvolley.Data;

/// <summary>Removes the comments from a JSON text, in time proportional to its length.</summary>
static class JsonComments
{
    /// <summary>
    /// A block comment disappears, and a line comment becomes its line break. One that is never closed stays, as does
    /// anything inside a string on one line or a verbatim string (<c>@"..."</c>).
    /// </summary>
    public static string Strip(string text)
    {
        if (!text.Contains('/'))
            return text;

        // Knowing where the last terminators are spares each unclosed comment a search to the end.
        var lastBlockEnd = text.LastIndexOf("*/", StringComparison.Ordinal);
        var lastLineEnd = text.LastIndexOf('\n');
        var kept = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            var start = at;
            switch (text.AsSpan(at))
            {
                case ['/', '*', ..] when lastBlockEnd >= at + 2:
                    at = text.IndexOf("*/", at + 2, StringComparison.Ordinal) + 2;
                    continue;
                case ['/', '/', ..] when lastLineEnd > at:
                    at = text.IndexOf('\n', at);
                    continue;
                case ['"', ..]:
                    at = EndOfString(text, at);
                    break;
                case ['@', '"', ..]:
                    at = EndOfVerbatimString(text, at + 1);
                    break;
                default:
                    at++;
                    break;
            }

            kept.Append(text, start, at - start);
        }

        return kept.ToString();
    }

    // A string that is still open at the end of its line ends at its last escaped quotation mark, if it has one.
    static int EndOfString(string text, int opening)
    {
        var end = opening + 1;
        var escaped = false;
        for (var at = end; at < text.Length && text[at] != '\n'; at++)
        {
            if (text[at] == '"')
            {
                end = at + 1;
                if (!escaped)
                    break;
            }

            escaped = !escaped && text[at] == '\\';
        }

        return end;
    }

    static int EndOfVerbatimString(string text, int at)
    {
        while (at < text.Length && text[at] == '"' && text.IndexOf('"', at + 1) is >= 0 and var closing)
            at = closing + 1;
        return at;
    }
}
