namespace Brickvolley.Engine.Graphics;

/// <summary>Draws a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The upright box around the sprite as it lies in the world.</summary>
    public Box Bounds
    {
        get
        {
            var half = (Sprite?.Size ?? default) / 2;
            ref readonly var m = ref Transform.Matrix;
            var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y;
            return new Box(m.Translation - reach, m.Translation + reach);
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Sprite != null)
            list.Add(Sprite, Rect.Around(default, Sprite.Size), ToScreen(view), PaintFor(Color));
    }
}
