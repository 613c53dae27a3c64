using System.Text.RegularExpressions;

namespace Brickvolley.Desktop;

/// <summary>Prints the log: errors to standard error, the rest to standard output.</summary>
public static partial class ConsoleLog
{
    static readonly Dictionary<string, string> Codes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "31",
        ["green"] = "32",
        ["yellow"] = "33",
        ["blue"] = "34",
        ["grey"] = "90",
        ["orange"] = "38;5;208",
    };

    // The classic Windows console prints escape codes as they are.
    static readonly bool TerminalHasColour = !IsSet("NO_COLOR")
        && (IsSet("WT_SESSION") || Environment.GetEnvironmentVariable("TERM") is not (null or "dumb"));

    public static void Write(LogEntry entry)
    {
        var (writer, redirected) = entry.Channel == LogChannel.Error
            ? (Console.Error, Console.IsErrorRedirected)
            : (Console.Out, Console.IsOutputRedirected);
        var text = Translate(entry.Text, inColour: TerminalHasColour && !redirected);
        writer.WriteLine(entry.Context == null ? text : $"{text} (on \"{entry.Context.Name}\")");
    }

    /// <summary>Turns colour tags into terminal colours, or drops them.</summary>
    public static string Translate(string text, bool inColour) =>
        ColourTag().Replace(text, tag => inColour ? $"\e[{Code(tag.Groups[1].Value)}m" : "");

    // Black and white are left to the terminal, since one of them is its background.
    static string Code(string colour) => colour.StartsWith('#')
        ? "38;2;" + string.Join(';', Convert.FromHexString(colour[1..]))
        : Codes.GetValueOrDefault(colour, "39");

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}|[a-zA-Z]+)>|</color>")]
    private static partial Regex ColourTag();
}
