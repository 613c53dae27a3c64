/*
 * Changes the stored coin balance, tells subscribers the new value and records each gain or
 * spending for analytics. IncreaseCoins and DecreaseCoins both go through Change, which stores
 * first and announces afterwards, so listeners that read the balance see the new one.
 */
namespace Brickvolley.Shell;

/// <summary>The wallet. The balance lives in the preferences alone.</summary>
public sealed class CoinsSystem : ShellComponent
{
    event Action<int>? onCoinsUpdated;

    public int GetNumCoins() => Preferences.GetInt(PreferenceKeys.Coins);

    /// <summary>Tells nobody.</summary>
    public void SetNumCoins(int numCoins) => Preferences.SetInt(PreferenceKeys.Coins, numCoins);

    public void IncreaseCoins(int amount, string earnedOrigin)
    {
        Change(amount);
        Record("earn_virtual_currency", "origin", earnedOrigin, amount);
    }

    /// <summary>Never refuses: the balance stops at zero.</summary>
    public void DecreaseCoins(int amount, string itemName)
    {
        // Negated as a long, because the lowest int has no positive counterpart. The record below
        // carries the amount asked for: spending 80 from a balance of 50 leaves 0 but records 80.
        Change(-(long)amount);
        Record("spend_virtual_currency", "item_name", itemName, amount);
    }

    public void Subscribe(Action<int> callback) => onCoinsUpdated += callback;

    public void Unsubscribe(Action<int> callback) => onCoinsUpdated -= callback;

    /// <summary>Announces the balance as it is.</summary>
    public void OnLogined() => onCoinsUpdated?.Invoke(GetNumCoins());

    protected override void OnCreate()
    {
        // Tests for the key, not for zero, so a player who has spent everything is not given the
        // starting coins again.
        if (!Preferences.Has(PreferenceKeys.Coins))
            SetNumCoins(Const.DefaultCoins);
    }

    void Change(long by)
    {
        // The sum is a long, so a large gain stops at int.MaxValue instead of wrapping to a
        // negative balance.
        SetNumCoins((int)Math.Clamp(GetNumCoins() + by, 0, int.MaxValue));
        onCoinsUpdated?.Invoke(GetNumCoins());
    }

    static void Record(string eventName, string reasonName, string reason, long amount) =>
        Services.Analytics.Record(eventName, new Dictionary<string, object>
        {
            [reasonName] = reason,
            ["virtual_currency_name"] = "coin",
            ["value"] = amount,
        });
}
