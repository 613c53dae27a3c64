using System.Diagnostics;

namespace Brickvolley.Desktop;

/// <summary>Decodes videos from the web with ffmpeg, as a child process.</summary>
public sealed class FfmpegDecoder(string program = "ffmpeg") : IVideoDecoder
{
    const string StallMicroseconds = "10000000";

    public IVideoStream Open(string url, int width, int height, double startSeconds)
    {
        // The whitelist also holds for whatever a playlist or a redirect names, so no local file can be reached.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error", "-threads", "2",
            "-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", StallMicroseconds,
            "-i", WebAddress.Parse(url)?.AbsoluteUri ?? url,

            // After the input, so that frames are skipped: a seek fails on a server that sends no byte ranges.
            "-ss", FormattableString.Invariant($"{startSeconds:0.###}"),
            "-an", "-vf", $"fps={IVideoDecoder.FrameRate},scale={width}:{height}",
            "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1",
        ];
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        return new FfmpegStream(start, frameSize: width * height * 4);
    }
}
