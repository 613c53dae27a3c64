namespace Brickvolley.Core;

public static partial class VnObjectExtension
{
    static readonly Vector3[] _cornersForHitTest2D = new Vector3[4];

    /// <summary>Whether a world point lies on the object's graphic or, without one, in its sprite's bounds.</summary>
    public static bool hitTest2D(this SceneObject obj, Vector2 worldPos, Canvas? canvas = null)
    {
        if (obj.Get<Graphic>() is not { } graphic)
            return obj.spr()?.Bounds.Contains(worldPos.ToVector3()) == true;

        canvas = vn.ChooseCanvas(canvas);
        var point = worldPos.wToCanvasPos(canvas);
        return AreaOn(canvas, graphic).Contains(point);
    }

    /// <summary>Whether two graphics overlap, or two sprites' bounds touch. A mixed pair never hits.</summary>
    public static bool hitTest2D(this SceneObject obj, SceneObject other, Canvas? canvas = null)
    {
        if (obj.Get<Graphic>() is not { } graphic)
            return other.spr() is { } sprite && obj.spr()?.Bounds.Touches(sprite.Bounds) == true;
        if (other.Get<Graphic>() is not { } otherGraphic)
            return false;

        canvas = vn.ChooseCanvas(canvas);
        return AreaOn(canvas, graphic).Overlaps(AreaOn(canvas, otherGraphic));
    }

    static Rect AreaOn(Canvas canvas, Graphic graphic)
    {
        graphic.Rect.ReadCorners(_cornersForHitTest2D);
        return Rect.Between(
            canvas.Rect.ToLocal(_cornersForHitTest2D[0]).xy(), canvas.Rect.ToLocal(_cornersForHitTest2D[2]).xy());
    }
}
