namespace Brickvolley.Board;

// From the pointer to a direction, and the line that shows it.
public sealed partial class Game
{
    const float CastLength = 50;
    const float TailLength = 5;

    /// <summary>A unit vector, which the aim slider writes.</summary>
    public Vector3 shotDir = Vector3.UnitY;

    bool _isAiming;

    /// <summary>The player is dragging on the board.</summary>
    public bool isAiming
    {
        get => _isAiming;
        set => predictionLine.Owner.Active = _isAiming = value;
    }

    Vector3 ShotVelocity => shotDir.Unit() * shotForce;

    /// <summary>Needs a ready ball to start from.</summary>
    public void SetPredictionLine()
    {
        var ball = readyBalls[0];
        if (smartAimBounce == 0)
            PredictToWall(ball.Transform.Position.ToVector2(), shotDir.ToVector2());
        else
            PredictBounces(ball.Transform.Position.ToVector2(), ShotVelocity.ToVector2(), ball.radius);
    }

    /// <summary>Turns a direction that lies too close to an axis away from it, and keeps its length.</summary>
    public void ClampReflectAngle(ref Vector2 direction)
    {
        var angle = (Geometry.AngleOf(direction) + 360) % 360;
        var axis = MathF.Round(angle / 90) * 90;
        if (MathF.Abs(angle - axis) < minOrthogonalAngle)
            direction = Geometry.Direction(axis + (angle > axis ? 1 : -1) * minOrthogonalAngle) * direction.Length();
    }

    /// <summary>The velocity with which a ball leaves a bounce: at full speed, and off the axes.</summary>
    internal Vector2 Rebound(Vector2 reflected)
    {
        var direction = reflected.Unit();
        ClampReflectAngle(ref direction);
        return direction * shotForce;
    }

    /// <summary>The world point under the pointer.</summary>
    internal static Vector2 PointerInWorld() => Camera.Main!.ToWorld(Input.Pointer.ToVector3()).ToVector2();

    static bool WasBoardPressed() => Input.WasPressed(PointerButton.Left) && !Runtime.Ui.IsPointerOverControl;

    void ReadAim()
    {
        if (IsReadyToShot())
        {
            if (WasBoardPressed())
                isAiming = true;
            else if (Input.WasPressed(PointerButton.Right))
                isAiming = false;
        }

        // Before the shot too: a quick flick moves the pointer in the very frame of its release.
        if (isAiming)
            AimAt(PointerInWorld());
        if (isAiming && Input.WasReleased(PointerButton.Left))
            Shot();

        // The long line foretells bounces off bricks, so they have to be where the balls will find them.
        if (predictionLine.Owner.Active && (smartAimBounce > 0 ? BeginMove() : IsReadyToShot()))
            SetPredictionLine();
    }

    void AimAt(Vector2 point)
    {
        if (point.Y < ballStartPosition.Position.Y)
        {
            isAiming = false;
            return;
        }

        var angle = Geometry.AngleOf(point - LaunchPoint.ToVector2());
        aimSlider.slider.Value = vn.saturate(vn.inverseLerp(180 - aimingAngleLimit, aimingAngleLimit, angle));
    }

    void PredictToWall(Vector2 origin, Vector2 direction)
    {
        if (Runtime.Physics.CastRay(origin, direction, CastLength, BoardLayers.Wall) is not { } hit)
            return;

        predictionLine.SetPositionCount(3);
        predictionLine.SetPosition(0, origin);
        predictionLine.SetPosition(1, hit.Center);
        predictionLine.SetPosition(2, hit.Center + Vector2.Reflect(direction, hit.Normal) * TailLength);
    }

    /// <summary>Rounding decides which way a level bounce is bent, so this does the ball's very sums.</summary>
    void PredictBounces(Vector2 origin, Vector2 velocity, float radius)
    {
        Span<Vector2> points = stackalloc Vector2[smartAimBounce + 2];
        var count = 0;
        points[count++] = origin;

        // Beyond the platform the ball is home, and bounces no more.
        var layers = BoardLayers.Wall | BoardLayers.Brick | BoardLayers.Platform;
        while (count <= smartAimBounce)
        {
            var met = Runtime.Physics.CastCircle(origin, radius, velocity, CastLength, layers);
            if (met is not { Collider.IsTrigger: false } hit)
                break;

            velocity = Rebound(Vector2.Reflect(velocity, hit.Normal));
            points[count++] = origin = hit.Center;
        }

        points[count++] = origin + velocity.Unit() * TailLength;
        predictionLine.SetPositionCount(count);
        for (var i = 0; i < count; i++)
            predictionLine.SetPosition(i, points[i]);
    }
}
