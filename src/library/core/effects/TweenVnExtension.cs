namespace Brickvolley.Core;

/// <summary>
/// Hit pulses, and a material's flash, gray and blur. A shared material is never written: a graphic gets a copy, a
/// sprite uses its own property block. Without support, getters give 0, setters do nothing and tweens are null.
/// </summary>
public static partial class TweenVnExtension
{
    /// <summary>Holds a sprite's values for the length of one call.</summary>
    public static readonly PropertyBlock _matBlock = new();

    /// <summary>Kills every tween, and forgets every pulse.</summary>
    public static void staticInit_OnEnterPlayMode()
    {
        vn.trace($"{nameof(TweenVnExtension)}.{nameof(staticInit_OnEnterPlayMode)}");
        Runtime.Current.Tweens.KillAll();
        Pulses.Reset();
    }

    /// <summary>Tweens have no settings and belong to their runtime, so with none playing they are as new.</summary>
    public static void staticInit_OnLoad()
    {
        vn.trace($"{nameof(TweenVnExtension)}.{nameof(staticInit_OnLoad)}");
        Runtime.Current.Tweens.KillAll();
    }

    /// <summary>Sets the alpha at once.</summary>
    public static void DOFadeComplete(this SpriteRenderer target, float endValue) =>
        target.FadeTo(endValue, 0).Complete();

    /// <inheritdoc cref="DOFadeComplete(SpriteRenderer, float)"/>
    public static void DOFadeComplete(this Graphic target, float endValue) => target.FadeTo(endValue, 0).Complete();

    /// <inheritdoc cref="DOFadeComplete(SpriteRenderer, float)"/>
    public static void DOFadeComplete(this Group target, float endValue) => target.FadeTo(endValue, 0).Complete();

    /// <inheritdoc cref="DOFadeComplete(SpriteRenderer, float)"/>
    public static void DOFadeComplete(this TextOutline target, float endValue) =>
        target.Color = target.Color.WithAlpha(endValue);

    /// <summary>Gives the graphic a copy of its material, unless its name says that it is one.</summary>
    public static void __checkAndCloneMaterial(Graphic graphic)
    {
        if (graphic.Material is { } material && !material.Name.EndsWith("(Clone)", StringComparison.Ordinal))
            graphic.Material = material.Copy();
    }

    // From here on, a surface is a graphic or a sprite renderer.
    static Material? MaterialOf(Component surface) =>
        surface is Graphic graphic ? graphic.Material : ((Renderer)surface).Material;

    static bool Supports(Component surface, string property) => MaterialOf(surface) is { } material && property switch
    {
        Material.FlashColor or Material.FlashAmount =>
            material.Has(Material.FlashColor) && material.Has(Material.FlashAmount),
        Material.BlurX or Material.BlurY => material.Has(Material.BlurX) && material.Has(Material.BlurY),
        _ => material.Has(property),
    };

    static Color Read(Component surface, string property) =>
        Supports(surface, property) ? Load(surface).GetColor(property) : Color.Clear;

    static float ReadFloat(Component surface, string property) =>
        Supports(surface, property) ? Load(surface).GetFloat(property) : 0;

    static void Write(Component surface, string property, Color value) =>
        Edit(surface, property, value, static (block, name, color) => block.Set(name, color));

    static void Write(Component surface, string property, float value) =>
        Edit(surface, property, value, static (block, name, number) => block.Set(name, number));

    static void Edit<T>(Component surface, string property, T value, Action<PropertyBlock, string, T> set)
    {
        if (!Supports(surface, property))
            return;

        if (surface is Graphic graphic)
            __checkAndCloneMaterial(graphic);
        set(Load(surface), property, value);
        (surface as Renderer)?.Properties.CopyFrom(_matBlock);
    }

    static PropertyBlock Load(Component surface)
    {
        if (surface is not Renderer renderer)
            return MaterialOf(surface)!;

        _matBlock.CopyFrom(renderer.Properties);
        return _matBlock;
    }

    static Tween<float>? EffectTween(Component surface, string property, float end, float duration)
    {
        if (!Supports(surface, property))
            return null;

        if (surface is Graphic graphic)
            __checkAndCloneMaterial(graphic);
        return Tween.Of(() => ReadFloat(surface, property), value => Write(surface, property, value), end, duration);
    }

    static Tween<float>? FlashTween(Component surface, float amount, Color color, float duration)
    {
        Write(surface, Material.FlashColor, color);
        return EffectTween(surface, Material.FlashAmount, amount, duration);
    }
}
