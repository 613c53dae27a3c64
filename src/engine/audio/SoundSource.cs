namespace Brickvolley.Engine.Audio;

/// <summary>Plays clips, in real time. Everything that it plays stops when it is disabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Played round and round for as long as the source runs.</summary>
    public SoundClip? Loop { get; init; }

    public MixerGroup? Group { get; set; }

    /// <summary>Without one, the source is equally loud wherever it is.</summary>
    public Falloff? Falloff { get; set; }

    internal int Stops { get; private set; }

    internal float Gain => (Group?.Gain ?? 1) * DistanceGain;

    float DistanceGain => Falloff != null && Camera.Main is { } listener
        ? Falloff.GainAt(Vector3.Distance(Transform.Position, listener.Transform.Position))
        : 1;

    /// <summary>Plays a clip over whatever is sounding already. Null plays nothing.</summary>
    public void PlayOnce(SoundClip? clip) => Play(clip, loops: false);

    protected override void OnEnable() => Play(Loop, loops: true);

    protected override void OnDisable() => Stops++;

    void Play(SoundClip? clip, bool loops)
    {
        if (clip != null && IsRunning)
            Runtime.Options.Speaker?.Invoke(new Voice(this, clip, loops));
    }
}
