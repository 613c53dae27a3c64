namespace Brickvolley.Tests;

/// <summary>A decoder whose every video lasts that long. A frame's bytes are all its number.</summary>
public sealed class FakeVideo(double seconds = 1) : IVideoDecoder
{
    /// <summary>When set, reading fails with this message.</summary>
    public string? Error { get; set; }

    public List<string> Opened { get; } = [];
    public int OpenStreams { get; private set; }

    public IVideoStream Open(string url, int width, int height, double startSeconds)
    {
        Opened.Add(url);
        OpenStreams++;
        return new Stream(this, Frames(startSeconds), Frames(seconds));
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * IVideoDecoder.FrameRate);

    sealed class Stream(FakeVideo video, int next, int count) : IVideoStream
    {
        public string Error => video.Error ?? "";

        public VideoRead Read(Span<byte> pixels)
        {
            if (video.Error != null)
                return VideoRead.Failed;
            if (next >= count)
                return VideoRead.Ended;

            pixels.Fill((byte)next++);
            return VideoRead.Frame;
        }

        public void Dispose() => video.OpenStreams--;
    }
}
