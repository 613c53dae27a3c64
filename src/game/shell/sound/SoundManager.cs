namespace Brickvolley.Shell;

/// <summary>Plays every sound effect, through the source on its own object.</summary>
public sealed class SoundManager : Component
{
    readonly Dictionary<SoundClip, double> lastPlayInfos = [];
    SoundSource audioSource = null!;

    public static SoundManager Instance { get; private set; } = null!;

    /// <summary>Plays a clip unless it was started here less than that many real seconds ago.</summary>
    public void Play(SoundClip? clip, float minInterval = 0.1f)
    {
        if (clip == null)
            return;

        if (lastPlayInfos.TryGetValue(clip, out var start)
            && Clock.Time - start < Clock.Scale * minInterval - Clock.Tolerance)
            return;

        audioSource.PlayOnce(clip);
        lastPlayInfos[clip] = Clock.Time;
    }

    /// <summary>Plays a clip whatever came before.</summary>
    public void PlayClipForUI(SoundClip? clip) => audioSource.PlayOnce(clip);

    protected override void OnCreate()
    {
        Instance = this;
        audioSource = Require<SoundSource>();
    }
}
