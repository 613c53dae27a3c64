namespace Brickvolley.Core;

/// <summary>Measures interface elements.</summary>
public static class VnTransformUtil
{
    /// <summary>The element's size in the world, centred on its position whatever its pivot.</summary>
    public static Rect RectTransformToScreenSpace(RectTransform rt) =>
        Rect.Around(rt.xy(), rt.Area.Size * rt.WorldScale.xy());
}
