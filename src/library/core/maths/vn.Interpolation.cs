namespace Brickvolley.Core;

public static partial class vn
{
    /// <summary>
    /// Maps a value from one range onto another. The clamp takes <paramref name="from2"/> as the lower end, so it
    /// suits rising ranges only.
    /// </summary>
    public static float lmap(float value, float from1, float to1, float from2, float to2, bool useClamp = false)
    {
        var mapped = lerp(from2, to2, inverseLerp(from1, to1, value));
        return useClamp ? clamp(mapped, from2, to2) : mapped;
    }

    /// <summary>Maps by the distance from <paramref name="from1"/>, in whichever direction.</summary>
    public static Vector2 lmap(Vector2 value, Vector2 from1, Vector2 to1, Vector2 from2, Vector2 to2) =>
        lerp(from2, to2, inverseLerp(from1, to1, value));

    /// <inheritdoc cref="lmap(Vector2, Vector2, Vector2, Vector2, Vector2)"/>
    public static Vector3 lmap(Vector3 value, Vector3 from1, Vector3 to1, Vector3 from2, Vector3 to2) =>
        lerp(from2, to2, inverseLerp(from1, to1, value));

    public static float inverseLerp(float from, float to, float value) => (value - from) / (to - from);

    public static float inverseLerp(Vector2 from, Vector2 to, Vector2 value) => dist(from, value) / dist(from, to);

    public static float inverseLerp(Vector3 from, Vector3 to, Vector3 value) => dist(from, value) / dist(from, to);

    /// <summary>The ratio is not clamped, here or in the eased forms.</summary>
    public static float lerp(float from, float to, float ratio) => (to - from) * ratio + from;

    public static Vector2 lerp(Vector2 from, Vector2 to, float ratio) => (to - from) * ratio + from;

    public static Vector3 lerp(Vector3 from, Vector3 to, float ratio) => (to - from) * ratio + from;

    public static float lerpQuadIn(float from, float to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadIn(ratio));

    public static Vector2 lerpQuadIn(Vector2 from, Vector2 to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadIn(ratio));

    public static Vector3 lerpQuadIn(Vector3 from, Vector3 to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadIn(ratio));

    public static float lerpQuadOut(float from, float to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadOut(ratio));

    public static Vector2 lerpQuadOut(Vector2 from, Vector2 to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadOut(ratio));

    public static Vector3 lerpQuadOut(Vector3 from, Vector3 to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadOut(ratio));

    public static float lerpQuadInOut(float from, float to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadInOut(ratio));

    public static Vector2 lerpQuadInOut(Vector2 from, Vector2 to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadInOut(ratio));

    public static Vector3 lerpQuadInOut(Vector3 from, Vector3 to, float ratio) =>
        lerp(from, to, VnEasingFuntion.QuadInOut(ratio));

    /// <summary>The curve is clamped, not the ratio: far outside 0 to 1 the result swings to the other end.</summary>
    public static float smoothLerp(float from, float to, float ratio) =>
        lerp(from, to, saturate(SmoothCurve(ratio)));

    public static Vector2 smoothLerp(Vector2 from, Vector2 to, float ratio) =>
        lerp(from, to, saturate(SmoothCurve(ratio)));

    public static Vector3 smoothLerp(Vector3 from, Vector3 to, float ratio) =>
        lerp(from, to, saturate(SmoothCurve(ratio)));

    public static float smoothClamp(float value, float min, float max) => lerp(min, max, smoothStep(value, min, max));

    public static Vector2 smoothClamp(Vector2 value, Vector2 min, Vector2 max) => PerAxis(smoothClamp, value, min, max);

    public static Vector3 smoothClamp(Vector3 value, Vector3 min, Vector3 max) => PerAxis(smoothClamp, value, min, max);

    public static float smoothStep(float v, float edge0, float edge1) =>
        SmoothCurve(saturate(inverseLerp(edge0, edge1, v)));

    /// <summary>Unlike the float form, this takes the edges first.</summary>
    public static Vector2 smoothStep(Vector2 edge0, Vector2 edge1, Vector2 v) => PerAxis(smoothStep, v, edge0, edge1);

    /// <inheritdoc cref="smoothStep(Vector2, Vector2, Vector2)"/>
    public static Vector3 smoothStep(Vector3 edge0, Vector3 edge1, Vector3 v) => PerAxis(smoothStep, v, edge0, edge1);

    static float SmoothCurve(float t) => t * t * (t * -2 + 3);
}
