/*
 * Checks how the program starts and how it refuses to. GameProcess runs it where it should end by
 * itself, and the exit code and printed lines are the evidence; GameWindow is used where it should
 * carry on.
 */
namespace Brickvolley.Tests.Window;

public sealed class StartTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--frobnicate", 1, "--frobnicate")]
    [InlineData("--scene Nowhere", 1, "Nowhere")]
    public void The_command_line_is_answered_without_a_display(string line, int exitCode, string answer)
    {
        // Null removes DISPLAY from the child's environment, so an answer proves that no window
        // was needed.
        using var game = new GameProcess(line.Split(' '), new() { ["DISPLAY"] = null });

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(exitCode == 0 ? game.Output : game.Errors, text => text.Contains(answer));
    }

    [Theory]
    [InlineData("DISPLAY", null)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1")]
    public void Without_a_display_or_OpenGL_it_says_what_to_do_and_exits(string variable, string? value)
    {
        using var screen = new VirtualScreen();
        // The second entry may replace the first: for DISPLAY the null wins and no display is
        // left. The Mesa variable keeps the display but makes the driver report OpenGL 2.1, below
        // the required 3.3.
        using var game = new GameProcess(
            ["--data-dir", data.Root], new() { ["DISPLAY"] = screen.Name, [variable] = value });

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("needs a display with OpenGL 3.3", Assert.Single(game.Errors));
    }

    [Fact]
    public void It_plays_from_a_data_folder_that_cannot_be_written()
    {
        // The parent of this folder is an ordinary file, so the folder cannot be created whatever
        // rights the user has.
        using var game = new GameWindow(Path.Combine(data.Write("file", []), "data"));

        game.StartPlaying();

        Assert.Equal(0, game.Close());
        Assert.Single(game.Process.Errors, line => line.Contains("file/data"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_leaves_the_first_running()
    {
        using var first = new GameWindow(data.Root);
        // Sharing the first copy's display leaves the folder as the only thing to quarrel over.
        using var second = new GameProcess(["--data-dir", data.Root], new() { ["DISPLAY"] = first.Screen.Name });

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Errors));
        Assert.Equal(0, first.Close());
    }
}
