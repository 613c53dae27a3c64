/*
 * Supplies, through GameSettings.Ads, an app id and three ad unit ids for each of two platforms;
 * they are init-only, so an installation sets its own when the record is created, and unset ones
 * keep these defaults.
 */
namespace Brickvolley.Shell;

/// <summary>The app ids and ad unit ids of the maker's ad account.</summary>
public sealed record AdmobData
{
    public string androidAppId { get; init; } = "test-android-app";
    public string androidBanner { get; init; } = "test-android-banner";
    public string androidInterstitial { get; init; } = "test-android-interstitial";
    public string androidReward { get; init; } = "test-android-reward";
    public string iosAppId { get; init; } = "test-ios-app";
    public string iosBanner { get; init; } = "test-ios-banner";
    public string iosInterstitial { get; init; } = "test-ios-interstitial";
    public string iosReward { get; init; } = "test-ios-reward";
}
