namespace Brickvolley.Core;

/// <summary>Changed copies of colours.</summary>
public static class VnColorExtenstion
{
    public static Color WithAlpha(this Color color, float a) => color with { A = a };
}
