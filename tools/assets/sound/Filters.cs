namespace Brickvolley.Assets;

/// <summary>What a stream of samples can be passed through.</summary>
static class Filters
{
    // No two share a factor, so that their echoes do not pile up into a pitch.
    static readonly int[] EchoLengths = [743, 859, 971, 1087, 1213, 1361];
    static readonly int[] DiffuserLengths = [241, 113, 53];

    /// <summary>Takes off 12 dB an octave above <paramref name="hertz"/>.</summary>
    public static IEnumerable<double> Below(this IEnumerable<double> input, double hertz) =>
        Smooth(Smooth(input, hertz), hertz);

    /// <summary>Takes off 6 dB an octave below <paramref name="hertz"/>.</summary>
    public static IEnumerable<double> Above(this IEnumerable<double> input, double hertz)
    {
        var samples = input.ToList();
        return samples.Zip(Smooth(samples, hertz), (sample, low) => sample - low);
    }

    /// <summary>The room's answer alone, without the sound itself.</summary>
    public static IEnumerable<double> Reverb(double[] input, double decay)
    {
        var soft = input.Above(220).Below(3200).ToList();
        var echoes = EchoLengths
            .Select(length => Echo(soft, length, Math.Pow(0.001, length / (decay * Track.Rate))))
            .Aggregate((a, b) => a.Zip(b, (x, y) => x + y));
        return DiffuserLengths.Aggregate(echoes, Diffuse).Select(sample => sample / EchoLengths.Length);
    }

    static IEnumerable<double> Smooth(IEnumerable<double> input, double hertz)
    {
        var share = 1 - Math.Exp(-Math.Tau * hertz / Track.Rate);
        var level = 0.0;
        foreach (var sample in input)
            yield return level += (sample - level) * share;
    }

    static IEnumerable<double> Echo(IEnumerable<double> input, int length, double feedback)
    {
        var line = new double[length];
        foreach (var (i, sample) in input.Index())
        {
            var delayed = line[i % length];
            line[i % length] = sample + delayed * feedback;
            yield return delayed;
        }
    }

    static IEnumerable<double> Diffuse(IEnumerable<double> input, int length)
    {
        const double feedback = 0.6;
        var samples = input.ToList();
        return samples.Zip(
            Echo(samples, length, feedback),
            (sample, echo) => echo * (1 - feedback * feedback) - sample * feedback);
    }
}
