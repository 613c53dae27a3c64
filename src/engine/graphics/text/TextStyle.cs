namespace Brickvolley.Engine.Graphics;

public enum TextAlign { Left, Center, Right }

/// <summary>How a text is set. Lines are measured by their capitals, so that a centred label looks centred.</summary>
/// <param name="Size">The height of an em, in the units of whatever shows the text. Less, if it would not fit.</param>
/// <param name="Font">A font of the atlas.</param>
public sealed record TextStyle(float Size, string Font = "bold")
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Breaks lines at spaces; a word that is too wide, after a slash or the like, or else anywhere.</summary>
    public bool Wraps { get; init; }

    /// <summary>Extra room between characters, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.3f;

    /// <summary>In ems; the font's spread limits it.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>When set, <c>&lt;link=address&gt;words&lt;/link&gt;</c> makes a link, shown in this colour.</summary>
    public Color? LinkColor { get; init; }
}
