namespace Brickvolley.Core;

/// <summary>The pointer in the world and on a canvas.</summary>
public static class VnInput
{
    public static Vector3 mouseXYWorld3D => MouseXYWorld3D();
    public static Vector2 mouseXYWorld2D => MouseXYWorld2D();
    public static Vector2 mouseXYCanvas => MouseXYCanvas();

    static Vector2 Pointer => Runtime.Current.Input.Pointer;

    /// <summary>At the target's depth, else at the given distance, else on the world's plane z = 0.</summary>
    public static Vector3 MouseXYWorld3D(
        Camera? camera = null, float screenPlaneDistance = float.NaN, SceneObject? targetObjForPlane = null) =>
        targetObjForPlane.Exists()
            ? Pointer.sToWorld3DPos(VnVectorExtension.OrMain(camera), targetObjForPlane)
            : Pointer.sToWorld3DPos(camera, screenPlaneDistance);

    public static Vector2 MouseXYWorld2D(
        Camera? camera = null, float screenPlaneDistance = float.NaN, SceneObject? targetObjForPlane = null) =>
        MouseXYWorld3D(camera, screenPlaneDistance, targetObjForPlane).xy();

    public static Vector2 MouseXYCanvas(Canvas? canvas = null) => Pointer.sToCanvasPos(canvas);
}
