namespace Brickvolley.Engine.Graphics;

/// <summary>Something that the camera sees.</summary>
public abstract class Renderer : Component
{
    /// <summary>A higher order covers a lower one; within one order, what was created later covers the rest.</summary>
    public int SortingOrder { get; set; }

    /// <summary>May be shared with other renderers. Without one there are no effects.</summary>
    public Material? Material { get; set; }

    /// <summary>This renderer's own values for its material's properties.</summary>
    public PropertyBlock Properties { get; } = new();

    internal int Serial { get; set; }
    internal bool IsListed { get; set; }

    /// <param name="view">From the world to the screen.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 view);

    protected override void OnEnable() => Runtime.World.Add(this);

    /// <summary>From this object's space to the screen, smoothed between physics steps.</summary>
    protected Matrix3x2 ToScreen(in Matrix3x2 view)
    {
        var toWorld = Transform.Flat;
        toWorld.Translation += Transform.TotalDrawOffset;
        return toWorld * view;
    }

    protected Paint PaintFor(Color tint) => Material?.Paint(tint, Properties) ?? new Paint(tint);
}
