namespace Brickvolley.Core;

/// <summary>Small computations on vectors, with x to the right and y up.</summary>
public static partial class VnVectorUtil
{
    const float DegreesPerRadian = 57.29578f;
    const float PathLookAhead = 25;

    public static Vector2 Multiply(float scalar, Vector2 vector) => vector * scalar;

    public static Vector2 Multiply(Vector2 vector, float scalar) => vector * scalar;

    public static Vector2 Divide(Vector2 vector, float scalar) => vector / scalar;

    public static Vector2 Plus(Vector2 vector1, Vector2 vector2) => vector1 + vector2;

    public static Vector2 Minus(Vector2 vector1, Vector2 vector2) => vector1 - vector2;

    public static Vector2 Minus(Vector2 vector) => -vector;

    public static float DistanceSquared(Vector2 p, Vector2 q) => Vector2.DistanceSquared(p, q);

    /// <summary>The compass heading in degrees: 0 is up, 90 is right, and it stays below 360.</summary>
    public static float Angle(Vector2 dir) => (360 - (MathF.Atan2(dir.Y, dir.X) * DegreesPerRadian + 180) + 270) % 360;

    /// <summary>The turn from p to q in degrees, positive when it is clockwise.</summary>
    public static float SignedAngle(Vector2 p, Vector2 q) =>
        MathF.Atan2(p.X * q.Y - p.Y * q.X, Vector2.Dot(p, q)) * -DegreesPerRadian;

    /// <summary>Turns a point counter-clockwise.</summary>
    public static Vector2 RotateAroundPivot(Vector2 v, float angleRadians, Vector2 pivot)
    {
        var arm = v - pivot;
        var (sin, cos) = MathF.SinCos(angleRadians);
        return new Vector2(arm.X * cos - arm.Y * sin, arm.X * sin + arm.Y * cos) + pivot;
    }

    /// <summary>The point nearest to p on the line through a and b or, with clamping, on the segment.</summary>
    public static Vector3 GetNormalPosOntoLineAB(Vector3 p, Vector3 a, Vector3 b, bool clamping)
    {
        var direction = (b - a).Unit();
        var along = Vector3.Dot(p - a, direction);
        if (clamping && along <= 0)
            return a;
        if (clamping && along >= Vector3.Distance(a, b))
            return b;
        return a + direction * along;
    }

    /// <summary>
    /// Where to steer in order to follow a path whose x grows from point to point: a fixed stretch beyond the place
    /// on the path that is nearest to where the mover will be after <paramref name="futureDistance"/>.
    /// </summary>
    public static Vector3 GetPathFollowTargetPos(
        Vector3 curLocation,
        Vector3 curVelocity,
        Vector3[] points,
        float futureDistance,
        out float futureLocationToPathDistance)
    {
        var future = curLocation + curVelocity.Unit() * futureDistance;
        var target = curLocation;
        futureLocationToPathDistance = float.MaxValue;

        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (a, b) = (points[i], points[i + 1]);
            var foot = GetNormalPosOntoLineAB(future, a, b, clamping: false);
            if (IsOffSegment(foot))
                foot = b;

            var distance = Vector3.Distance(future, foot);
            if (distance < futureLocationToPathDistance)
            {
                futureLocationToPathDistance = distance;
                target = foot + (b - a).Unit() * PathLookAhead;
                if (IsOffSegment(target) && i + 2 < points.Length)
                    target = b + (points[i + 2] - b).Unit() * (PathLookAhead - Vector3.Distance(foot, b));
            }

            bool IsOffSegment(Vector3 point) => point.X < a.X || point.X > b.X;
        }

        return target;
    }

    public static Vector3 ClampMagnitude(Vector3 vec, float maxLength) =>
        vec.LengthSquared() >= maxLength * maxLength ? vec.Unit() * maxLength : vec;

    /// <summary>Rounds to hundredths; a half goes to the even neighbour.</summary>
    public static void RoundNear(ref float value) => value = MathF.Round(value * 100) / 100;

    /// <inheritdoc cref="RoundNear(ref float)"/>
    public static void RoundNear(ref Vector2 vector)
    {
        RoundNear(ref vector.X);
        RoundNear(ref vector.Y);
    }

    /// <summary>Rounds x and y to hundredths, and leaves the depth alone.</summary>
    public static void RoundNear(ref Vector3 vector)
    {
        RoundNear(ref vector.X);
        RoundNear(ref vector.Y);
    }
}
