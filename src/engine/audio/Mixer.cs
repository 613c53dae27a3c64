namespace Brickvolley.Engine.Audio;

/// <summary>Sources whose volume is set together.</summary>
/// <param name="volumeParameter">The name under which its mixer offers the volume.</param>
public sealed class MixerGroup(string name, string volumeParameter)
{
    /// <summary>At this volume and below, a group is silent.</summary>
    public const float Silence = -80;

    public string Name => name;
    public string VolumeParameter => volumeParameter;
    public float Decibels { get; set; }

    /// <summary>The factor by which it multiplies samples.</summary>
    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}

/// <summary>Groups of sound sources, whose volumes are parameters in decibels.</summary>
public sealed class Mixer(params MixerGroup[] groups)
{
    public float this[string parameter]
    {
        get => Owner(parameter).Decibels;
        set => Owner(parameter).Decibels = value;
    }

    /// <summary>The first group whose name contains the text.</summary>
    public MixerGroup Group(string name) =>
        groups.FirstOrDefault(group => group.Name.Contains(name))
        ?? throw new KeyNotFoundException($"The mixer has no group \"{name}\".");

    MixerGroup Owner(string parameter) =>
        groups.FirstOrDefault(group => group.VolumeParameter == parameter)
        ?? throw new KeyNotFoundException($"The mixer has no parameter \"{parameter}\".");
}
