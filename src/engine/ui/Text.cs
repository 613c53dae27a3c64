namespace Brickvolley.Engine.Ui;

/// <summary>Text in an element's rectangle.</summary>
public sealed class Text : Graphic
{
    readonly TextBlock block = new();

    public string Content { get => block.Content; set => block.Content = value; }
    public TextStyle Style { get => block.Style; set => block.Style = value; }
    public TextOutline Outline => new(this);

    /// <inheritdoc cref="TextBlock.ShowNumber"/>
    public void ShowNumber(long number, string prefix = "", string? format = null) =>
        block.ShowNumber(number, prefix, format);

    /// <summary>The address of the rich text's link under a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => block.LinkAt(Rect.FromScreen(screenPoint), Rect.Area);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Paint paint) =>
        block.Draw(list, Rect.Area, toScreen, paint);
}
