namespace Brickvolley.Assets;

/// <summary>The instruments. Pitches are in hertz; a decay is the seconds in which a sound falls to a third.</summary>
static class Voices
{
    /// <summary>A wooden bar under a soft mallet.</summary>
    public static IEnumerable<double> Mallet(double pitch, double decay) => Struck(decay, 0.003, time =>
        Sine(pitch * time)
        + 0.22 * Sine(4 * pitch * time) * Math.Exp(-5 * time / decay)
        + 0.1 * Sine(2 * pitch * time) * Math.Exp(-time / decay));

    /// <summary>A small bell, shimmering where two partials beat.</summary>
    public static IEnumerable<double> Bell(double pitch, double decay) => Struck(decay, 0.003, time =>
        Sine(pitch * time)
        + 0.25 * Sine((pitch + 3) * time)
        + 0.24 * Sine(2 * pitch * time) * Math.Exp(-time / decay)
        + 0.08 * Sine(3.01 * pitch * time) * Math.Exp(-3 * time / decay));

    /// <summary>An electric piano: bright as it is struck, then round.</summary>
    public static IEnumerable<double> Keys(double pitch, double decay) => Struck(decay, 0.008, time =>
        Sine(pitch * time + 0.2 * Math.Exp(-1.5 * time / decay) * Sine(pitch * time)));

    /// <summary>A held tone that swells and ebbs for <paramref name="swell"/> seconds at either end.</summary>
    public static IEnumerable<double> Pad(double pitch, double seconds, double swell) => Times(seconds).Select(time =>
        Rise(time / swell) * Rise((seconds - time) / swell)
        * (Sine(pitch * time) + 0.35 * Sine(1.003 * pitch * time) + 0.16 * Sine(1.998 * pitch * time)
            + 0.05 * Sine(3.004 * pitch * time)));

    /// <summary>A pure tone whose pitch slides as quickly as it fades: a drop, a thump or a zap.</summary>
    public static IEnumerable<double> Glide(double from, double to, double decay) => Struck(decay, 0.002, time =>
        Sine(to * time + (from - to) * decay * (1 - Math.Exp(-time / decay))));

    /// <summary>A burst of noise between two frequencies.</summary>
    public static IEnumerable<double> Noise(double low, double high, double decay, int seed = 1)
    {
        var random = new Random(seed);
        return Struck(decay, 0.002, _ => random.NextDouble() * 2 - 1).Above(low).Below(high);
    }

    static IEnumerable<double> Struck(double decay, double attack, Func<double, double> wave) =>
        Times(8 * decay).Select(time => wave(time) * Rise(time / attack) * Math.Exp(-time / decay));

    static IEnumerable<double> Times(double seconds) =>
        Enumerable.Range(0, Track.Count(seconds)).Select(sample => sample / (double)Track.Rate);

    static double Rise(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    static double Sine(double turns) => Math.Sin(Math.Tau * turns);
}
