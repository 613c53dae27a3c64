using System.Diagnostics;

namespace Brickvolley.Tests.Window;

/// <summary>Other programs.</summary>
public static class Tool
{
    /// <summary>Runs one to its end, which must be a good one, and returns what it printed.</summary>
    public static string Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Trim()
            : throw new IOException($"{start.FileName} {string.Join(' ', start.ArgumentList)} failed: {errors.Result}");
    }

    public static string Run(string program, params string[] arguments) =>
        Run(new ProcessStartInfo(program, arguments));
}
