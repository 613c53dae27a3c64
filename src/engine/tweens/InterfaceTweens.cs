namespace Brickvolley.Engine.Tweens;

/// <summary>Ready-made tweens for the interface. The target of each is what it was called on.</summary>
public static class InterfaceTweens
{
    /// <summary>Changes the anchored position.</summary>
    public static Tween<Vector2> SlideTo(this RectTransform rect, Vector2 position, float seconds) =>
        Tween.Of(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds).For(rect);

    /// <summary>Changes the colour's alpha alone.</summary>
    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Of(() => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, alpha, seconds)
            .For(graphic);

    public static Tween<float> FadeTo(this Group group, float alpha, float seconds) =>
        Tween.Of(() => group.Alpha, value => group.Alpha = value, alpha, seconds).For(group);
}
