namespace Brickvolley.Engine.Graphics;

/// <summary>How a quad's texture becomes colour on the screen.</summary>
/// <param name="Tint">Multiplies the texture.</param>
public record struct Paint(Color Tint)
{
    public bool Additive { get; set; }

    /// <summary>How far the tinted colour is mixed towards <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float Flash { get; set; }

    public Color FlashColor { get; set; }

    /// <summary>How much of its saturation it loses, from 0 to 1.</summary>
    public float Gray { get; set; }

    /// <summary>How far it is smeared along each of the sprite's axes, as a share of the sprite's size.</summary>
    public Vector2 Blur { get; set; }

    /// <summary>Above 0, the texture's alpha is a distance field (a glyph) whose edge lies at this value.</summary>
    public float Edge { get; set; }
}
