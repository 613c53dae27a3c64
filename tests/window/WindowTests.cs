/*
 * Drives the benchmark scene in a real window to check input, scaling and pausing. One press of
 * its button logs a fixed number of lines, so counting them tells how many presses arrived.
 */
namespace Brickvolley.Tests.Window;

public sealed class WindowTests : IDisposable
{
    const int LinesPerClick = 14;

    readonly TempFolder data = new();
    readonly GameWindow game;

    public WindowTests() => game = new GameWindow(data.Root, "SerializerBenchmark");

    int LoggedLines => game.Process.Output.Count(line => line.StartsWith("FastJson,"));

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Every_quick_click_and_key_tap_arrives_once_and_the_window_closes_cleanly()
    {
        for (var i = 0; i < 5; i++)
            game.Click("TestButton");
        game.Tap("Down");
        game.Tap("Return");

        Assert.Equal(0, game.Close());
        // Five clicks and one press by keyboard make 6 × 14 = 84 lines; a lost or doubled press
        // would be off by 14. The count comes after closing, when no more lines can follow.
        Assert.Equal(6 * LinesPerClick, LoggedLines);
        Assert.Empty(game.Process.Errors);
    }

    [Fact]
    public void A_wide_window_shows_the_picture_between_bars_and_the_pointer_still_hits()
    {
        var opened = game.Look();
        Assert.Equal((540, 960), (opened.Width, opened.Height));
        var sky = game.ColourAt(5, 5);

        // The picture is 450 wide, so it runs from 475 to 924.
        game.Resize(1400, 800);
        game.Click("TestButton");

        Assert.Equal(0x161d45, sky);
        Assert.Equal([false, true, true, false], new[] { 474, 475, 924, 925 }.Select(x => game.ColourAt(x, 5) == sky));
        game.Close();
        Assert.Equal(LinesPerClick, LoggedLines);
    }

    [Fact]
    public void Minimised_it_pauses_and_runs_no_frames()
    {
        game.SetMinimised(true);
        var frame = game.WaitUntil(view => view.IsPaused).Frame;
        // Each look is a full round trip to the program, which gives a stray frame time to show
        // up.
        game.Look();
        Assert.Equal(frame, game.Look().Frame);

        game.SetMinimised(false);
        game.WaitUntil(view => !view.IsPaused && view.Frame > frame);
    }
}
