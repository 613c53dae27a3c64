/*
 * Plays the sounds of a stage through a SoundMix and examines the samples that come out. Listen
 * hands over what the stage has heard since the last call, updates the mix and reads the wanted
 * number of seconds. The mix keeps its state between calls, so successive calls hear one stretch
 * after another.
 */
namespace Brickvolley.Tests.Desktop;

public sealed class SoundMixTests : IDisposable
{
    /// <summary>
    /// A tenth of a second at a constant 0.25, so that a gap, a seam or a change of volume shows
    /// directly in the level.
    /// </summary>
    static readonly SoundClip Steady = new("steady", new Waveform([.. Enumerable.Repeat(0.25f, 2400)], 1, 24_000));

    readonly Stage stage = new();
    readonly SoundMix mix = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_clip_lasts_its_own_length_at_the_devices_rate()
    {
        stage.Add(new SoundSource()).PlayOnce(Steady);

        Assert.Equal(SoundMix.Rate / 10, Listen(0.3).Count(sample => sample != Vector2.Zero));
    }

    [Fact]
    public void Two_hundred_blasts_at_once_are_loud_but_do_not_clip()
    {
        var source = stage.Add(new SoundSource());
        for (var i = 0; i < 200; i++)
            source.PlayOnce(stage.Runtime.Resources.Sound("bomb"));

        Assert.InRange(Listen(1).Max(sample => Math.Abs(sample.X)), 0.5, 0.95);
    }

    [Fact]
    public void A_loop_has_no_seam_and_follows_its_group_the_pause_and_its_source()
    {
        var mixer = new Mixer(new MixerGroup("Music", "MusicVolume"), new MixerGroup("Sfx", "SfxVolume"));
        var music = stage.Add(new SoundSource { Loop = Steady, Group = mixer.Group("Music") });
        // Silencing the other group must leave the music alone. The 0.35 seconds cross the loop's
        // end three times.
        mixer["SfxVolume"] = -80;
        Assert.All(Listen(0.35), sample => Assert.Equal(0.25, sample.X, 4));

        // Minus 20 decibels is a factor of 0.1, which turns 0.25 into 0.025. Just the last sample
        // is compared, so the level has a tenth of a second to settle.
        foreach (var (decibels, level) in new[] { (-20, 0.025), (-80, 0), (0, 0.25) })
        {
            mixer["MusicVolume"] = decibels;
            Assert.Equal(level, Listen(0.1)[^1].Y, 4);
        }

        Assert.Equal(0, Listen(0.1, paused: true)[^1].X, 4);
        Assert.Equal(0.25, Listen(0.1)[^1].X, 4);
        music.Owner.Active = false;
        Assert.Equal(0, Listen(0.1)[^1].X, 4);
    }

    Vector2[] Listen(double seconds, bool paused = false)
    {
        stage.Heard.ForEach(mix.Play);
        stage.Heard.Clear();
        mix.Update(paused);
        var samples = new Vector2[(int)(seconds * SoundMix.Rate)];
        mix.Read(samples);
        return samples;
    }
}
