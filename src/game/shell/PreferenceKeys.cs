namespace Brickvolley.Shell;

/// <summary>The keys under which the game keeps what lasts. Saved files depend on every spelling.</summary>
public static class PreferenceKeys
{
    public const string Coins = "num_coins";
    public const string Music = "Music";
    public const string Sfx = "Sfx";
    public const string Vibration = "Vibration";
    public const string FreeCoinRemainCount = "FreeCoinRemainCount";
    public const string SmartAimPlusTrialUsed = "SmartAimPlusTrialUsed";
    public const string ShowedNoticePanel = "ShowedNoticePanel";
    public const string EnableFirstPurchase = "EnableFirstPurchase";
    public const string HideFor24hFirstPurchasePopup = "HideFor24hFirstPurchasePopup";
    public const string RemoveAds = "Remove Ads";
    public const string StarCounts = "StarCounts";
    public const string TutorialShowCount = "TutorialShowCount";

    /// <summary>The ids of the transactions that were granted, one a line.</summary>
    public const string GrantedPurchases = "GrantedPurchases";

    public static string Boosters(BoosterType type) => $"num_boosters_{(int)type}";

    public static string Countdown(TimeItemType type) => $"{type}_Time";
}
