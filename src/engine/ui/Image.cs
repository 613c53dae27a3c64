namespace Brickvolley.Engine.Ui;

/// <summary>Draws a sprite, a whole texture or a plain colour. A sprite's border keeps its size.</summary>
public sealed class Image : Graphic
{
    Sprite? textureSprite;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>Shown in place of any sprite while it is set.</summary>
    public Texture? Texture
    {
        get;
        set
        {
            if (field != value)
                textureSprite = value == null ? null : Sprite.Of(value);
            field = value;
        }
    }

    /// <summary>The share that is drawn, from the left edge on.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the border, and so the radius of rounded corners.</summary>
    public float BorderScale { get; set; } = 1;

    Sprite Shown => textureSprite ?? OverrideSprite ?? Sprite ?? DrawList.Solid;

    /// <summary>Gives the element the size of its picture, at one unit a pixel.</summary>
    public void TakeNativeSize()
    {
        if (ReferenceEquals(Shown, DrawList.Solid))
            return;

        Rect.AnchorMax = Rect.AnchorMin;
        Rect.Size = Shown.Area.Size;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, in Paint paint)
    {
        var (sprite, area, before) = (Shown, Rect.Area, list.AllQuads.Length);
        if (KeepsAspect)
        {
            var fit = area.Size / sprite.Area.Size;
            area = Engine.Rect.Around(area.Center, sprite.Area.Size * Math.Min(fit.X, fit.Y));
        }

        if (sprite.Border > 0)
            DrawSliced(list, sprite, area with { Width = area.Width * FillAmount }, BorderScale, toScreen, paint);
        else
            list.Add(sprite.Texture, sprite.Area with { Width = sprite.Area.Width * FillAmount },
                area with { Width = area.Width * FillAmount }, toScreen, paint);

        // Every layer over the whole screen is dear to a renderer without a graphics card.
        if (ReferenceEquals(sprite, DrawList.Solid) && list.AllQuads.Length > before)
            list.DropCovered();
    }

    /// <summary>
    /// Draws nine slices. Where the borders do not fit, they shrink evenly, so round ends stay round.
    /// </summary>
    internal static void DrawSliced(
        DrawList list, Sprite sprite, Rect area, float borderScale, in Matrix3x2 toScreen, in Paint paint)
    {
        var (source, border) = (sprite.Area, sprite.Border);
        var rim = Math.Min(border * borderScale, Math.Min(area.Width, area.Height) / 2);
        ReadOnlySpan<float> x = [area.X, area.X + rim, area.Max.X - rim, area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + rim, area.Max.Y - rim, area.Max.Y];
        ReadOnlySpan<float> u = [source.X, source.X + border, source.Max.X - border, source.Max.X];
        ReadOnlySpan<float> v = [source.Max.Y, source.Max.Y - border, source.Y + border, source.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var from = new Rect(u[column], v[row + 1], u[column + 1] - u[column], v[row] - v[row + 1]);
                var to = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                if (to is { Width: > 0, Height: > 0 })
                    list.Add(sprite.Texture, from, to, toScreen, paint);
            }
        }
    }
}
