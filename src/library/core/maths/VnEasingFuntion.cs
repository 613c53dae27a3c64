/*
 * Reshapes a progress ratio; makeQuadBezierPath picks a curve by name through Ease, while the
 * lerpQuad methods of vn call theirs directly.
 */
namespace Brickvolley.Core;

/// <summary>Names a curve of <see cref="VnEasingFuntion"/>.</summary>
public enum VnEasingType
{
    LINEAR,
    IN,
    OUT,
    IN_OUT,
}

/// <summary>Easing curves from (0, 0) to (1, 1). None of them clamps.</summary>
public static class VnEasingFuntion
{
    public static float Linear(float ratio) => ratio;

    public static float QuadIn(float ratio) => ratio * ratio;

    public static float QuadOut(float ratio) => -((ratio - 2) * ratio);

    /// <summary>
    /// Two parabolas that meet at (0.5, 0.5): 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    public static float QuadInOut(float ratio) => ratio < 0.5f ? (ratio + ratio) * ratio : ratio * -2 * (ratio - 2) - 1;

    /// <summary>
    /// LINEAR and undefined values both take the last arm.
    /// </summary>
    internal static float Ease(VnEasingType type, float ratio) => type switch
    {
        VnEasingType.IN => QuadIn(ratio),
        VnEasingType.OUT => QuadOut(ratio),
        VnEasingType.IN_OUT => QuadInOut(ratio),
        _ => Linear(ratio),
    };
}
