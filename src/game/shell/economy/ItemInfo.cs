namespace Brickvolley.Shell;

/// <summary>A reward or a purchase: the first-purchase pack, coins, a timed item or, failing those, boosters.</summary>
public sealed class ItemInfo
{
    public bool isFirstPurchase;

    /// <summary>Only the store grants this, never the gift pop-up.</summary>
    public bool isRemoveAds;

    public bool isCoin;
    public bool isTimeItem;
    public TimeItemType timeItemType;
    public bool isSpecialMark;
    public int amount;
    public BoosterType boosterType;

    public static ItemInfo Coins(int amount, bool special = false) =>
        new() { isCoin = true, amount = amount, isSpecialMark = special };

    public static ItemInfo Boosters(BoosterType type, int amount, bool special = false) =>
        new() { boosterType = type, amount = amount, isSpecialMark = special };

    public static ItemInfo Timed(TimeItemType type) => new() { isTimeItem = true, timeItemType = type };
}

/// <summary>A row of a reward table.</summary>
public sealed record GiftItemInfo(ItemInfo item, float weight);
