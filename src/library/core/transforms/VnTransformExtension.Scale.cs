/*
 * Changes the local scale, one axis at a time or several axes by one shared number. Each writer
 * puts a changed copy of the whole scale back, so the axes that it does not name are kept. The
 * forms for several axes only write; reading is by single axis.
 */
namespace Brickvolley.Core;

public static partial class VnTransformExtension
{
    public static float localScaleX(this Transform tr) => tr.LocalScale.X;
    public static void localScaleX(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.x(value);
    public static void localScaleXPlus(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xPlus(value);
    /// <summary>
    /// A factor acts on the present scale, so it cannot bring an axis back from 0; a plain write or
    /// Plus can.
    /// </summary>
    public static void localScaleXMul(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xMul(value);

    public static float localScaleY(this Transform tr) => tr.LocalScale.Y;
    public static void localScaleY(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.y(value);
    public static void localScaleYPlus(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.yPlus(value);
    public static void localScaleYMul(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.yMul(value);

    public static float localScaleZ(this Transform tr) => tr.LocalScale.Z;
    public static void localScaleZ(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.z(value);
    public static void localScaleZPlus(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.zPlus(value);
    public static void localScaleZMul(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.zMul(value);

    /// <summary>
    /// Makes x and y equal and keeps z: (1, 2, 3) with 5 gives (5, 5, 3).
    /// </summary>
    public static void localScaleXY(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xy(value);
    public static void localScaleXYPlus(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xyPlus(value);
    public static void localScaleXYMul(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xyMul(value);

    /// <summary>
    /// All three axes become equal, so earlier proportions are lost: (1, 2, 3) with 2 gives (2, 2,
    /// 2).
    /// </summary>
    public static void localScaleXYZ(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xyz(value);
    public static void localScaleXYZPlus(this Transform tr, float value) =>
        tr.LocalScale = tr.LocalScale.xyzPlus(value);
    /// <summary>
    /// Keeps the proportions: (1, 2, 3) with 2 gives (2, 4, 6).
    /// </summary>
    public static void localScaleXYZMul(this Transform tr, float value) => tr.LocalScale = tr.LocalScale.xyzMul(value);
}
