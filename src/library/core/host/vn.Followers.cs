namespace Brickvolley.Core;

public static partial class vn
{
    /// <summary>Eases properties, named as in "x.y", towards the same properties of another object.</summary>
    public static void follow(
        SceneObject obj, string props, SceneObject target, float sensi,
        Action? onUpdateFunc = null, Action? onEndFunc = null)
    {
        foreach (var prop in props.Split('.'))
            vnUtil.addFollower(obj, prop, sensi, target, onUpdateFunc, onEndFunc);
    }

    /// <summary>Eases properties, named as in "x.y", towards a fixed value.</summary>
    public static void follow(
        SceneObject obj, string props, float value, float sensi, Action? onUpdateFunc = null, Action? onEndFunc = null)
    {
        foreach (var prop in props.Split('.'))
            vnUtil.addFollower(obj, prop, sensi, value, onUpdateFunc, onEndFunc);
    }

    public static void stopFollow(SceneObject obj, string props = "x.y.z")
    {
        foreach (var prop in props.Split('.'))
            vnUtil.removeFollower(obj, prop);
    }
}
