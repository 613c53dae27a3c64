namespace Brickvolley.Assets;

/// <summary>A stretch of mono sound that voices are mixed into.</summary>
/// <param name="loops">Whether what rings past the end comes round to the start, which leaves no seam.</param>
sealed class Track(double seconds, bool loops = false)
{
    public const int Rate = 24_000;

    const double FadeOutSeconds = 0.012;

    readonly double[] samples = new double[Count(seconds)];

    public Track Add(double start, IEnumerable<double> voice, double gain = 1)
    {
        var at = Count(start);
        foreach (var sample in loops ? voice : voice.Take(samples.Length - at))
            samples[at++ % samples.Length] += sample * gain;
        return this;
    }

    /// <summary>Plays notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Track Run(double start, double step, string notes, Func<double, IEnumerable<double>> voice, double gain = 1)
    {
        foreach (var (index, pitch) in Pitch.OfAll(notes).Index())
            Add(start + index * step, voice(pitch), gain);
        return this;
    }

    /// <summary>Adds the ring of a soft room, which dies away in <paramref name="decay"/> seconds.</summary>
    public Track InRoom(double decay, double wet) =>
        Add(0, Filters.Reverb([.. samples, .. new double[Count(decay * 1.5)]], decay).ToList(), wet);

    /// <summary>Writes a 16-bit WAV file whose loudest sample is <paramref name="peak"/> of full scale.</summary>
    public void Save(string path, double peak)
    {
        var scale = peak * short.MaxValue / samples.Max(Math.Abs);
        var dataLength = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataLength);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // Plain PCM.
        file.Write((short)1); // One channel.
        file.Write(Rate);
        file.Write(Rate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataLength);
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = loops ? 1 : Math.Min(1, (samples.Length - 1 - i) / (FadeOutSeconds * Rate));
            file.Write((short)Math.Round(samples[i] * scale * fade));
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);
}
