/*
 * Plays a fake video of one second and follows it in two ways: by the frame number found in the
 * target's first pixel, and by one list that keeps the player's events in order. Failures enter
 * that list as their message. The count of open streams shows whether the player let go of the
 * decoder.
 */
namespace Brickvolley.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    readonly FakeVideo video = new(seconds: 1);
    readonly Stage stage;
    readonly VideoPlayer player;
    readonly List<string> events = [];

    public VideoPlayerTests()
    {
        stage = new Stage(options: new RuntimeOptions { VideoDecoder = video });
        player = stage.Add(new VideoPlayer { Target = new Texture(2, 2) });
        player.Prepared += _ => events.Add("prepared");
        player.ReachedEnd += _ => events.Add("end");
        player.Failed += (_, message) => events.Add(message);
    }

    int ShownFrame => player.Target!.Pixels[0];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void It_waits_on_its_first_frame_then_plays_on_real_time_pauses_and_seeks()
    {
        // Game time runs eight times too fast; a player that followed it would be past the end
        // after half a second.
        stage.Clock.Scale = 8;
        player.Prepare();
        stage.Run(0.5);
        Assert.Equal((0, false), (ShownFrame, player.IsPlaying));

        player.Play();
        stage.Run(0.5);
        player.Pause();
        stage.Run(0.5);
        // Half a second is frame 15, so there are 30 frames to a second and the seek to 0.1 below
        // gives frame 3, even while paused.
        Assert.Equal(15, ShownFrame);
        Assert.Equal(0.5, player.Time, 3);

        player.Time = 0.1;
        stage.Step();
        Assert.Equal(3, ShownFrame);
        Assert.Equal(["prepared"], events);
    }

    [Theory]
    [InlineData(false, "prepared end")]
    [InlineData(true, "prepared end end")]
    public void Every_pass_of_the_end_is_reported_and_no_stream_is_left_open(bool loops, string expected)
    {
        player.Loops = loops;
        player.Play();
        // The end is passed at 1 and 2 seconds when looping, which gives two reports; otherwise
        // the player stops at the first.
        stage.Run(2.5);
        Assert.Equal((expected, loops), (string.Join(' ', events), player.IsPlaying));

        player.Owner.Active = false;
        Assert.Equal(0, video.OpenStreams);
    }

    [Fact]
    public void A_failure_is_reported_once_and_stops_it()
    {
        player.Play();
        // Lets the video get prepared and start, so that the error strikes during playback.
        stage.Step(5);
        video.Error = "cut off";
        stage.Step(10);

        Assert.Equal(["prepared", "cut off"], events);
        Assert.Equal((false, 0), (player.IsPlaying, video.OpenStreams));
    }
}
