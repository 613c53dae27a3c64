namespace Brickvolley.Engine.Graphics;

/// <summary>A shared look: a main colour, and the effects whose properties it has.</summary>
public sealed class Material(string name) : PropertyBlock
{
    public const string FlashColor = "_FlashColor";
    public const string FlashAmount = "_FlashAmount";
    public const string GrayAmount = "_GrayAmount";
    public const string BlurX = "_BlurX";
    public const string BlurY = "_BlurY";
    public const string EffectAfterLit = "_EffectAfterLit";

    /// <summary>In sprite sizes. A longer smear would fall apart into faint copies.</summary>
    const float LongestBlur = 0.5f;

    public string Name { get; set; } = name;

    /// <summary>Multiplies the colour of everything drawn with this material.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds its light to what lies beneath instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>A material that supports flash, gray and blur, all at rest.</summary>
    public static Material WithEffects(string name)
    {
        var material = new Material(name);
        material.Set(FlashColor, Color.White);
        foreach (var property in (ReadOnlySpan<string>)[FlashAmount, GrayAmount, BlurX, BlurY, EffectAfterLit])
            material.Set(property, 0);
        return material;
    }

    /// <summary>An independent copy, named after this one with "(Clone)" added.</summary>
    public Material Copy()
    {
        var copy = new Material(Name + "(Clone)") { Color = Color, Additive = Additive };
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>How to draw something of a colour. Overrides count for this material's properties only.</summary>
    public Paint Paint(Color tint, PropertyBlock? overrides = null)
    {
        return new Paint(tint * Color)
        {
            Additive = Additive,
            FlashColor = Read(FlashColor),
            Flash = Read(FlashAmount).R,
            Gray = Read(GrayAmount).R,
            Blur = Vector2.Min(Vector2.Abs(new(Read(BlurX).R, Read(BlurY).R)), new(LongestBlur)),
        };

        Color Read(string property) => overrides != null && overrides.Has(property) && Has(property)
            ? overrides.GetColor(property)
            : GetColor(property);
    }
}
