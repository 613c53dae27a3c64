namespace Brickvolley.Core;

/// <summary>Single axes of a transform: a name reads or writes, with Plus it adds, with Mul it multiplies.</summary>
public static partial class VnTransformExtension
{
    const float MarkerRadius = 0.1f;

    public static Transform? ExtFindChild(this Transform tr, string name) => tr.Owner.Child(name)?.Transform;

    public static Vector3 localToWorldPos(this Transform tr, Vector3 localPos) => tr.ToWorld(localPos);

    public static Vector3 worldToLocalPos(this Transform tr, Vector3 worldPos) => tr.ToLocal(worldPos);

    /// <summary>Turns the local up axis, or with <paramref name="offset90"/> the x axis, towards a point.</summary>
    /// <param name="percent">The share of the turn to make now, from 0 to 1.</param>
    public static void LookAt2DWorldPos(
        this Transform tr, Vector3 targetWorldPos, bool offset90 = false, float percent = 1)
    {
        VnDebugDraw.DrawCircle(targetWorldPos.z(0), MarkerRadius, Color.Yellow, duration: 1);
        var goal = (offset90 ? 90 : 0) - VnVectorUtil.Angle(targetWorldPos.xy() - tr.xy());
        var turn = ((goal - tr.localRotZ()) % 360 + 360) % 360;
        tr.localRotZPlus((turn > 180 ? turn - 360 : turn) * vn.saturate(percent));
    }

    /// <inheritdoc cref="LookAt2DWorldPos"/>
    public static void LookAt2DScreenPos(this Transform tr, Vector2 screenPos, bool offset90 = false, float percent = 1)
    {
        var camera = VnVectorExtension.OrMain(null);
        tr.LookAt2DWorldPos(screenPos.sToWorld3DPos(camera, tr.z() - camera.Transform.z()), offset90, percent);
    }
}
