namespace Brickvolley.Shell;

/// <summary>What the game sells for money, and what each product stands for.</summary>
public static class Catalogue
{
    public const string RemoveAds = "Remove Ads";
    public const string SmartAimPlus24Hours = "Smart Aim + 24 Hours";
    public const string SmartAimPlus1Week = "Smart Aim + 1 Week";
    public const string SpecialPricePack = "Special Price Pack";

    static readonly (Product Product, ItemInfo Item)[] Offers =
    [
        (Priced(RemoveAds, "remove_ads", 2.99m) with { IsPermanent = true }, new ItemInfo { isRemoveAds = true }),
        (Priced("Gold x 300", "gold_300", 0.99m), ItemInfo.Coins(300)),
        (Priced("Gold x 550", "gold_550", 1.49m), ItemInfo.Coins(550)),
        (Priced("Gold x 1,150", "gold_1150", 2.99m), ItemInfo.Coins(1150)),
        (Priced("Gold x 3,600", "gold_3600", 8.99m), ItemInfo.Coins(3600)),
        (Priced("Gold x 6,500", "gold_6500", 14.99m), ItemInfo.Coins(6500)),
        (Priced("Gold x 15,000", "gold_15000", 29.99m), ItemInfo.Coins(15000)),
        (Priced(SmartAimPlus24Hours, "smart_aim_24_hours", 0.99m), ItemInfo.Timed(TimeItemType.SmartAimPlus24Hours)),
        (Priced(SmartAimPlus1Week, "smart_aim_1_week", 3.99m), ItemInfo.Timed(TimeItemType.SmartAimPlus1Week)),
        (Priced(SpecialPricePack, "special_price_pack", 0.99m), new ItemInfo { isFirstPurchase = true }),
    ];

    /// <summary>For setting up a store. The prices that count are those which the store then reports.</summary>
    public static IReadOnlyList<Product> Products { get; } = [.. Offers.Select(offer => offer.Product)];

    /// <summary>Null for a name that the game does not know.</summary>
    public static ItemInfo? ItemOf(string productName) =>
        Array.Find(Offers, offer => offer.Product.Name == productName).Item;

    static Product Priced(string name, string id, decimal price) => new(name, id, price, "USD");
}
