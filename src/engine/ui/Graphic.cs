namespace Brickvolley.Engine.Ui;

/// <summary>Something that a canvas draws in an element's rectangle.</summary>
public abstract class Graphic : Element
{
    public Color Color { get; set; } = Color.White;

    /// <summary>May be shared. Without one there are no effects.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at its rectangle. A pointer handler needs no graphic for that.</summary>
    public bool BlocksPointer { get; set; }

    /// <param name="toScreen">From the element's own space.</param>
    /// <param name="paint">Its colour and material, with the fades and looks of what lies above it.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, in Paint paint);
}
