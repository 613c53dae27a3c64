namespace Brickvolley.Shell;

public enum RewardVideoResult
{
    /// <summary>The video was closed after its reward had arrived.</summary>
    Success,

    /// <summary>No video was loaded, so nothing was shown.</summary>
    Fail,

    /// <summary>The video was closed early.</summary>
    Cancel,
}
