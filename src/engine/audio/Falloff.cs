namespace Brickvolley.Engine.Audio;

/// <summary>How a source fades with its distance from the camera. Pitch never changes with motion.</summary>
/// <param name="Blend">How much the distance counts, from 0 to 1, by the share of the greatest distance.</param>
/// <param name="RollOff">The gain, by the share of the greatest distance.</param>
public sealed record Falloff(Curve Blend, Curve RollOff, float MaxDistance)
{
    public float GainAt(float distance)
    {
        var share = Math.Min(distance / MaxDistance, 1);
        return float.Lerp(1, Math.Clamp(RollOff.At(share), 0, 1), Math.Clamp(Blend.At(share), 0, 1));
    }
}
