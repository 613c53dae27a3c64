namespace Brickvolley.Board;

/// <summary>
/// Pops its label up, lets it rise and fade, and then deactivates it. Real time keeps it readable at any speed.
/// </summary>
public sealed class FloatingText : Component
{
    const float PopShare = 0.25f;

    public float duration = 0.7f;

    /// <summary>In canvas units.</summary>
    public float rise = 70;

    Text label = null!;
    Vector3 start;
    float age;

    protected override void OnCreate() => label = Require<Text>();

    protected override void OnEnable()
    {
        (start, age) = (Transform.LocalPosition, 0);
        Show(0);
    }

    protected override void OnAnimate()
    {
        age += Clock.RealDelta;
        if (age < duration)
            Show(age / duration);
        else
            Owner.Active = false;
    }

    void Show(float progress)
    {
        Transform.LocalPosition = start + new Vector3(0, rise * Ease.OutQuad.At(progress), 0);
        Transform.LocalScale = new Vector3(float.Lerp(0.5f, 1, Ease.OutBack.At(progress / PopShare)));
        label.Color = label.Color with { A = 1 - Ease.InQuad.At(progress * 2 - 1) };
    }
}
