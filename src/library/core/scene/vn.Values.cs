/*
 * Short static helpers on vn for building vectors, converting bytes to and from Base64, and
 * copying or swapping values. The vector factories are overloads told apart by argument type, so a
 * literal's type decides the result's type. The copy helpers differ in depth: deepCopy goes
 * through serialize and deserialize, while shallowCopy clones only the outermost object.
 */
using System.Diagnostics.CodeAnalysis;
using Brickvolley.Data;

namespace Brickvolley.Core;

public static partial class vn
{
    public static Vector2 vec2zero => Vector2.Zero;
    public static Vector2 vec2one => Vector2.One;

    /// <summary>Has two components, despite its name.</summary>
    public static Vector2 vec3zero => Vector2.Zero;

    /// <inheritdoc cref="vec3zero"/>
    public static Vector2 vec3one => Vector2.One;

    public static Vector2 vec2(float x = 0, float y = 0) => new(x, y);
    /// <summary>
    /// Chosen over the two-float overload, whose y would need its default, so vec2(5f) is (5, 5)
    /// and not (5, 0).
    /// </summary>
    public static Vector2 vec2(float xy) => new(xy);
    public static Vector2 vec2(Vector3 v) => v.ToVector2();
    /// <summary>
    /// Two int arguments land here, so vec2(1, 2) is an Int2 while vec2(1f, 2) is a Vector2.
    /// </summary>
    public static Int2 vec2(int x, int y) => new(x, y);
    public static Int2 vec2(int xy) => new(xy, xy);

    public static Vector3 vec3(float x = 0, float y = 0, float z = 0) => new(x, y, z);
    public static Vector3 vec3(float xyz) => new(xyz);
    public static Vector3 vec3(Vector2 v) => v.ToVector3();

    public static string toBase64(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] fromBase64(string base64) => Convert.FromBase64String(base64);

    public static string serialize(this object? obj) => Formatter.Serialize(obj);

    public static T? deserialize<T>(this string? obj) => Formatter.Deserialize<T>(obj);

    /// <summary>A copy by way of JSON: it shares nothing, and has only what that format carries.</summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? deepCopy<T>(this T? obj) => deserialize<T>(serialize(obj));

    /// <summary>
    /// MemberwiseClone is protected, hence the call by reflection. Objects held in fields are
    /// shared with the source; null and strings come back as they are.
    /// </summary>
    [return: NotNullIfNotNull(nameof(obj))]
    public static T? shallowCopy<T>(this T? obj) =>
        obj is null or string ? obj : (T)VnReflectionUtil.InvokeMethod(obj, nameof(MemberwiseClone))!;

    public static void swap<T>(ref T lhs, ref T rhs) => (lhs, rhs) = (rhs, lhs);
}
