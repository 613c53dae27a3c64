using Brickvolley.Engine.Audio;

namespace Brickvolley.Core;

/// <summary>Presets for sound sources.</summary>
public static class VnAudioUtil
{
    static readonly Falloff Nearby = new(
        Blend: new Curve(
            new(0, 0), new(0.076f, 0.11f, Slope: 5), new(0.108f, 0.75f, Slope: 10), new(0.2f, 1), new(1, 1)),
        RollOff: new Curve(new(0, 1), new(0.2f, 0), new(1, 0)),
        MaxDistance: 75);

    /// <summary>Makes the source fade with its distance, to silence at 15 units.</summary>
    public static void Set3DSound(this SoundSource source) => source.Falloff = Nearby;
}
