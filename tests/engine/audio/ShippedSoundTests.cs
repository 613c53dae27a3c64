namespace Brickvolley.Tests.Audio;

public class ShippedSoundTests
{
    [Fact]
    public void The_music_runs_over_its_loop_point_as_smoothly_as_anywhere()
    {
        var music = Sound("music").Samples;
        var bends = Enumerable.Range(0, music.Length)
            .Select(i => Math.Abs(music[i] - 2 * music[(i + 1) % music.Length] + music[(i + 2) % music.Length]))
            .ToArray();

        // A click is a sudden bend in the wave; the last two bends reach across the loop point.
        Assert.InRange(bends[^2..].Max(), 0, 4 * bends.Average());
    }

    [Fact]
    public void The_busiest_volley_does_not_clip()
    {
        var music = Sound("music");
        var mix = music.Samples.ToArray();
        (string Name, double Interval)[] asOftenAsAllowed =
            [("tick", 0.05), ("laser", 0.05), ("brick-destruction", 0.1), ("bomb", 0.1)];
        var random = new Random(1);
        foreach (var (name, interval) in asOftenAsAllowed)
        {
            var clip = Sound(name);
            // Up to a frame late each time, so that the clips meet in every phase.
            for (var time = 0.0; time + clip.Seconds < music.Seconds; time += interval + random.NextDouble() / 60)
                for (var i = 0; i < clip.Length; i++)
                    mix[(int)(time * music.Rate) + i] += clip.Samples[i];
        }

        Assert.InRange(mix.Max(Math.Abs), 0, 1);
    }

    static Waveform Sound(string name) => Resources.BesideProgram().Sound(name).Waveform;
}
