/*
 * Runs the ffmpeg decoder against a small local web server and counts the frames until the stream
 * ends or fails. The constructor makes a one-second red clip, which the server offers next to a
 * text that is no video and a 404 for other paths.
 */
using Brickvolley.Desktop;

namespace Brickvolley.Tests.Window;

public sealed class VideoTests : IDisposable
{
    readonly TempFolder data = new();
    readonly TestServer server;

    public VideoTests()
    {
        // The noise makes the file larger than ffmpeg's buffers, and the server sends no byte ranges.
        Tool.Run(
            "ffmpeg", "-f", "lavfi", "-i", "color=red:size=320x320:rate=10:duration=1,noise=alls=20:allf=t",
            "-c:v", "mpeg4", "-q:v", "1", "-movflags", "+faststart", data.PathOf("red.mp4"));
        server = new TestServer(request => request.Path switch
        {
            "/red.mp4" => new Reply(File.ReadAllBytes(data.PathOf("red.mp4"))),
            "/text.mp4" => "This is no video.",
            _ => Reply.Error(404),
        });
    }

    public void Dispose()
    {
        server.Dispose();
        data.Dispose();
    }

    /// <summary>
    /// The source has 10 frames a second, yet one second must give 30 and the half from 0.5 must
    /// give 15. The folder case names a file that exists, and must still fail.
    /// </summary>
    [Theory]
    [InlineData("ffmpeg", "{server}/red.mp4", 0, 30, VideoRead.Ended)]
    [InlineData("ffmpeg", "{server}/red.mp4", 0.5, 15, VideoRead.Ended)]
    [InlineData("ffmpeg", "{server}/text.mp4", 0, 0, VideoRead.Failed)]
    [InlineData("ffmpeg", "{server}/missing.mp4", 0, 0, VideoRead.Failed)]
    [InlineData("ffmpeg", "{folder}/red.mp4", 0, 0, VideoRead.Failed)]
    [InlineData("no-such-program", "{server}/red.mp4", 0, 0, VideoRead.Failed)]
    public void The_decoder_gives_thirty_frames_a_second_from_the_web_only(
        string program, string url, double start, int expectedFrames, VideoRead expectedEnd)
    {
        // Attribute arguments are constants, but the port and the folder are known only at run
        // time.
        url = url.Replace("{server}", server.Address).Replace("{folder}", data.Root);
        using var stream = new FfmpegDecoder(program).Open(url, 9, 16, start);
        var pixels = new byte[9 * 16 * 4];
        var (frames, read) = (0, VideoRead.Waiting);

        // Waiting is polled away for up to the patience limit. On a timeout the loop stops with
        // Waiting in read, so the comparison below fails.
        while (SpinWait.SpinUntil(() => (read = stream.Read(pixels)) != VideoRead.Waiting, GameProcess.Patience)
            && read == VideoRead.Frame)
            frames++;

        Assert.Equal((expectedFrames, expectedEnd), (frames, read));
        Assert.True(frames > 0 ? pixels[^4..] is [> 220, < 32, < 32, 255] : stream.Error != "");
    }
}
