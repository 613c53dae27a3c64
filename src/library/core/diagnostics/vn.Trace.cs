using System.Globalization;

namespace Brickvolley.Core;

public static partial class vn
{
    const string _dateFormat = "HH:mm:ss.fff";
    const string _separator = ", ";

    // By TraceType.
    static readonly string?[] TraceColors =
    [
        null, "green", "yellow", "red", "black", "White", "Grey", "#555555", "Red", "Yellow", "#ff69b4", "Orange",
        "Green", "Blue",
    ];

    /// <summary>
    /// The kind of a log line. Only errors go to the error channel; from Black on, it is just a colour.
    /// </summary>
    public enum TraceType
    {
        Verb, Info, Warn, Error, Black, White, Gray, DarkGray, Red, Yellow, Pink, Orange, Green, Blue,
    }

    public static void trace(params object?[]? args) => _traceInternal(TraceType.Verb, args);
    public static void traceInfo(params object?[]? args) => _traceInternal(TraceType.Info, args);
    public static void traceWarn(params object?[]? args) => _traceInternal(TraceType.Warn, args);
    public static void traceError(params object?[]? args) => _traceInternal(TraceType.Error, args);
    public static void traceBlack(params object?[]? args) => _traceInternal(TraceType.Black, args);
    public static void traceWhite(params object?[]? args) => _traceInternal(TraceType.White, args);
    public static void traceGray(params object?[]? args) => _traceInternal(TraceType.Gray, args);
    public static void traceDarkGray(params object?[]? args) => _traceInternal(TraceType.DarkGray, args);
    public static void traceRed(params object?[]? args) => _traceInternal(TraceType.Red, args);
    public static void traceYellow(params object?[]? args) => _traceInternal(TraceType.Yellow, args);
    public static void tracePink(params object?[]? args) => _traceInternal(TraceType.Pink, args);
    public static void traceOrange(params object?[]? args) => _traceInternal(TraceType.Orange, args);
    public static void traceGreen(params object?[]? args) => _traceInternal(TraceType.Green, args);
    public static void traceBlue(params object?[]? args) => _traceInternal(TraceType.Blue, args);

    /// <summary>An orange line that begins with the id of the calling thread.</summary>
    public static void traceTid(params object?[]? args) =>
        traceOrange([$"[ThreadId: {Environment.CurrentManagedThreadId}]", .. args ?? [null]]);

    /// <summary>Writes one line, from any thread.</summary>
    public static void _traceInternal(TraceType type, object?[]? values)
    {
        var rendered = string.Join(_separator, (values ?? [null]).Select(value => I(value)));
        if (!Enum.IsDefined(type) || !Runtime.IsRunning)
            return;

        var tag = type switch { TraceType.Info => 'I', TraceType.Warn => 'W', TraceType.Error => 'E', _ => 'V' };
        var time = Runtime.Current.Clock.LocalNow.ToString(_dateFormat, CultureInfo.InvariantCulture);
        var line = $"[{tag}] {time}]] {rendered}";
        if (TraceColors[(int)type] is { } color)
            line = $"<color={color}>{line}</color>";

        if (type == TraceType.Error)
            Log.Error(line);
        else
            Log.Info(line);
    }

    /// <summary>Any value as one line of text.</summary>
    /// <param name="separator">Between the elements of the outermost collection.</param>
    /// <param name="depth">How many data records enclose the value; five levels are spelled out.</param>
    public static string I(object? o, string separator = ",", int depth = 0) => new ValueText().Of(o, separator, depth);
}
