using Brickvolley.Engine.Video;

namespace Brickvolley.Core;

/// <summary>Carries the player that it is about.</summary>
public sealed class VideoPlayerHelperEvent : EngineEvent<VideoPlayer>;

/// <summary>
/// Reports what the video player on its object does, and keeps the object out of sight until it plays.
/// </summary>
public sealed class VnVideoPlayerHelper : Component
{
    const float OutOfSight = 1000;

    /// <summary>A player that plays on enabling goes on where it was.</summary>
    public bool resumeOnEnable;

    public VideoPlayerHelperEvent? videoPlayed = new();

    /// <summary>Raised for a pause, a stop and the end alike.</summary>
    public VideoPlayerHelperEvent? videoPaused = new();

    public VideoPlayerHelperEvent? videoLoopReached = new();

    VideoPlayer _videoPlayer = null!;
    bool _isPlaying;
    bool _moved;
    double _videoTime;

    protected override void OnCreate() => _videoPlayer = Require<VideoPlayer>();

    protected override void OnEnable()
    {
        _videoPlayer.ReachedEnd += OnLoopReached;
        SetMoved(true);
        if (!_videoPlayer.PlaysOnEnable)
            return;

        _videoPlayer.Play();
        if (resumeOnEnable)
            _videoPlayer.Time = _videoTime;
    }

    protected override void OnDisable() => _videoPlayer.ReachedEnd -= OnLoopReached;

    protected override void OnFrame()
    {
        // Not only at a change of state: the video may have gone on playing while this was disabled.
        if (_moved && _videoPlayer.IsPlaying)
            this.DONextFrame(SetMoved, false);

        if (_isPlaying != _videoPlayer.IsPlaying)
        {
            _isPlaying = !_isPlaying;
            (_isPlaying ? videoPlayed : videoPaused)?.Raise(_videoPlayer);
        }

        if (_isPlaying)
            _videoTime = _videoPlayer.Time;
    }

    void OnLoopReached(VideoPlayer player) => videoLoopReached?.Raise(player);

    void SetMoved(bool moved)
    {
        if (_moved != moved)
            Transform.yPlus(moved ? OutOfSight : -OutOfSight);
        _moved = moved;
    }
}
