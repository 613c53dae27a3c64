namespace Brickvolley.Core;

/// <summary>
/// Changed copies of vectors, and conversions between spaces. A conversion's name begins with the space it starts
/// from: s for screen pixels, w for the world, c for a canvas's own plane.
/// </summary>
public static partial class VnVectorExtension
{
    public static Vector2 xy(this Vector3 v) => new(v.X, v.Y);
    public static Vector2 xz(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 toVec2(this Vector3 v) => v.ToVector2();
    public static Vector3 toVec3(this Vector2 v) => v.ToVector3();
    public static Vector3 toVec3WithZ(this Vector2 v, float z) => v.ToVector3(z);

    public static Vector2 toMirrorX(this Vector2 v) => v.xMul(-1);
    public static Vector2 toMirrorY(this Vector2 v) => v.yMul(-1);
    public static Vector2 toMirrorXY(this Vector2 v) => -v;

    public static Vector3 toMirrorX(this Vector3 v) => v.xMul(-1);
    public static Vector3 toMirrorY(this Vector3 v) => v.yMul(-1);
    public static Vector3 toMirrorZ(this Vector3 v) => v.zMul(-1);
    public static Vector3 toMirrorXY(this Vector3 v) => v.xyMul(-1);
    public static Vector3 toMirrorXZ(this Vector3 v) => v.xzMul(-1);

    public static Vector2 RotateClokwise(this Vector2 v, float degrees) =>
        VnVectorUtil.RotateAroundPivot(v, -degrees * vn.DEG_TO_RAD, Vector2.Zero);

    /// <summary>The same turn as <see cref="RotateClokwise"/>, made with a quaternion.</summary>
    public static Vector2 RotateOld(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Geometry.Turn(Vector3.UnitZ, -degrees));

    /// <summary>The dot product.</summary>
    public static float Multiply(this Vector2 vector1, Vector2 vector2) => Vector2.Dot(vector1, vector2);
}
