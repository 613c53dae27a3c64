namespace Brickvolley.Engine.Physics;

/// <summary>An outline that bodies bounce off or pass through or, under a body, that body's own.</summary>
public abstract class Collider : Component
{
    Matrix3x2 placement;

    /// <summary>Bodies pass through a trigger, and only report it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The outline ignores the object's scale, so that a pulse or a pop-in changes no bounce.</summary>
    public bool KeepsSize { get; init; }

    /// <summary>The body on this object or above it, if there is one.</summary>
    public Body? Body { get; private set; }

    internal Shape Shape { get; } = new();
    internal bool IsChanged { get; set; }
    internal bool IsInGrid { get; set; }

    /// <summary>The last search of the grid that listed this collider.</summary>
    internal long SeenIn { get; set; }

    /// <summary>Reads where the object is now, and says whether the outline has to be built again.</summary>
    internal bool UpdatePlacement()
    {
        var now = Transform.Flat;
        if (KeepsSize)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
            now = new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, now.M31, now.M32);
        }

        var differs = now != placement;
        placement = now;
        return differs;
    }

    internal void BuildShape() => BuildShape(placement);

    private protected abstract void BuildShape(in Matrix3x2 toWorld);

    protected override void OnCreate()
    {
        Body = Owner.GetAbove<Body>();
        if (Body != null)
            Body.Circle = this as CircleCollider ?? throw new InvalidOperationException("Only circles can move.");
        else
            Transform.Moved += ReportChange;
    }

    protected override void OnEnable() => ReportChange();

    protected override void OnDisable() => ReportChange();

    void ReportChange()
    {
        if (Body == null)
            Runtime.Physics.Grid.MarkChanged(this);
    }
}

/// <summary>A circle around its object's position.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius => radius;

    internal float RadiusUnder(in Matrix3x2 toWorld) => radius * MathF.Sqrt(MathF.Max(
        toWorld.M11 * toWorld.M11 + toWorld.M12 * toWorld.M12, toWorld.M21 * toWorld.M21 + toWorld.M22 * toWorld.M22));

    private protected override void BuildShape(in Matrix3x2 toWorld) =>
        Shape.SetCircle(toWorld.Translation, RadiusUnder(toWorld));
}

/// <summary>A convex polygon, by its corners in order.</summary>
public class PolygonCollider(params Vector2[] corners) : Collider
{
    private protected override void BuildShape(in Matrix3x2 toWorld) => Shape.SetPolygon(corners, toWorld);
}

/// <summary>A rectangle around its object's position.</summary>
public sealed class BoxCollider(Vector2 size)
    : PolygonCollider(-size / 2, new Vector2(size.X, -size.Y) / 2, size / 2, new Vector2(-size.X, size.Y) / 2);
