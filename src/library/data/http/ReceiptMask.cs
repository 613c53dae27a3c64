using System.Text;
using System.Text.RegularExpressions;

namespace Brickvolley.Data;

/// <summary>Keeps store receipts, which hold the purchase token, out of log lines.</summary>
static partial class ReceiptMask
{
    // A member of JSON; of JSON quoted inside a string, as an echo would be; or of an object's own text.
    [GeneratedRegex("""RawReceipt(?:(?<json>"\s*:)|\\+"\s*:|\s*=)""")]
    private static partial Regex Member { get; }

    public static string Apply(string line)
    {
        var masked = new StringBuilder();
        var at = 0;
        while (Member.Match(line, at) is { Success: true } member)
        {
            var value = member.Index + member.Length;
            masked.Append(line, at, value - at).Append("\"(hidden)\"");

            // Only plain JSON shows where the value ends; otherwise the rest of the line goes too.
            at = member.Groups["json"].Success ? EndOfValue(line, value) : line.Length;
        }

        return masked.Append(line, at, line.Length - at).ToString();
    }

    static int EndOfValue(string line, int at)
    {
        var depth = 0;
        var quoted = false;
        for (; at < line.Length; at++)
        {
            switch (line[at])
            {
                case '\\':
                    at++;
                    break;
                case '"':
                    quoted = !quoted;
                    break;
                case ',' or '}' when !quoted && depth == 0:
                    return at;
                case '{' or '[' when !quoted:
                    depth++;
                    break;
                case '}' or ']' when !quoted:
                    depth--;
                    break;
            }
        }

        return line.Length;
    }
}
