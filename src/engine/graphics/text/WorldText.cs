namespace Brickvolley.Engine.Graphics;

/// <summary>Draws text in the world, in a rectangle round its object. Sizes are world units.</summary>
public sealed class WorldText : Renderer
{
    readonly TextBlock block = new() { Style = new TextStyle(0.4f) };

    public string Content { get => block.Content; set => block.Content = value; }
    public TextStyle Style { get => block.Style; set => block.Style = value; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The rectangle in which the text is aligned, and to which it shrinks.</summary>
    public Vector2 Room { get; set; } = new(100);

    /// <inheritdoc cref="TextBlock.ShowNumber"/>
    public void ShowNumber(long number, string prefix = "", string? format = null) =>
        block.ShowNumber(number, prefix, format);

    protected internal override void Draw(DrawList list, in Matrix3x2 view) =>
        block.Draw(list, Rect.Around(default, Room), ToScreen(view), PaintFor(Color));
}
