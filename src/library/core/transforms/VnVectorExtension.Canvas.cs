/*
 * Converts between canvas points, screen points and world points. The screen is the meeting place:
 * canvas to world goes through cToScreenPos and then sToWorld3DPos, and world to canvas through
 * wToScreen2DPos and then sToCanvasPos. The canvas and the world camera are therefore chosen
 * separately, each for its own half.
 */
namespace Brickvolley.Core;

// Without a canvas these use the main one, or else the first that is active.
public static partial class VnVectorExtension
{
    /// <summary>Goes through the canvas's camera whenever it has one, whatever its mode.</summary>
    public static Vector2 sToCanvasPos(this Vector2 v, Canvas? canvas = null)
    {
        // Must come first, since the mode and camera below are read from the chosen canvas.
        canvas = vn.ChooseCanvas(canvas);
        // An overlay canvas with a camera has that camera passed explicitly; otherwise
        // canvas.FromScreen decides.
        return canvas.Mode == CanvasMode.Overlay && canvas.Camera.Exists()
            ? canvas.Rect.FromScreen(v, canvas.Camera)
            : canvas.FromScreen(v);
    }

    public static Vector2 sToCanvasPos(this Vector3 v, Canvas? canvas = null) => v.xy().sToCanvasPos(canvas);

    /// <summary>Takes the canvas's rectangle to cover the whole screen.</summary>
    public static Vector2 cToScreenPos(this Vector2 v, Canvas? canvas = null)
    {
        var area = vn.mainCanvasRect(canvas);
        // Turns the point into a share of the rectangle, then into pixels. With Min (-960, -540),
        // size (1920, 1080) and a 1280 by 720 screen, (0, 0) becomes (0.5, 0.5) and then (640,
        // 360).
        return (v - area.Min) / area.Size * Runtime.Current.Screen.Size;
    }

    public static Vector3 cToWorld3DPos(
        this Vector2 v, Canvas? canvas = null, Camera? cam = null, float screenPlaneDistance = float.NaN) =>
        v.cToScreenPos(canvas).sToWorld3DPos(cam, screenPlaneDistance);

    /// <summary>
    /// The canvas may be null but must be written out, as the camera after it is required.
    /// </summary>
    public static Vector3 cToWorld3DPos(this Vector2 v, Canvas? canvas, Camera cam, SceneObject targetObjForPlane) =>
        v.cToScreenPos(canvas).sToWorld3DPos(cam, targetObjForPlane);

    public static Vector3 cToWorld3DPos(this Vector2 v, Canvas? canvas, Camera cam, Vector3 targetPosForPlane) =>
        v.cToScreenPos(canvas).sToWorld3DPos(cam, targetPosForPlane);

    public static Vector2 cToWorld2DPos(
        this Vector2 v, Canvas? canvas = null, Camera? cam = null, float screenPlaneDistance = float.NaN) =>
        v.cToWorld3DPos(canvas, cam, screenPlaneDistance).xy();

    public static Vector2 cToWorld2DPos(this Vector2 v, Canvas? canvas, Camera cam, SceneObject targetObjForPlane) =>
        v.cToWorld3DPos(canvas, cam, targetObjForPlane).xy();

    public static Vector2 cToWorld2DPos(this Vector2 v, Canvas? canvas, Camera cam, Vector3 targetPosForPlane) =>
        v.cToWorld3DPos(canvas, cam, targetPosForPlane).xy();

    /// <summary>
    /// The given camera serves only the step to the screen; the canvas uses its own for the second.
    /// </summary>
    public static Vector2 wToCanvasPos(this Vector3 v, Canvas? canvas = null, Camera? cam = null) =>
        v.wToScreen2DPos(cam).sToCanvasPos(canvas);

    public static Vector2 wToCanvasPos(this Vector2 v, Canvas? canvas = null, Camera? cam = null) =>
        v.ToVector3().wToCanvasPos(canvas, cam);
}
