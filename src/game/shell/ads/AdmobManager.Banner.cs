namespace Brickvolley.Shell;

public sealed partial class AdmobManager
{
    public BannerPosition bannerPosition = BannerPosition.Bottom;

    /// <summary>On Android, puts the banner on the edge of the camera's picture instead of the display's.</summary>
    public bool showInCamera = true;

    IBannerAd? bannerView;

    /// <summary>The top left corner, in points, of a banner centred on the top or bottom edge of the picture.</summary>
    public static Vector2 BannerCorner(BannerPosition edge, Vector2 bannerPixels, Int2 display, int pictureHeight)
    {
        var pixelsPerPoint = bannerPixels / new Vector2(IBannerAd.SizeInPoints.X, IBannerAd.SizeInPoints.Y);
        var margin = (display.Y - pictureHeight) / 2;
        var top = edge == BannerPosition.Top ? margin : display.Y - margin - bannerPixels.Y;
        return new Vector2((display.X - bannerPixels.X) * 0.5f, top) / pixelsPerPoint;
    }

    void RequestBanner()
    {
        if (removeAds)
            return;

        var placedByHand = showInCamera && IsAndroid;
        var unitId = UnitId(data.androidBanner, data.iosBanner);
        bannerView = Services.Ads.CreateBanner(unitId, placedByHand ? BannerPosition.TopLeft : bannerPosition);
        if (placedByHand)
            PlaceInPicture(bannerView);

        bannerView.Reported += OnBannerEvent;
        bannerView.Load(TestDevices);
    }

    void PlaceInPicture(IBannerAd banner)
    {
        // Cameras fill the screen, so the two are the same size.
        var (width, height) = (Runtime.Screen.Width, Runtime.Screen.Height);
        Log.Info($"banner: {banner.SizeInPixels.X}, {banner.SizeInPixels.Y}");
        Log.Info($"width: {width}, {width}, {width}");
        Log.Info($"height: {height}, {height}, {height}");
        if (bannerPosition is not (BannerPosition.Top or BannerPosition.Bottom))
            return;

        var corner = BannerCorner(bannerPosition, banner.SizeInPixels, new Int2(width, height), height);
        banner.MoveTo(new Int2((int)corner.X, (int)corner.Y));
        Log.Info($"pos: {corner.X}, {corner.Y}");
    }

    static void OnBannerEvent(AdEvent news) => Log.Info(news.Kind switch
    {
        AdEventKind.Loaded => "HandleAdLoaded event received",
        AdEventKind.FailedToLoad => "HandleFailedToReceiveBannerAd event received with message: " + news.Message,
        AdEventKind.LeftApplication => "HandleBannerAdLeavingApplication event received",
        _ => $"HandleBannerAd{news.Kind} event received",
    });
}
