namespace Brickvolley.Core;

/// <summary>Fits things to the screen and to its pixels.</summary>
public static class VnEngineUtil
{
    public enum ResizeType
    {
        /// <summary>Keeps the aspect and covers the target, overflowing on one axis.</summary>
        FitInBox,

        /// <summary>Keeps the aspect and stays inside the target.</summary>
        MatchWidthOrHeight,

        MatchWidth,
        MatchHeight,

        /// <summary>Stretches on both axes.</summary>
        FitWidthHeight,
    }

    static Screen Screen => Runtime.Current.Screen;

    /// <param name="useRefScreenAspect">Scales the target so that one of its sides has the reference length.</param>
    public static void ResizeRectTransformToScreen(
        RectTransform? rt, Canvas canvas, ResizeType resizeType, bool useRefScreenAspect = false)
    {
        if (rt == null || rt.Owner.IsDestroyed)
            return;

        var target = canvas.Rect.Size;
        if (useRefScreenAspect)
        {
            var reference = canvas.Get<CanvasScaler>()?.ReferenceSize ?? VnGameUtil.RefScreenSize.Size;
            target *= Aspect(Screen.Size) <= Aspect(reference) ? reference.X / target.X : reference.Y / target.Y;
        }

        if (Factors(rt.Size, target, resizeType) is { } factors)
            rt.Size *= factors;
    }

    /// <summary>Scales a sprite to the main camera's view. Its z scale becomes 0.</summary>
    public static void ResizeSpriteToScreen(SpriteRenderer? renderer, ResizeType resizeType)
    {
        if (!renderer.Exists() || renderer.Sprite == null)
            return;

        var view = Screen.Size / VnVectorExtension.OrMain(null).PixelsPerUnit;
        if (Factors(renderer.Sprite.Size, view, resizeType) is { } factors)
            renderer.Transform.LocalScale = factors.ToVector3();
    }

    /// <summary>Half a pixel goes to the even neighbour.</summary>
    public static float RoundToNearestPixel(float value, Camera camera) =>
        vn.round(value * camera.PixelsPerUnit) / camera.PixelsPerUnit;

    public static Vector2 RoundToNearestPixel(Vector2 point)
    {
        var camera = VnVectorExtension.OrMain(null);
        return new Vector2(RoundToNearestPixel(point.X, camera), RoundToNearestPixel(point.Y, camera));
    }

    public static Vector3 RoundToNearestPixel(Vector3 point) => point.xy(RoundToNearestPixel(point.xy()));

    /// <summary>Lets go of the assets that nothing refers to, and collects all garbage.</summary>
    public static void DisposeMemory()
    {
        Resources.UnloadUnused();
        GC.Collect();
    }

    static float Aspect(Vector2 size) => size.X / size.Y;

    /// <summary>Null for an unknown rule, and where an empty size cannot be scaled to the target.</summary>
    static Vector2? Factors(Vector2 size, Vector2 target, ResizeType resizeType)
    {
        var stretch = target / size;
        var isWider = Aspect(size) > Aspect(target);
        var factors = resizeType switch
        {
            ResizeType.FitInBox => new Vector2(isWider ? stretch.Y : stretch.X),
            ResizeType.MatchWidthOrHeight => new Vector2(isWider ? stretch.X : stretch.Y),
            ResizeType.MatchWidth => new Vector2(stretch.X),
            ResizeType.MatchHeight => new Vector2(stretch.Y),
            ResizeType.FitWidthHeight => stretch,
            _ => Vector2.NaN,
        };
        return float.IsFinite(factors.X) && float.IsFinite(factors.Y) ? factors : null;
    }
}
