/*
 * Holds one number for coins and one per booster type in a fixed order, which Keys, Of and the sum
 * of two holdings all share. Amounts may be negative, so the same type serves as a balance and as
 * a change that is added to it.
 */
namespace Brickvolley.Soak;

/// <summary>Coins and boosters: what a player owns, or a change to it.</summary>
sealed class Holdings : IEquatable<Holdings>
{
    /// <summary>
    /// Must stay above the fields that follow, because static fields are set in the order of the
    /// text and Of reads this one.
    /// </summary>
    public static readonly BoosterType[] Types = Enum.GetValues<BoosterType>();
    public static readonly Holdings Nothing = Of(0, _ => 0);
    public static readonly Holdings OfNewPlayer = Of(Const.DefaultCoins, _ => 2);

    static readonly string[] Keys = [PreferenceKeys.Coins, .. Types.Select(PreferenceKeys.Boosters)];

    /// <summary>The coins, and then the boosters by type.</summary>
    readonly int[] amounts;

    Holdings(int[] amounts) => this.amounts = amounts;

    public int Coins => amounts[0];
    public int Boosters => amounts.Sum() - Coins;
    /// <summary>
    /// True if a single amount is below zero, even when the others would outweigh it.
    /// </summary>
    public bool HasDebts => amounts.Min() < 0;

    public static Holdings In(Preferences saves) => new(Array.ConvertAll(Keys, key => saves.GetInt(key)));

    public static Holdings Of(int coins, Func<BoosterType, int> boosters) => new([coins, .. Types.Select(boosters)]);

    public static Holdings Of(BoosterType type, int count, int coins = 0) =>
        Of(coins, each => each == type ? count : 0);

    /// <summary>
    /// The first purchase is matched before the other kinds, as it is worth 200 coins and one
    /// booster of each type, whatever its amount says.
    /// </summary>
    public static Holdings Of(ItemInfo item) => item switch
    {
        { isFirstPurchase: true } => Of(200, _ => 1),
        { isCoin: true } => Of(item.amount, _ => 0),
        _ => Of(item.boosterType, item.amount),
    };

    public static Holdings Of(Product product) => Of(Catalogue.ItemOf(product.Name)!);

    public static Holdings operator +(Holdings a, Holdings b) => new([.. a.amounts.Zip(b.amounts, (x, y) => x + y)]);

    public bool Equals(Holdings? other) => other != null && amounts.AsSpan().SequenceEqual(other.amounts);

    public override bool Equals(object? other) => Equals(other as Holdings);

    public override int GetHashCode() => HashCode.Combine(Coins, Boosters);

    public override string ToString() => $"{Coins} coins and boosters {string.Join('/', amounts[1..])}";
}
