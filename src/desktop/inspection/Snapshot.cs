namespace Brickvolley.Desktop;

/// <summary>What the running program shows, for whoever drives it from outside.</summary>
/// <param name="Controls">Those that the pointer can reach, back to front.</param>
/// <param name="Frames">The costs of the frames since the last snapshot, or of the latest of them.</param>
public sealed record Snapshot(
    long Frame,
    string Scene,
    bool IsPaused,
    int Width,
    int Height,
    Snapshot.Control[] Controls,
    Snapshot.Label[] Labels,
    Snapshot.Cost[] Frames)
{
    /// <summary>What sets a snapshot's line apart from the log.</summary>
    public const string Prefix = "snapshot: ";

    /// <param name="Path">The names from the scene's root down, each after a slash.</param>
    /// <param name="X">With <paramref name="Y"/>: where to click, from the window's top left.</param>
    public sealed record Control(string Path, int X, int Y);

    public sealed record Label(string Path, string Text);

    /// <param name="Work">The milliseconds of stepping and drawing.</param>
    /// <param name="Length">The milliseconds since the frame before.</param>
    public readonly record struct Cost(double Work, double Length, int Batches, int Quads);
}
