/*
 * Plays the real program from the outside, with presses, key taps and clicks on named objects. The
 * program works on its own time, so after an action a test waits until a snapshot, a pixel or a
 * printed line shows the effect. A temporary folder holds the saves and settings, and it outlives
 * the game because the test's using declarations end before Dispose runs.
 */
using System.Text.Json;

namespace Brickvolley.Tests.Window;

public sealed class PlayTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_shot_raises_the_score()
    {
        using var game = new GameWindow(data.Root);
        game.StartPlaying();
        Assert.Equal("0", game.Look().TextOf("TopUi/Score"));

        game.Press(0.4f, 0.4f);

        game.WaitUntil(view => view.TextOf("TopUi/Score") != "0");
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void From_boot_through_a_cleared_level_to_quit_and_the_level_is_remembered()
    {
        using (var game = new GameWindow(data.Root))
        {
            game.StartPlaying();
            // Looks for a whole printed line that equals this text, not for a part of one.
            bool IsCleared() => game.Process.Output.Contains("Level Clear");
            for (var turn = 0; !IsCleared(); turn++)
            {
                // Quakes wear the bricks down, so that no luck of the aim decides the level.
                for (var quake = 0; quake < 3; quake++)
                    game.Tap("1");
                // The aim alternates between two places. The next turn begins only when the quake
                // button is back or the level is won, so taps are not spent while a shot is under
                // way.
                game.Press(turn % 2 == 0 ? 0.35f : 0.7f, 0.4f);
                game.WaitUntil(view => IsCleared() || view.Find("Quake") != null);
            }

            game.Click("FirstPurchase/Close");
            game.Click("LevelClear/Home");
            game.Click("Interstitial ad/Continue");
            game.WaitFor("Title/Play");
            game.Tap("Escape");
            game.Click("QuitDialog/Yes");
            // Waiting for the exit also collects the last of the output, so the error lines read
            // next are complete.
            Assert.Equal(0, game.Process.WaitForExit());

            // No server answers for the cross-promotion; nothing else may have gone wrong.
            Assert.All(game.Process.Errors, line => Assert.Contains("ReqNetworkErrorException", line));
        }

        // The first game has ended by now, as a second copy on the same folder would refuse to
        // start.
        using var again = new GameWindow(data.Root);
        again.Click("Title/Play");
        again.WaitUntil(view => view.Find("Ready/Levels") != null && view.Shows("2"));
    }

    [Fact]
    public void A_local_servers_video_plays_and_its_click_is_reported()
    {
        Tool.Run(
            "ffmpeg", "-f", "lavfi", "-i", "color=red:size=90x160:duration=0.5",
            "-f", "lavfi", "-i", "color=lime:size=90x160:duration=2",
            "-filter_complex", "concat", "-c:v", "mpeg4", "-movflags", "+faststart", data.PathOf("ad.mp4"));
        // The video has a server of its own, so the other server's request count covers only the
        // promotion calls.
        using var videos = new TestServer(_ => new Reply(File.ReadAllBytes(data.PathOf("ad.mp4"))));
        var ad = new
        {
            success = true,
            videoUrl = $"{videos.Address}/ad.mp4",
            targetUrl = "https://example.com/?a=1&b=2",
            gameName = "Other",
        };
        using var server = new TestServer(_ => JsonSerializer.Serialize(ad));
        File.WriteAllText(data.PathOf("settings.json"), $$"""{ "crossPromotionServer": "{{server.Address}}" }""");
        // Stands in for the system's link opener. The data folder is put first on the PATH, so the
        // game finds this script, whose echo lands in the game's output.
        File.WriteAllText(data.PathOf("xdg-open"), "#!/bin/sh\necho \"opened $1\"\n");
        Tool.Run("chmod", "+x", data.PathOf("xdg-open"));
        using var game = new GameWindow(
            data.Root, environment: new() { ["PATH"] = $"{data.Root}:{Environment.GetEnvironmentVariable("PATH")}" });

        // Green comes only after the first half second.
        game.WaitFor("SelfAd/PlayNow");
        // The mask drops the low four bits of each channel, so compression may shift the colour a
        // little: 0x05f803 becomes 0x00f000 and passes, while the red of the first half second
        // does not.
        game.WaitUntil(_ => (game.ColourAt(270, 480) & 0xf0f0f0) == 0x00f000);
        game.Click("SelfAd/PlayNow");

        // The first request fetches the ad and the second reports the click. The report and the
        // opened link may come in either order, so both are awaited together.
        game.WaitUntil(_ => server.Requests.Count == 2 && game.Process.Output.Contains($"opened {ad.targetUrl}"));
        Assert.Equal(("/clickAd", """{"gameName":"Other"}"""), (server.Requests[1].Path, server.Requests[1].Text));
        game.WaitFor("Title/Play");
    }
}
