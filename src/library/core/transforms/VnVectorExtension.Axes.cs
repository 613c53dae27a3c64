/*
 * Makes changed copies of vectors, which the transform methods use to alter some axes and keep the
 * rest. The single-axis methods do the arithmetic; those for several axes chain them, and their
 * overloads for a vector or a single number only unpack the argument into the form with separate
 * numbers. A plain name replaces, Plus adds and Mul multiplies. The vector passed in is never
 * changed, so a call whose result is dropped has no effect.
 */
namespace Brickvolley.Core;

public static partial class VnVectorExtension
{
    /// <summary>
    /// The with expression copies the struct and sets one field, so the caller's vector keeps its
    /// old x.
    /// </summary>
    public static Vector3 x(this Vector3 v, float value) => v with { X = value };
    public static Vector3 xPlus(this Vector3 v, float value) => v with { X = v.X + value };
    public static Vector3 xMul(this Vector3 v, float value) => v with { X = v.X * value };

    public static Vector3 y(this Vector3 v, float value) => v with { Y = value };
    public static Vector3 yPlus(this Vector3 v, float value) => v with { Y = v.Y + value };
    public static Vector3 yMul(this Vector3 v, float value) => v with { Y = v.Y * value };

    public static Vector3 z(this Vector3 v, float value) => v with { Z = value };
    public static Vector3 zPlus(this Vector3 v, float value) => v with { Z = v.Z + value };
    public static Vector3 zMul(this Vector3 v, float value) => v with { Z = v.Z * value };

    /// <summary>
    /// Each step touches its own axis, so the order of the chain does not matter, and z passes
    /// through. The result is still a Vector3, unlike that of xy without arguments.
    /// </summary>
    public static Vector3 xy(this Vector3 v, float x, float y) => v.x(x).y(y);
    public static Vector3 xy(this Vector3 v, Vector2 xy) => v.xy(xy.X, xy.Y);
    /// <summary>
    /// One number serves both axes: (1, 2, 3) with 7 gives (7, 7, 3).
    /// </summary>
    public static Vector3 xy(this Vector3 v, float xy) => v.xy(xy, xy);

    public static Vector3 xyPlus(this Vector3 v, float x, float y) => v.xPlus(x).yPlus(y);
    public static Vector3 xyPlus(this Vector3 v, Vector2 xy) => v.xyPlus(xy.X, xy.Y);
    public static Vector3 xyPlus(this Vector3 v, float xy) => v.xyPlus(xy, xy);

    public static Vector3 xyMul(this Vector3 v, float x, float y) => v.xMul(x).yMul(y);
    /// <summary>
    /// The pair gives each axis its own factor: (1, 2, 3) times (10, 100) gives (10, 200, 3).
    /// </summary>
    public static Vector3 xyMul(this Vector3 v, Vector2 xy) => v.xyMul(xy.X, xy.Y);
    public static Vector3 xyMul(this Vector3 v, float xy) => v.xyMul(xy, xy);

    public static Vector3 xz(this Vector3 v, float x, float z) => v.x(x).z(z);
    /// <summary>
    /// The pair's Y is used as z, since a Vector2 has no Z. This matches the order in which the
    /// transform's xz forms pass their pairs.
    /// </summary>
    public static Vector3 xz(this Vector3 v, Vector2 xz) => v.xz(xz.X, xz.Y);
    public static Vector3 xz(this Vector3 v, float xz) => v.xz(xz, xz);

    public static Vector3 xzPlus(this Vector3 v, float x, float z) => v.xPlus(x).zPlus(z);
    public static Vector3 xzPlus(this Vector3 v, Vector2 xz) => v.xzPlus(xz.X, xz.Y);
    public static Vector3 xzPlus(this Vector3 v, float xz) => v.xzPlus(xz, xz);

    public static Vector3 xzMul(this Vector3 v, float x, float z) => v.xMul(x).zMul(z);
    /// <summary>
    /// Again Y stands for z: (1, 2, 3) times (10, 100) gives (10, 2, 300).
    /// </summary>
    public static Vector3 xzMul(this Vector3 v, Vector2 xz) => v.xzMul(xz.X, xz.Y);
    public static Vector3 xzMul(this Vector3 v, float xz) => v.xzMul(xz, xz);

    /// <summary>
    /// Nothing of v is left in the result, as all three axes are replaced.
    /// </summary>
    public static Vector3 xyz(this Vector3 v, float x, float y, float z) => v.x(x).y(y).z(z);
    public static Vector3 xyz(this Vector3 v, Vector3 xyz) => v.xyz(xyz.X, xyz.Y, xyz.Z);
    public static Vector3 xyz(this Vector3 v, float xyz) => v.xyz(xyz, xyz, xyz);

    public static Vector3 xyzPlus(this Vector3 v, float x, float y, float z) => v.xPlus(x).yPlus(y).zPlus(z);
    public static Vector3 xyzPlus(this Vector3 v, Vector3 xyz) => v.xyzPlus(xyz.X, xyz.Y, xyz.Z);
    /// <summary>
    /// Shifts all axes alike: (1, 2, 3) with -1 gives (0, 1, 2).
    /// </summary>
    public static Vector3 xyzPlus(this Vector3 v, float xyz) => v.xyzPlus(xyz, xyz, xyz);

    public static Vector3 xyzMul(this Vector3 v, float x, float y, float z) => v.xMul(x).yMul(y).zMul(z);
    public static Vector3 xyzMul(this Vector3 v, Vector3 xyz) => v.xyzMul(xyz.X, xyz.Y, xyz.Z);
    public static Vector3 xyzMul(this Vector3 v, float xyz) => v.xyzMul(xyz, xyz, xyz);

    /// <summary>
    /// The same set for two axes. The type of the vector before the dot picks the version, and the
    /// result keeps that type.
    /// </summary>
    public static Vector2 x(this Vector2 v, float value) => v with { X = value };
    public static Vector2 xPlus(this Vector2 v, float value) => v with { X = v.X + value };
    public static Vector2 xMul(this Vector2 v, float value) => v with { X = v.X * value };

    public static Vector2 y(this Vector2 v, float value) => v with { Y = value };
    public static Vector2 yPlus(this Vector2 v, float value) => v with { Y = v.Y + value };
    public static Vector2 yMul(this Vector2 v, float value) => v with { Y = v.Y * value };

    public static Vector2 xy(this Vector2 v, float x, float y) => v.x(x).y(y);
    public static Vector2 xy(this Vector2 v, Vector2 xy) => v.xy(xy.X, xy.Y);
    /// <summary>
    /// Both parts are replaced, so the result is (xy, xy) whatever v was.
    /// </summary>
    public static Vector2 xy(this Vector2 v, float xy) => v.xy(xy, xy);

    public static Vector2 xyPlus(this Vector2 v, float x, float y) => v.xPlus(x).yPlus(y);
    public static Vector2 xyPlus(this Vector2 v, Vector2 xy) => v.xyPlus(xy.X, xy.Y);
    public static Vector2 xyPlus(this Vector2 v, float xy) => v.xyPlus(xy, xy);

    public static Vector2 xyMul(this Vector2 v, float x, float y) => v.xMul(x).yMul(y);
    public static Vector2 xyMul(this Vector2 v, Vector2 xy) => v.xyMul(xy.X, xy.Y);
    /// <summary>
    /// Scales the length and keeps the proportions: (3, 4) with 2 gives (6, 8).
    /// </summary>
    public static Vector2 xyMul(this Vector2 v, float xy) => v.xyMul(xy, xy);
}
