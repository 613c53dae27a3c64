namespace Brickvolley.Engine.Audio;

/// <summary>One playing of a clip, for a host, which follows its gain until it ends or is stopped.</summary>
public readonly struct Voice
{
    readonly SoundSource source;
    readonly int stops;

    internal Voice(SoundSource source, SoundClip clip, bool loops) =>
        (this.source, stops, Clip, Loops) = (source, source.Stops, clip, loops);

    public SoundClip Clip { get; }
    public bool Loops { get; }

    /// <summary>The factor by which its samples are multiplied now.</summary>
    public float Gain => source.Gain;

    public bool IsStopped => source.Stops != stops;
}
