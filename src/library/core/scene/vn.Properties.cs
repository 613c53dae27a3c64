/*
 * Lets callers read and write transform values by a string name, through one table shared by
 * getPropValue and setPropValue. For an unknown name GetValueOrDefault returns a pair of nulls,
 * and the null-conditional call then skips the delegate. Names are case-sensitive, and a null name
 * throws.
 */
namespace Brickvolley.Core;

public static partial class vn
{
    /// <summary>
    /// Each method group can appear twice because the delegate type picks the overload: the reader
    /// takes a transform, the writer a transform and a value. A null Write makes an entry
    /// read-only, so setting scaleX to 2 does nothing, while localScaleX is passed on to its
    /// writer. An entry added here is at once available to both methods.
    /// </summary>
    static readonly Dictionary<string, (Func<Transform, float> Read, Action<Transform, float>? Write)> Props = new()
    {
        ["x"] = (VnTransformExtension.x, VnTransformExtension.x),
        ["y"] = (VnTransformExtension.y, VnTransformExtension.y),
        ["z"] = (VnTransformExtension.z, VnTransformExtension.z),
        ["rotX"] = (VnTransformExtension.rotX, VnTransformExtension.rotX),
        ["rotY"] = (VnTransformExtension.rotY, VnTransformExtension.rotY),
        ["rotZ"] = (VnTransformExtension.rotZ, VnTransformExtension.rotZ),
        ["scaleX"] = (tr => tr.WorldScale.X, null),
        ["scaleY"] = (tr => tr.WorldScale.Y, null),
        ["scaleZ"] = (tr => tr.WorldScale.Z, null),
        ["localX"] = (VnTransformExtension.localX, VnTransformExtension.localX),
        ["localY"] = (VnTransformExtension.localY, VnTransformExtension.localY),
        ["localZ"] = (VnTransformExtension.localZ, VnTransformExtension.localZ),
        ["localRotX"] = (VnTransformExtension.localRotX, VnTransformExtension.localRotX),
        ["localRotY"] = (VnTransformExtension.localRotY, VnTransformExtension.localRotY),
        ["localRotZ"] = (VnTransformExtension.localRotZ, VnTransformExtension.localRotZ),
        ["localScaleX"] = (VnTransformExtension.localScaleX, VnTransformExtension.localScaleX),
        ["localScaleY"] = (VnTransformExtension.localScaleY, VnTransformExtension.localScaleY),
        ["localScaleZ"] = (VnTransformExtension.localScaleZ, VnTransformExtension.localScaleZ),
    };

    /// <summary>A transform property by its short name; 0 for an unknown name.</summary>
    public static float getPropValue(SceneObject obj, string prop) =>
        Props.GetValueOrDefault(prop).Read?.Invoke(obj.Transform) ?? 0;

    /// <summary>Does nothing for an unknown name, or for the world scale.</summary>
    public static void setPropValue(SceneObject obj, string prop, float value) =>
        Props.GetValueOrDefault(prop).Write?.Invoke(obj.Transform, value);
}
