namespace Brickvolley.Engine.Video;

/// <summary>Turns the address of a video into pictures.</summary>
public interface IVideoDecoder
{
    /// <summary>Every stream has this many frames a second, whatever its file has.</summary>
    const int FrameRate = 30;

    /// <summary>Begins decoding at a position, into frames of the given size. It neither waits nor throws.</summary>
    IVideoStream Open(string url, int width, int height, double startSeconds);
}

public enum VideoRead { Frame, Waiting, Ended, Failed }

/// <summary>A video that is being decoded.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Why the last read failed.</summary>
    string Error { get; }

    /// <summary>Copies the next frame, laid out as a texture's pixels, if there is one. Never waits.</summary>
    VideoRead Read(Span<byte> pixels);
}
