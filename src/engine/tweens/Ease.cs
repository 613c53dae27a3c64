namespace Brickvolley.Engine.Tweens;

/// <summary>How a tween's progress is spread over its time. "In" starts slowly, "out" ends slowly.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InOutQuart, InExpo, OutExpo, OutBack }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class EaseCurves
{
    const float Overshoot = 1.70158f;

    /// <summary>The progress at a fraction of the time; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => InOut(t, power: 2),
        Ease.InOutQuart => InOut(t, power: 4),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };

    static float InOut(float t, int power) =>
        t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;
}
