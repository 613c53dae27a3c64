using System.Diagnostics;
using Brickvolley.Desktop;
using Brickvolley.Tests;
using Brickvolley.Tests.Window;

namespace Brickvolley.Bench;

/// <summary>
/// The real program at 540 x 960 on a virtual screen, and so with software OpenGL, while 500 balls bounce under a
/// full board. These goals are absolute, so they need an otherwise idle machine.
/// </summary>
static class WindowTarget
{
    // Twenty balls leave in a second.
    static readonly TimeSpan Launching = TimeSpan.FromSeconds(26);
    static readonly TimeSpan Measuring = TimeSpan.FromSeconds(10);

    public static IEnumerable<Finding> Run()
    {
        using var folder = new TempFolder();
        using var game = new GameWindow(folder.PathOf("data"), program: InstallWithFullBoard(folder.PathOf("game")));
        game.StartPlaying();
        game.Press(0.7f, 0.5f);
        game.WaitFor("Recall");
        Thread.Sleep(Launching);
        game.Look();
        Thread.Sleep(Measuring);

        var end = game.Look();
        if (end.Find("Recall") == null)
            throw new InvalidOperationException("The volley ended before the measuring did.");

        var frames = end.Frames;
        var rate = 1000 / frames.Average(frame => frame.Length);
        var work = frames.Select(frame => frame.Work).Order().ElementAt(frames.Length / 2);
        var batches = frames.Max(frame => frame.Batches);
        var start = game.TimeToFirstFrame.TotalMilliseconds;
        using var process = Process.GetProcessById(game.Process.Id);
        var megabytes = process.PeakWorkingSet64 / 1024.0 / 1024;
        return
        [
            new("60 frames a second", $"{rate:F1}", rate >= 59.5),
            new("at most 30 draw batches", $"{batches}, for {frames.Max(frame => frame.Quads)} quads", batches <= 30),
            new("a median of at most 8 ms of work a frame", $"{work:F1} ms", work <= 8),
            new("the first frame within a second", $"{start:F0} ms", start <= 1000),
            new("memory under 220 MB", $"{megabytes:F0} MB at its peak", megabytes < 220),
        ];
    }

    /// <summary>A copy of the program with a first level of its own; returns the executable.</summary>
    static string InstallWithFullBoard(string folder)
    {
        var assets = Path.Combine(folder, "assets");
        Tool.Run("cp", "-r", AppContext.BaseDirectory, folder);
        Tool.Run("cp", "-r", Resources.BesideProgram().Folder, assets);

        // Diffusers throw every ball back up, so all stay in flight.
        string[] rows =
        [
            .. Enumerable.Repeat("###########", 9), "########### 50000", "...........", "YYYYYYYYYYY", "...........",
        ];
        File.WriteAllText(
            Path.Combine(assets, LevelFile.PathOf(0) + ".json"),
            JsonDoc.WriteObject(LevelPicture.Read(balls: 500, hp: 500, rows)));
        return Path.Combine(folder, "brickvolley");
    }
}
