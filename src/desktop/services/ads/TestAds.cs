namespace Brickvolley.Desktop;

/// <summary>Placeholders that say that they are test ads, and behave as real ones do.</summary>
sealed class TestAds(Overlay overlay) : IAds
{
    public void Start(string appId) { }

    public IBannerAd CreateBanner(string unitId, BannerPosition position) => new TestBanner(position);

    public IFullScreenAd CreateInterstitial(string unitId) => new TestFullScreenAd(overlay, isRewarded: false);

    public IFullScreenAd CreateRewarded(string unitId) => new TestFullScreenAd(overlay, isRewarded: true);
}
