using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Brickvolley.Core;

public static partial class vn
{
    static readonly Lazy<bool> _supportAnsi = new(ProbeConsole);
    static readonly RuntimeStatic<Stopwatch> SharedStopwatch = new(() => new Stopwatch());
    static readonly RuntimeStatic<TimeSpan> StopwatchTotal = new();

    /// <summary>Whether the process has a console that understands colour codes.</summary>
    public static bool supportAnsi => _supportAnsi.Value;

    /// <summary>For profiling by hand; it measures the machine's time, not the runtime's.</summary>
    public static Stopwatch stopwatch => SharedStopwatch.Value;

    public static TimeSpan stopwatchTotalElapsed => StopwatchTotal.Value;

    /// <summary>
    /// The time since the last start or reading. Reading it adds it to the total and starts a new lap.
    /// </summary>
    public static TimeSpan stopwatchDeltaElapsed
    {
        get
        {
            stopwatchStop();
            var lap = stopwatch.Elapsed;
            stopwatchStart();
            return lap;
        }
    }

    /// <summary>
    /// The name of the method that reads it; in a routine, followed by that of the method that stepped it.
    /// </summary>
    public static string currentMethodName
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        get => methodName(2) is var name && name == "MoveNext" ? $"{name}({methodName(3)})" : name;
    }

    public static void stopwatchStart() => stopwatch.Restart();

    public static void stopwatchStop()
    {
        stopwatch.Stop();
        StopwatchTotal.Value += stopwatch.Elapsed;
    }

    /// <summary>The real seconds since the start, in whole milliseconds.</summary>
    public static float _getFlooredTime() => (float)(Math.Floor(Runtime.Current.Clock.RealTime * 1000) / 1000);

    /// <summary>The name of the method that many calls up, or "" beyond the stack's end.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string methodName(int upLevel = 1) => new StackTrace().GetFrame(upLevel)?.GetMethod()?.Name ?? "";

    /// <summary>The file and line of the call that many levels up, or "" where they are not known.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string getLastCallStackInfoString(int upLevel, bool ansi = false)
    {
        var stack = new StackTrace(fNeedFileInfo: true);
        var frame = stack.GetFrame(upLevel);
        if (frame?.GetMethod() is { } method
            && $"{method.DeclaringType?.Name}.{method.Name}".StartsWith("vn.trace", StringComparison.Ordinal))
            frame = stack.GetFrame(upLevel + 1);

        if (frame?.GetFileName() is not { } file)
            return "";

        var place = $"( {Path.GetFileName(file)}: {frame.GetFileLineNumber()} )";
        return ansi ? $"        \e[30m{place}\e[m" : $"        {place}";
    }

    static bool ProbeConsole()
    {
        // Only Windows lets the cursor's visibility be read; elsewhere every terminal knows the codes.
        if (!OperatingSystem.IsWindows())
            return !Console.IsOutputRedirected;

        try
        {
            _ = Console.CursorVisible;
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
