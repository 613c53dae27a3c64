/*
 * Offers a sprite's effects through the renderer's property block, so the material only decides
 * what is supported and is not written. Each read copies that block into the shared _matBlock and
 * looks there. Each write does the same, changes one value and copies the block back, which keeps
 * the other values. Nothing may rely on the content of _matBlock between calls.
 */
namespace Brickvolley.Core;

public static partial class TweenVnExtension
{
    public static bool HasSupportFlashEffect(this SpriteRenderer spr) => Supports(spr, Material.FlashAmount);
    public static bool HasSupportBlurEffect(this SpriteRenderer spr) => Supports(spr, Material.BlurX);
    public static bool HasSupportGrayEffect(this SpriteRenderer spr) => Supports(spr, Material.GrayAmount);
    /// <summary>
    /// Needs just its own property, while flash and blur each need a pair.
    /// </summary>
    public static bool HasSupportEffectAfterLit(this SpriteRenderer spr) => Supports(spr, Material.EffectAfterLit);

    public static Color GetFlashColor(this SpriteRenderer spr) => Read(spr, Material.FlashColor);
    public static void SetFlashColor(this SpriteRenderer spr, Color flashColor) =>
        Write(spr, Material.FlashColor, flashColor);

    public static float GetFlashAmount(this SpriteRenderer spr) => ReadFloat(spr, Material.FlashAmount);
    public static void SetFlashAmount(this SpriteRenderer spr, float flashAmount) =>
        Write(spr, Material.FlashAmount, flashAmount);

    public static float GetGrayAmount(this SpriteRenderer spr) => ReadFloat(spr, Material.GrayAmount);
    public static void SetGrayAmount(this SpriteRenderer spr, float grayAmount) =>
        Write(spr, Material.GrayAmount, grayAmount);

    public static float GetBlurX(this SpriteRenderer spr) => ReadFloat(spr, Material.BlurX);
    public static void SetBlurX(this SpriteRenderer spr, float blurX) => Write(spr, Material.BlurX, blurX);

    public static float GetBlurY(this SpriteRenderer spr) => ReadFloat(spr, Material.BlurY);
    public static void SetBlurY(this SpriteRenderer spr, float blurY) => Write(spr, Material.BlurY, blurY);

    /// <summary>
    /// The flag is stored as a number: 0 reads as false, and 0.5 would read as true. Without
    /// support the read gives 0, hence false.
    /// </summary>
    public static bool GetEffectAfterLit(this SpriteRenderer spr) => ReadFloat(spr, Material.EffectAfterLit) != 0;
    public static void SetEffectAfterLit(this SpriteRenderer spr, bool effectAfterLit) =>
        Write(spr, Material.EffectAfterLit, effectAfterLit ? 1 : 0);

    /// <summary>
    /// A null result means that the colour was not written either, since both steps make the same
    /// support check.
    /// </summary>
    public static Tween<float>? DOFlashColor(
        this SpriteRenderer spr, float flashAmount, Color flashColor, float duration) =>
        FlashTween(spr, flashAmount, flashColor, duration);

    public static Tween<float>? DOGrayAmount(this SpriteRenderer spr, float grayAmount, float duration) =>
        EffectTween(spr, Material.GrayAmount, grayAmount, duration);

    public static Tween<float>? DOBlurX(this SpriteRenderer spr, float blurX, float duration) =>
        EffectTween(spr, Material.BlurX, blurX, duration);

    /// <summary>
    /// Can run beside DOBlurX: each step reloads the block and changes its own axis, so neither
    /// tween undoes the other.
    /// </summary>
    public static Tween<float>? DOBlurY(this SpriteRenderer spr, float blurY, float duration) =>
        EffectTween(spr, Material.BlurY, blurY, duration);
}
