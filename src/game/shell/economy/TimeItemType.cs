namespace Brickvolley.Shell;

/// <summary>The things that run out. The names are part of the stored keys.</summary>
public enum TimeItemType
{
    None,
    FreeCoins10,
    SmartAimPlusTrial,
    SmartAimPlus24Hours,
    SmartAimPlus1Week,
    GiftTime,
    FirstPurchase,
    HideFor24hFirstPurchasePopup,
}
