namespace Brickvolley.Engine.Scenes;

/// <summary>Where an object is: position, rotation and scale relative to its parent and in the world.</summary>
public class Transform
{
    Matrix4x4 matrix;

    // Whenever this is set, it is set on every descendant too.
    bool isStale = true;

    public SceneObject Owner { get; internal set; } = null!;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from the root down.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent == null ? value : Divide(value, Parent.WorldScale);
    }

    /// <summary><see cref="Rotation"/> as degrees about each axis.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Geometry.FromAngles(value);
    }

    /// <summary><see cref="LocalRotation"/> as degrees about each axis.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Geometry.FromAngles(value);
    }

    /// <summary>From this object's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isStale)
                Recompute();
            return ref matrix;
        }
    }

    /// <summary><see cref="Matrix"/> as seen from the front, with depth dropped.</summary>
    public Matrix3x2 Flat
    {
        get
        {
            ref readonly var m = ref Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>How far from its place the object is drawn, to move smoothly between physics steps.</summary>
    internal Vector2 DrawOffset { get; set; }

    internal Vector2 TotalDrawOffset => Parent == null ? DrawOffset : DrawOffset + Parent.TotalDrawOffset;

    protected Transform? Parent => Owner?.Parent?.Transform;

    /// <summary>Raised at the first change of the world placement since <see cref="Matrix"/> was last read.</summary>
    internal event Action? Moved;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>On an axis that is scaled to nothing, the result is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        if (!LocalRotation.IsIdentity)
            offset = Vector3.Transform(offset, Quaternion.Inverse(LocalRotation));
        return Divide(offset, LocalScale);
    }

    /// <summary>Turns the object about one of its own axes.</summary>
    public void Turn(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Geometry.Turn(axis, degrees));

    protected internal virtual void OnParentChanged() => Invalidate();

    /// <summary>Marks the world placement of this object and its descendants as out of date.</summary>
    protected internal void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    void Recompute()
    {
        matrix = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity)
            matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        if (Parent is { } parent)
            matrix *= parent.Matrix;
        isStale = false;
    }

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
