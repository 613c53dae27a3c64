namespace Brickvolley.Desktop;

/// <summary>A quiet strip as wide as the screen.</summary>
sealed class TestBanner : IBannerAd
{
    static readonly float UnitsPerPoint = Theme.Width / IBannerAd.SizeInPoints.X;
    static readonly Vector2 Size = new Vector2(IBannerAd.SizeInPoints.X, IBannerAd.SizeInPoints.Y) * UnitsPerPoint;

    readonly SceneObject strip;
    readonly SceneObject canvas;

    public TestBanner(BannerPosition position)
    {
        // The strip spans the screen's width, so left and right variants come to the same place.
        var anchor = position switch
        {
            BannerPosition.Top or BannerPosition.TopLeft or BannerPosition.TopRight => Anchor.Top,
            BannerPosition.Center => RectTransform.Middle,
            _ => Anchor.Bottom,
        };
        strip = Ui.Shape("ui/white", Theme.Scrim.Faded(0.45f), Size.X, Size.Y).Named("Banner").Docked(anchor)
            .With(Ui.Label("Test ad", Theme.Small, Theme.Muted.Faded(0.6f)))
            .Inactive();
        // At 110 - 1 = 109, it is ordered just below the services' dialogs.
        canvas = Ui.Canvas("Banner canvas", Overlay.CanvasOrder - 1, strip).KeepAcrossScenes();
    }

    public event Action<AdEvent>? Reported;

    public Vector2 SizeInPixels => Size * canvas.Require<Canvas>().ScaleFactor;

    public void Load(IReadOnlyList<string> testDevices)
    {
        strip.Active = true;
        Reported?.Invoke(new AdEvent(AdEventKind.Loaded));
    }

    /// <summary>
    /// Points count downwards from the top left, while the layout's y grows upwards, hence the
    /// minus.
    /// </summary>
    public void MoveTo(Int2 points) =>
        strip.Docked(Anchor.TopLeft, points.X * UnitsPerPoint, -points.Y * UnitsPerPoint);

    public void Hide() => strip.Active = false;

    public void Dispose() => canvas.Destroy();
}
