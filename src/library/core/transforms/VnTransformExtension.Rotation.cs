/*
 * Reads and changes one angle of a transform at a time, in the world and then in the local space.
 * Each writer reads all three angles, replaces one in a copy and assigns the three back together.
 * Angles are in degrees, and no wrapping is done here, so a caller that wants the short way round
 * must work it out first, as LookAt2DWorldPos does before it calls localRotZPlus.
 */
namespace Brickvolley.Core;

public static partial class VnTransformExtension
{
    public static float rotX(this Transform tr) => tr.Angles.X;
    public static void rotX(this Transform tr, float value) => tr.Angles = tr.Angles.x(value);
    /// <summary>
    /// The plain sum is assigned: 350 plus 20 hands over 370, not 10.
    /// </summary>
    public static void rotXPlus(this Transform tr, float value) => tr.Angles = tr.Angles.xPlus(value);
    /// <summary>
    /// The result depends on how the angle is written: half of 350 is 175, but half of -10 is -5,
    /// though both name the same direction.
    /// </summary>
    public static void rotXMul(this Transform tr, float value) => tr.Angles = tr.Angles.xMul(value);

    public static float rotY(this Transform tr) => tr.Angles.Y;
    public static void rotY(this Transform tr, float value) => tr.Angles = tr.Angles.y(value);
    public static void rotYPlus(this Transform tr, float value) => tr.Angles = tr.Angles.yPlus(value);
    public static void rotYMul(this Transform tr, float value) => tr.Angles = tr.Angles.yMul(value);

    public static float rotZ(this Transform tr) => tr.Angles.Z;
    public static void rotZ(this Transform tr, float value) => tr.Angles = tr.Angles.z(value);
    public static void rotZPlus(this Transform tr, float value) => tr.Angles = tr.Angles.zPlus(value);
    public static void rotZMul(this Transform tr, float value) => tr.Angles = tr.Angles.zMul(value);

    public static float localRotX(this Transform tr) => tr.LocalAngles.X;
    public static void localRotX(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.x(value);
    public static void localRotXPlus(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.xPlus(value);
    public static void localRotXMul(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.xMul(value);

    public static float localRotY(this Transform tr) => tr.LocalAngles.Y;
    public static void localRotY(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.y(value);
    public static void localRotYPlus(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.yPlus(value);
    public static void localRotYMul(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.yMul(value);

    public static float localRotZ(this Transform tr) => tr.LocalAngles.Z;
    public static void localRotZ(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.z(value);
    /// <summary>
    /// LookAt2DWorldPos passes a signed turn here: from 10 towards 350 it adds -20, not 340.
    /// </summary>
    public static void localRotZPlus(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.zPlus(value);
    public static void localRotZMul(this Transform tr, float value) => tr.LocalAngles = tr.LocalAngles.zMul(value);
}
