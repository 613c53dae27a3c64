/*
 * Holds the economy's numbers as constants and its booster texts and gift tables as static
 * properties. The numbers and time spans need no set-up, but the two dictionaries and two lists
 * stay null until Init has run, so it must come before any read of them. Init builds them from a
 * single local table with a row for each booster, which keeps names, descriptions and gifts in
 * step.
 */
namespace Brickvolley.Board;

/// <summary>The fixed numbers, texts and reward tables of the game's economy.</summary>
public static class Const
{
    public const int DefaultCoins = 300;
    public const int DefaultBuyBoostersPrice = 300;
    public const int DefaultBuyBoostersAmount = 3;
    public const int DefaultFreeCoinsRemainCount = 10;

    public static readonly TimeSpan GiftTimeInterval = TimeSpan.FromHours(3);
    public static readonly TimeSpan FreeCoins10Interval = TimeSpan.FromHours(24);
    public static readonly TimeSpan SmartAimPlusTrialDuration = TimeSpan.FromHours(6);
    public static readonly TimeSpan SmartAimPlus24HoursDuration = TimeSpan.FromHours(24);
    public static readonly TimeSpan SmartAimPlus1WeekDuration = TimeSpan.FromDays(7);
    public static readonly TimeSpan FirstPurchaseDuration = TimeSpan.FromDays(7);
    public static readonly TimeSpan HideFor24hFirstPurchasePopupDuration = TimeSpan.FromHours(24);

    public static IReadOnlyDictionary<BoosterType, string> boosterNames { get; private set; } = null!;
    public static IReadOnlyDictionary<BoosterType, string> boosterDescs { get; private set; } = null!;

    /// <summary>What the free gift may be.</summary>
    public static IReadOnlyList<GiftItemInfo> giftItemInfos { get; private set; } = null!;

    /// <summary>What the last video after a game over may pay.</summary>
    public static IReadOnlyList<GiftItemInfo> gameOverItemInfos { get; private set; } = null!;

    /// <summary>Fills the texts and the tables. One of the application's initialisers.</summary>
    public static void Init()
    {
        (BoosterType Type, string Name, string Description)[] boosters =
        [
            (BoosterType.SmartAim, "Smart Aim", "Line which can refract 3 times for this shoot"),
            (BoosterType.ReturnUndo, "Undo", "Return to previous state"),
            (BoosterType.EarthQuake, "Quake", "Destroy the HP of all blocks on the screen by a certain amount"),
            (BoosterType.InstantBallX2, "Double Balls", "Add x2 balls just for this shoot"),
            (BoosterType.EraseLine, "Eraser", "Remove the bottom line"),
            (BoosterType.DeployLaserBrick, "Laser", "Random placement of 4 Lasers in empty space"),
            (BoosterType.DeployHardBrick, "Iron Blocks",
                "Add 5 iron blocks at the bottom of the screen for this shoot"),
        ];
        // Keyed by type, so a second row for the same booster would make this throw, and a booster
        // without a row would have no entry.
        boosterNames = boosters.ToDictionary(booster => booster.Type, booster => booster.Name);
        boosterDescs = boosters.ToDictionary(booster => booster.Type, booster => booster.Description);

        // Shared by both lists: 0.09 for the coins and 7 boosters at 0.03 each, 0.3 together.
        // Another booster row adds 0.03 to both totals.
        GiftItemInfo[] specials =
        [
            new(ItemInfo.Coins(50, special: true), 0.09f),
            .. boosters.Select(booster => new GiftItemInfo(ItemInfo.Boosters(booster.Type, 1, special: true), 0.03f)),
        ];
        // The plain coins fill what the specials leave: 0.5 + 0.2 + 0.3 = 1 here, and 0.7 + 0.3 =
        // 1 below.
        giftItemInfos = [new(ItemInfo.Coins(10), 0.5f), new(ItemInfo.Coins(30), 0.2f), .. specials];
        gameOverItemInfos = [new(ItemInfo.Coins(30), 0.7f), .. specials];
    }
}
