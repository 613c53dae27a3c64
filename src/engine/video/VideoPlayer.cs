namespace Brickvolley.Engine.Video;

/// <summary>Plays a video, without its sound, into a texture. It runs on real time, and stops when disabled.</summary>
public sealed class VideoPlayer : Component
{
    const double FrameTime = 1.0 / IVideoDecoder.FrameRate;

    IVideoStream? stream;
    bool wantsStream;
    bool wantsToPlay;
    bool streamHasShown;
    double position;
    double owed;

    public string Url { get; set; } = "";
    public Texture? Target { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool Loops { get; set; }

    /// <summary>A first frame has been shown.</summary>
    public bool IsPrepared { get; private set; }

    public bool IsPlaying => wantsToPlay && IsPrepared;

    /// <summary>The position in seconds. Setting it seeks.</summary>
    public double Time
    {
        get => position;
        set
        {
            position = value;
            Close();
        }
    }

    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised at every pass of the end, whether the video loops or not.</summary>
    public event Action<VideoPlayer>? ReachedEnd;

    public event Action<VideoPlayer, string>? Failed;

    /// <summary>Fetches the first frame. <see cref="Prepared"/> or <see cref="Failed"/> follows.</summary>
    public void Prepare() => wantsStream = true;

    /// <summary>Plays as soon as it is prepared.</summary>
    public void Play() => wantsStream = wantsToPlay = true;

    public void Pause() => wantsToPlay = false;

    /// <summary>Lets go of the video, and goes back to its start.</summary>
    public void Stop()
    {
        wantsStream = wantsToPlay = IsPrepared = false;
        Time = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!wantsStream || (stream == null && !TryOpen()))
            return;

        if (!streamHasShown)
            ShowNextFrame();
        else if (wantsToPlay)
        {
            // A decoder that stalls delays the video; it does not make it race afterwards.
            owed = Math.Min(owed + Clock.RealDelta, 3 * FrameTime);
            while (owed >= FrameTime - Clock.Tolerance && ShowNextFrame())
            {
                owed -= FrameTime;
                position += FrameTime;
            }
        }
    }

    bool TryOpen()
    {
        if (Runtime.Options.VideoDecoder is not { } decoder)
            Fail("There is no video decoder.");
        else if (Target == null)
            Fail("The player has no target texture.");
        else
            stream = decoder.Open(Url, Target.Width, Target.Height, position);
        return stream != null;
    }

    bool ShowNextFrame()
    {
        var result = stream!.Read(Target!.Pixels);
        if (result == VideoRead.Frame)
            Show(Target);
        else if (result == VideoRead.Failed)
            Fail(stream.Error);
        else if (result == VideoRead.Ended)
            End();
        return result == VideoRead.Frame;
    }

    void Show(Texture target)
    {
        target.Apply();
        streamHasShown = true;
        if (IsPrepared)
            return;

        IsPrepared = true;
        Prepared?.Invoke(this);
    }

    void End()
    {
        if (!streamHasShown && position == 0)
        {
            Fail("The video has no frames.");
            return;
        }

        if (Loops)
            Time = 0;
        else
            Stop();
        ReachedEnd?.Invoke(this);
    }

    void Fail(string message)
    {
        Stop();
        Failed?.Invoke(this, message);
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
        streamHasShown = false;
        owed = 0;
    }
}
