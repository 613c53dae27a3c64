/*
 * Moves interface elements by two kinds of numbers. The anc group changes the anchored position
 * directly. The canv group takes canvas units, turns them into world units through Point for
 * places and Offset for steps, and hands the result to the world-position methods such as x, xPlus
 * and xyz. Reading runs the other way: canvXY takes the world position into the canvas's space,
 * and canvX and canvY pick one axis of it. No state is kept, so a canvas is chosen anew at each
 * conversion.
 */
namespace Brickvolley.Core;

// The canv forms work in the space of a canvas: the given one, else the main one, else the first that is active.
public static partial class VnTransformExtension
{
    public static float ancX(this RectTransform rt) => rt.AnchoredPosition.X;
    public static void ancX(this RectTransform rt, float value) => rt.AnchoredPosition = rt.AnchoredPosition.x(value);
    public static void ancXPlus(this RectTransform rt, float value) =>
        rt.AnchoredPosition = rt.AnchoredPosition.xPlus(value);
    public static void ancXMul(this RectTransform rt, float value) =>
        rt.AnchoredPosition = rt.AnchoredPosition.xMul(value);

    public static float ancY(this RectTransform rt) => rt.AnchoredPosition.Y;
    public static void ancY(this RectTransform rt, float value) => rt.AnchoredPosition = rt.AnchoredPosition.y(value);
    public static void ancYPlus(this RectTransform rt, float value) =>
        rt.AnchoredPosition = rt.AnchoredPosition.yPlus(value);
    public static void ancYMul(this RectTransform rt, float value) =>
        rt.AnchoredPosition = rt.AnchoredPosition.yMul(value);

    public static Vector2 ancXY(this RectTransform rt) => rt.AnchoredPosition;
    public static void ancXY(this RectTransform rt, Vector2 v) => rt.AnchoredPosition = v;
    public static void ancXYPlus(this RectTransform rt, Vector2 v) => rt.AnchoredPosition += v;
    /// <summary>
    /// Works part by part: (10, 20) times (2, 0.5) gives (20, 10).
    /// </summary>
    public static void ancXYMul(this RectTransform rt, Vector2 v) => rt.AnchoredPosition *= v;

    public static float canvX(this RectTransform rt, Canvas? canvas = null) => rt.canvXY(canvas).X;
    /// <summary>
    /// Only the world x of the converted point is used, so the world y and z stay.
    /// </summary>
    public static void canvX(this RectTransform rt, float c, Canvas? canvas = null) => rt.x(Point(new(c, 0), canvas).X);
    /// <summary>
    /// The factor acts on the world x, so no canvas is needed.
    /// </summary>
    public static void canvXMul(this RectTransform rt, float value) => rt.xMul(value);

    public static void canvXPlus(this RectTransform rt, float c, Canvas? canvas = null) =>
        rt.xPlus(Offset(new(c, 0), canvas).X);

    public static float canvY(this RectTransform rt, Canvas? canvas = null) => rt.canvXY(canvas).Y;
    public static void canvY(this RectTransform rt, float c, Canvas? canvas = null) => rt.y(Point(new(0, c), canvas).Y);
    public static void canvYMul(this RectTransform rt, float value) => rt.yMul(value);

    public static void canvYPlus(this RectTransform rt, float c, Canvas? canvas = null) =>
        rt.yPlus(Offset(new(0, c), canvas).Y);

    public static Vector2 canvXY(this RectTransform rt, Canvas? canvas = null) =>
        vn.ChooseCanvas(canvas).Transform.ToLocal(rt.Position).xy();

    /// <summary>Puts the element on the canvas's plane, so its depth changes too.</summary>
    public static void canvXY(this RectTransform rt, Vector2 c, Canvas? canvas = null) => rt.xyz(Point(c, canvas));

    public static void canvXYPlus(this RectTransform rt, Vector2 c, Canvas? canvas = null) =>
        rt.xyzPlus(Offset(c, canvas));

    /// <summary>Multiplies the world position, whose z becomes 0.</summary>
    public static void canvXYMul(this RectTransform rt, Vector2 v) => rt.xyzMul(v.ToVector3());

    /// <summary>
    /// For a place, the canvas's own position counts: on an unturned canvas at x = 5 with scale
    /// 0.01, 100 gives world x 6.
    /// </summary>
    static Vector3 Point(Vector2 c, Canvas? canvas) => vn.ChooseCanvas(canvas).Transform.ToWorld(c.ToVector3());

    /// <summary>
    /// For a step, TransformNormal leaves out the matrix's translation: the same canvas turns 100
    /// into 1, wherever it stands.
    /// </summary>
    static Vector3 Offset(Vector2 c, Canvas? canvas) =>
        Vector3.TransformNormal(c.ToVector3(), vn.ChooseCanvas(canvas).Transform.Matrix);
}
