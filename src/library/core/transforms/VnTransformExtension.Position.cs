/*
 * Reads and changes a transform's position, first in the world and then in the local space. One
 * name serves both directions: without an argument it returns the value, with one it writes. The
 * single-axis writers read the whole vector, let the vector method of the same name make a changed
 * copy, and assign that copy back. The Plus and Mul forms for two or three axes read through the
 * getter and write through the setter of their own group, so a change to either reaches them too.
 * Each call is a separate read and write, with nothing remembered in between.
 */
namespace Brickvolley.Core;

public static partial class VnTransformExtension
{
    public static float x(this Transform tr) => tr.Position.X;
    /// <summary>
    /// The inner x belongs to the vector and only returns a copy, so without the assignment the
    /// transform would not move. The y and z go back as they were read.
    /// </summary>
    public static void x(this Transform tr, float value) => tr.Position = tr.Position.x(value);
    public static void xPlus(this Transform tr, float value) => tr.Position = tr.Position.xPlus(value);
    /// <summary>
    /// Scales the distance from the world's origin: 3 with a factor of 2 gives 6, and a factor of 0
    /// gives 0.
    /// </summary>
    public static void xMul(this Transform tr, float value) => tr.Position = tr.Position.xMul(value);

    public static float y(this Transform tr) => tr.Position.Y;
    public static void y(this Transform tr, float value) => tr.Position = tr.Position.y(value);
    public static void yPlus(this Transform tr, float value) => tr.Position = tr.Position.yPlus(value);
    public static void yMul(this Transform tr, float value) => tr.Position = tr.Position.yMul(value);

    public static float z(this Transform tr) => tr.Position.Z;
    public static void z(this Transform tr, float value) => tr.Position = tr.Position.z(value);
    public static void zPlus(this Transform tr, float value) => tr.Position = tr.Position.zPlus(value);
    public static void zMul(this Transform tr, float value) => tr.Position = tr.Position.zMul(value);

    public static Vector2 xy(this Transform tr) => tr.Position.xy();
    /// <summary>
    /// The z just read goes back with the new pair, so a move in the plane keeps the depth.
    /// </summary>
    public static void xy(this Transform tr, Vector2 v) => tr.Position = tr.Position.xy(v);
    public static void xy(this Transform tr, float x, float y) => tr.xy(new Vector2(x, y));
    public static void xyPlus(this Transform tr, Vector2 v) => tr.xy(tr.xy() + v);
    /// <summary>
    /// Vector2 multiplies part by part, so each axis has its own factor.
    /// </summary>
    public static void xyMul(this Transform tr, Vector2 v) => tr.xy(tr.xy() * v);

    public static Vector2 xz(this Transform tr) => tr.Position.xz();
    /// <summary>
    /// The second part of the pair is the z, although it sits in v.Y: from (1, 2, 3), a pair of (8,
    /// 9) gives (8, 2, 9).
    /// </summary>
    public static void xz(this Transform tr, Vector2 v) => tr.Position = tr.Position.xz(v);
    public static void xz(this Transform tr, float x, float z) => tr.xz(new Vector2(x, z));
    /// <summary>
    /// The getter packs z into Y in the same way, so the sum lines up: (1, 2, 3) plus (10, 20)
    /// gives (11, 2, 23).
    /// </summary>
    public static void xzPlus(this Transform tr, Vector2 v) => tr.xz(tr.xz() + v);
    public static void xzMul(this Transform tr, Vector2 v) => tr.xz(tr.xz() * v);

    public static Vector3 xyz(this Transform tr) => tr.Position;
    /// <summary>
    /// Replaces all three parts, depth included. The canvas methods rely on this to put an element
    /// on the canvas's plane.
    /// </summary>
    public static void xyz(this Transform tr, Vector3 v) => tr.Position = v;
    public static void xyz(this Transform tr, float x, float y, float z) => tr.xyz(new Vector3(x, y, z));
    public static void xyzPlus(this Transform tr, Vector3 v) => tr.xyz(tr.xyz() + v);
    public static void xyzMul(this Transform tr, Vector3 v) => tr.xyz(tr.xyz() * v);

    /// <summary>
    /// From here on the numbers are those of the local position, so they differ from the world
    /// forms when a parent is moved, turned or scaled.
    /// </summary>
    public static float localX(this Transform tr) => tr.LocalPosition.X;
    public static void localX(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.x(value);
    /// <summary>
    /// The step runs along the local x, which need not be the world's x.
    /// </summary>
    public static void localXPlus(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.xPlus(value);
    public static void localXMul(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.xMul(value);

    public static float localY(this Transform tr) => tr.LocalPosition.Y;
    public static void localY(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.y(value);
    public static void localYPlus(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.yPlus(value);
    public static void localYMul(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.yMul(value);

    public static float localZ(this Transform tr) => tr.LocalPosition.Z;
    public static void localZ(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.z(value);
    public static void localZPlus(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.zPlus(value);
    public static void localZMul(this Transform tr, float value) => tr.LocalPosition = tr.LocalPosition.zMul(value);

    public static Vector2 localXY(this Transform tr) => tr.LocalPosition.xy();
    public static void localXY(this Transform tr, Vector2 v) => tr.LocalPosition = tr.LocalPosition.xy(v);
    public static void localXY(this Transform tr, float x, float y) => tr.localXY(new Vector2(x, y));
    public static void localXYPlus(this Transform tr, Vector2 v) => tr.localXY(tr.localXY() + v);
    public static void localXYMul(this Transform tr, Vector2 v) => tr.localXY(tr.localXY() * v);

    public static Vector2 localXZ(this Transform tr) => tr.LocalPosition.xz();
    /// <summary>
    /// As with the world form, v.Y carries the z and the local y is kept.
    /// </summary>
    public static void localXZ(this Transform tr, Vector2 v) => tr.LocalPosition = tr.LocalPosition.xz(v);
    public static void localXZ(this Transform tr, float x, float z) => tr.localXZ(new Vector2(x, z));
    public static void localXZPlus(this Transform tr, Vector2 v) => tr.localXZ(tr.localXZ() + v);
    public static void localXZMul(this Transform tr, Vector2 v) => tr.localXZ(tr.localXZ() * v);

    public static Vector3 localXYZ(this Transform tr) => tr.LocalPosition;
    public static void localXYZ(this Transform tr, Vector3 v) => tr.LocalPosition = v;
    public static void localXYZ(this Transform tr, float x, float y, float z) => tr.localXYZ(new Vector3(x, y, z));
    public static void localXYZPlus(this Transform tr, Vector3 v) => tr.localXYZ(tr.localXYZ() + v);
    /// <summary>
    /// A factor of 1 leaves its axis alone: (1, 2, 3) times (1, 1, 0) gives (1, 2, 0).
    /// </summary>
    public static void localXYZMul(this Transform tr, Vector3 v) => tr.localXYZ(tr.localXYZ() * v);
}
