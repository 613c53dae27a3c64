/*
 * Converts between screen points and world points. Going to the world needs a depth, which comes
 * from the vector's own z, from a given distance or from a target whose plane is to be hit. The 2D
 * forms call the 3D ones and drop the z. OrMain settles the camera and throws when none is found.
 */
namespace Brickvolley.Core;

// Without a camera these use the main one. A plane distance of NaN stands for the world's plane z = 0.
public static partial class VnVectorExtension
{
    /// <summary>
    /// The main camera is looked up only for NaN; a given distance needs no camera.
    /// </summary>
    public static Vector3 toScreenPlanePos(this Vector2 v, float screenPlaneDistance = float.NaN) =>
        v.ToVector3(Depth(null, screenPlaneDistance));

    public static Vector3 toScreenPlanePos(this Vector3 v, float screenPlaneDistance = float.NaN) =>
        v.xy().toScreenPlanePos(screenPlaneDistance);

    /// <summary>
    /// v.Z is the depth from the camera, not a world z.
    /// </summary>
    public static Vector3 sToWorld3DPos(this Vector3 v, Camera? cam = null) => OrMain(cam).ToWorld(v);

    public static Vector3 sToWorld3DPos(this Vector2 v, Camera? cam = null, float screenPlaneDistance = float.NaN) =>
        v.ToVector3(Depth(cam, screenPlaneDistance)).sToWorld3DPos(cam);

    public static Vector3 sToWorld3DPos(this Vector2 v, Camera cam, SceneObject targetObjForPlane) =>
        v.sToWorld3DPos(cam, targetObjForPlane.Transform.Position);

    public static Vector3 sToWorld3DPos(this Vector2 v, Camera cam, Vector3 targetPosForPlane)
    {
        ArgumentNullException.ThrowIfNull(cam);
        // The depth is the target's z in the camera's space, so a turned camera works too. For an
        // unturned one at z = -10, a target at z = 5 gives 15.
        return cam.ToWorld(v.ToVector3(cam.Transform.ToLocal(targetPosForPlane).Z));
    }

    public static Vector2 sToWorld2DPos(this Vector3 v, Camera? cam = null) => v.sToWorld3DPos(cam).xy();

    public static Vector2 sToWorld2DPos(this Vector2 v, Camera? cam = null, float screenPlaneDistance = float.NaN) =>
        v.sToWorld3DPos(cam, screenPlaneDistance).xy();

    public static Vector2 sToWorld2DPos(this Vector2 v, Camera cam, SceneObject targetObjForPlane) =>
        v.sToWorld3DPos(cam, targetObjForPlane).xy();

    public static Vector2 sToWorld2DPos(this Vector2 v, Camera cam, Vector3 targetPosForPlane) =>
        v.sToWorld3DPos(cam, targetPosForPlane).xy();

    public static Vector2 wToScreen2DPos(this Vector3 v, Camera? cam = null) => OrMain(cam).ToScreen(v).xy();

    public static Vector2 wToScreen2DPos(this Vector2 v, Camera? cam = null) => v.ToVector3().wToScreen2DPos(cam);

    /// <summary>
    /// The throw belongs to the ?? alone, so it is reached only when the main camera is needed and
    /// is null.
    /// </summary>
    internal static Camera OrMain(Camera? camera) =>
        camera.Exists() ? camera : Camera.Main ?? throw new InvalidOperationException("There is no main camera.");

    /// <summary>
    /// Measures along the world's z, for a camera that looks along it: one at z = -10 gives 10. A
    /// distance of 0 is taken as given.
    /// </summary>
    static float Depth(Camera? camera, float distance) =>
        float.IsNaN(distance) ? -OrMain(camera).Transform.z() : distance;
}
