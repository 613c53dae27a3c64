namespace Brickvolley.Board;

/// <summary>The theme colours. Applying one recolours everything that draws with a copied material.</summary>
public sealed class Palette : Component
{
    /// <summary>At least one; the first is the default.</summary>
    public Color[] colors = [];

    Color defaultColor;
    Color currentColor;

    public Color GetThemeColor() => currentColor;

    public void SetThemeColor(Color color)
    {
        foreach (var copy in SharedMaterialReinstantiater.cachedMaterials.Values)
            copy.Color = color;
        foreach (var copy in ImageMaterialReinstantiater.cachedMaterials.Values)
            copy.Color = color;
        currentColor = color;
    }

    public void SetRandomThemeColor() => SetThemeColor(colors[Runtime.Random.NextInt(0, colors.Length)]);

    public void SetDefaultThemeColor() => SetThemeColor(defaultColor);

    protected override void OnCreate() => defaultColor = colors[0];

    protected override void OnStart() => SetDefaultThemeColor();
}
