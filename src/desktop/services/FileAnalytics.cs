/*
 * Record builds an entry on the calling thread and queues its writing on the shared Disk, whose
 * ordered jobs keep the lines in sequence.
 */
using System.Text.Json;

namespace Brickvolley.Desktop;

/// <summary>Writes each event as a line of JSON. A full file takes the place of the one before it.</summary>
sealed class FileAnalytics(string path, Disk disk) : IAnalytics
{
    const int FullSize = 256 * 1024;

    bool hasFailed;

    public Promise<AnalyticsStatus> Check() => Promise.Resolved(AnalyticsStatus.Available);

    public void Record(string eventName, IReadOnlyDictionary<string, object> values)
    {
        // The values are copied now, since the job runs later and the caller may have changed its
        // dictionary by then.
        var entry = new { time = Runtime.Current.Clock.UtcNow, name = eventName, values = values.ToDictionary() };
        disk.Run(() => Append(JsonSerializer.Serialize(entry))).Catch(ReportOnce);
    }

    void Append(string line)
    {
        // Size is checked before appending, so a file can exceed 262,144 bytes by part of a line.
        if (new FileInfo(path) is { Exists: true, Length: >= FullSize })
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        File.AppendAllText(path, line + "\n");
    }

    void ReportOnce(Exception error)
    {
        if (!hasFailed)
            Log.Warning($"Analytics events cannot be written: {error.Message}");
        hasFailed = true;
    }
}
