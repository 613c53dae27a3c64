namespace Brickvolley.Shell;

/// <summary>Flashes the whole interface white.</summary>
public sealed class FlashEffect : Component
{
    /// <summary>The object named "Canvas", unless one is given.</summary>
    public Canvas? canvas;

    /// <summary>In real seconds.</summary>
    public float duration = 0.25f;

    /// <summary>One that covers the canvas is made, unless one is given.</summary>
    public Image? image;

    Tween? fade;

    public void Play()
    {
        var white = image!;
        white.Color = white.Color with { A = 1 };
        white.Owner.Active = true;
        fade?.Kill();
        fade = Tween.Of(() => white.Color, color => white.Color = color, white.Color with { A = 0 }, duration)
            .WithEase(Ease.Linear).InRealTime().For(white);
    }

    protected override void OnCreate()
    {
        canvas ??= Runtime.Scenes.Find("Canvas")?.Get<Canvas>();
        if (image != null)
            return;

        var size = canvas!.Require<CanvasScaler>().ReferenceSize * 1.2f;
        image = Element.Create("White Image", size.X, size.Y).Inactive().Add<Image>();
        image.Owner.SetParent(canvas.Owner);
    }
}
