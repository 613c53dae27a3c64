namespace Brickvolley.Engine.Ui;

/// <summary>The rim round one text's letters. Changing it leaves other texts of the same style alone.</summary>
public readonly struct TextOutline(Text text)
{
    public Color Color
    {
        get => text.Style.OutlineColor;
        set => text.Style = text.Style with { OutlineColor = value };
    }
}
