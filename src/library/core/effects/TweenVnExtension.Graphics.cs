/*
 * Offers the flash, gray and blur of a graphic's material as typed calls, each of which picks a
 * property name and leaves the work to the class's shared helpers. Getters read the material that
 * the graphic holds now. Setters and tweens first make sure that it has a copy, so a material
 * fetched before such a call may no longer be the one in use.
 */
namespace Brickvolley.Core;

public static partial class TweenVnExtension
{
    public static bool HasSupportFlashEffect(this Graphic graphic) => Supports(graphic, Material.FlashAmount);
    /// <summary>
    /// One axis is enough to ask for, because the check passes only if the material has both blur
    /// properties.
    /// </summary>
    public static bool HasSupportBlurEffect(this Graphic graphic) => Supports(graphic, Material.BlurX);
    public static bool HasSupportGrayEffect(this Graphic graphic) => Supports(graphic, Material.GrayAmount);

    public static Color GetFlashColor(this Graphic graphic) => Read(graphic, Material.FlashColor);
    public static void SetFlashColor(this Graphic graphic, Color flashColor) =>
        Write(graphic, Material.FlashColor, flashColor);

    public static float GetFlashAmount(this Graphic graphic) => ReadFloat(graphic, Material.FlashAmount);
    public static void SetFlashAmount(this Graphic graphic, float flashAmount) =>
        Write(graphic, Material.FlashAmount, flashAmount);

    public static float GetGrayAmount(this Graphic graphic) => ReadFloat(graphic, Material.GrayAmount);
    public static void SetGrayAmount(this Graphic graphic, float grayAmount) =>
        Write(graphic, Material.GrayAmount, grayAmount);

    public static float GetBlurX(this Graphic graphic) => ReadFloat(graphic, Material.BlurX);
    public static void SetBlurX(this Graphic graphic, float blurX) => Write(graphic, Material.BlurX, blurX);

    public static float GetBlurY(this Graphic graphic) => ReadFloat(graphic, Material.BlurY);
    public static void SetBlurY(this Graphic graphic, float blurY) => Write(graphic, Material.BlurY, blurY);

    /// <summary>
    /// The colour is written during this call, even if the tween starts later; only the amount
    /// moves over time.
    /// </summary>
    public static Tween<float>? DOFlashColor(
        this Graphic graphic, float flashAmount, Color flashColor, float duration) =>
        FlashTween(graphic, flashAmount, flashColor, duration);

    /// <summary>
    /// The material is copied when the tween is created, not at its first step.
    /// </summary>
    public static Tween<float>? DOGrayAmount(this Graphic graphic, float grayAmount, float duration) =>
        EffectTween(graphic, Material.GrayAmount, grayAmount, duration);

    public static Tween<float>? DOBlurX(this Graphic graphic, float blurX, float duration) =>
        EffectTween(graphic, Material.BlurX, blurX, duration);

    public static Tween<float>? DOBlurY(this Graphic graphic, float blurY, float duration) =>
        EffectTween(graphic, Material.BlurY, blurY, duration);
}
