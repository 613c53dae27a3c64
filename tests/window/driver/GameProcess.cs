using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Brickvolley.Desktop;

namespace Brickvolley.Tests.Window;

/// <summary>
/// The real program, running: the one that was built with the caller, or the executable that BRICKVOLLEY_PROGRAM names.
/// It finds no sound device unless its environment is given one.
/// </summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only a hang takes this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly BlockingCollection<string> snapshots = [];

    /// <param name="environment">Changes to this process's own; null removes a variable.</param>
    /// <param name="program">An executable to run instead.</param>
    public GameProcess(string[] arguments, Dictionary<string, string?> environment, string? program = null)
    {
        program ??= Environment.GetEnvironmentVariable("BRICKVOLLEY_PROGRAM");
        var start = program == null
            ? new ProcessStartInfo("dotnet", [typeof(Snapshot).Assembly.Location, .. arguments])
            : new ProcessStartInfo(program, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.WorkingDirectory = Path.GetTempPath();
        start.Environment["ALSA_CONFIG_PATH"] = "/dev/null";
        start.Environment["PULSE_SERVER"] = "unix:/dev/null";
        start.Environment["no_proxy"] = "127.0.0.1";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => TakeOutput(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;
    public IReadOnlyList<string> Output => [.. output];
    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>The last that it printed, for a failure's message.</summary>
    public string Tail => string.Join('\n', output.TakeLast(15).Concat(errors.TakeLast(30)));

    /// <summary>A snapshot from after this call began. The program must have been started with --inspect.</summary>
    public Snapshot Look() => TryLook() ?? throw new IOException($"The program does not answer.\n{Tail}");

    /// <summary>Like <see cref="Look"/>, but null if the program has ended.</summary>
    public Snapshot? TryLook()
    {
        try
        {
            process.StandardInput.WriteLine();
        }
        catch (IOException)
        {
            return null;
        }

        return snapshots.TryTake(out var json, Patience) ? JsonSerializer.Deserialize<Snapshot>(json) : null;
    }

    /// <summary>Waits for its end, and returns the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"The program does not end.\n{Tail}");

        // Only this form waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    void TakeOutput(string? line)
    {
        if (line == null)
            snapshots.CompleteAdding();
        else if (line.StartsWith(Snapshot.Prefix))
            snapshots.Add(line[Snapshot.Prefix.Length..]);
        else
            Keep(output, line);
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }
}
