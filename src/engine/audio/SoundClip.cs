using NVorbis;

namespace Brickvolley.Engine.Audio;

/// <summary>Sound samples from -1 to 1, with the channels interleaved.</summary>
public sealed record Waveform(float[] Samples, int Channels, int Rate)
{
    /// <summary>The number of samples in each channel.</summary>
    public int Length => Samples.Length / Channels;

    public double Seconds => (double)Length / Rate;
}

/// <summary>A named sound. One from the resources is not read until somebody listens to it.</summary>
public sealed class SoundClip
{
    readonly Lazy<Waveform> waveform;

    public SoundClip(string name, Waveform waveform) : this(name, () => waveform) { }

    internal SoundClip(string name, Func<Waveform> load) => (Name, waveform) = (name, new Lazy<Waveform>(load));

    public string Name { get; }
    public Waveform Waveform => waveform.Value;

    /// <summary>Decodes an OGG Vorbis file.</summary>
    public static SoundClip FromOgg(byte[] file, string name = "")
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var samples = new List<float>();
        var buffer = new float[4096 * reader.Channels];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is var count and > 0)
            samples.AddRange(buffer.AsSpan(0, count));
        return new SoundClip(name, new Waveform([.. samples], reader.Channels, reader.SampleRate));
    }

    public override string ToString() => Name;
}
