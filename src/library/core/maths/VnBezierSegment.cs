/*
 * Evaluates one stretch of the path that makeQuadBezierPath samples.
 */
namespace Brickvolley.Core;

/// <summary>One quadratic Bezier curve.</summary>
public struct VnBezierSegment(Vector3 start, Vector3 control, Vector3 end)
{
    public Vector3 start = start;
    public Vector3 control = control;
    public Vector3 end = end;

    public override readonly string ToString() => $"[vnBezierSegment:{start},{control},{end}]";

    /// <summary>
    /// At t = 0.5 the weights are 1/4 start, 1/2 control and 1/4 end.
    /// </summary>
    internal readonly Vector3 PointAt(float t) => start + t * (2 * (1 - t) * (control - start) + t * (end - start));
}
