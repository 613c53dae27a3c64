/*
 * Runs a player and its watcher on one screen object against a fake video of one second, and
 * checks what the watcher reports and where it puts the screen. The constructor adds both
 * components to the stage, the tests move time by running or stepping it, and Dispose tears it
 * down.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class VideoWatcherTests : IDisposable
{
    readonly LibraryStage stage = new(new RuntimeOptions { VideoDecoder = new FakeVideo(seconds: 1) });
    readonly VideoPlayer player = new() { PlaysOnEnable = true, Loops = true, Target = new Texture(1, 1) };
    readonly VnVideoPlayerHelper watcher = new() { resumeOnEnable = true };
    readonly SceneObject screen;

    public VideoWatcherTests() => screen = stage.Add(new SceneObject("Screen").With(player, watcher));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_object_is_out_of_sight_until_the_video_plays_and_each_change_is_reported_once()
    {
        var events = new List<string>();
        watcher.videoPlayed!.Add(_ => events.Add($"played at {screen.tr().y()}"));
        watcher.videoPaused!.Add(_ => events.Add("paused"));
        watcher.videoLoopReached!.Add(_ => events.Add("looped"));
        stage.Run(1.5);
        player.Pause();
        stage.Step(3);
        player.Play();
        stage.Step(3);

        // The first play is reported while the screen is still at y 1000; the second is at 0,
        // since a pause does not hide it again. Running 1.5 seconds passes the end once, hence one
        // "looped".
        Assert.Equal(["played at 1000", "looped", "paused", "played at 0"], events);
    }

    [Fact]
    public void It_resumes_in_its_place_however_often_it_was_switched()
    {
        stage.Run(0.6);
        // Four switches are an even number, so the object ends active. Its time must stay near 0.6
        // and not restart at 0.
        for (var i = 0; i < 4; i++)
            screen.toggleActive();
        stage.Step(4);
        Assert.InRange(player.Time, 0.5, 0.7);
        Assert.Equal(0, screen.tr().y());

        watcher.Enabled = false;
        watcher.Enabled = true;
        stage.Step(3);
        Assert.Equal(0, screen.tr().y());
    }
}
