/*
 * Draws random rewards, shows them in the gift popup and runs the free-gift button. A press on the
 * button plays an ad, whose reward opens the popup and hands it a callback that starts the
 * GiftTime countdown. The events of timeItemSystem then swap the button for its switched-off twin
 * and keep the remaining time up to date.
 */
using System.Globalization;

namespace Brickvolley.Shell;

public sealed partial class GameManager
{
    internal readonly RewardDelay rewardDelay = new();

    readonly RewardedAdFlow giftAd = new();

    /// <summary>A random entry, each as likely as its weight. Weights count to two decimals.</summary>
    public static T? SampleWithWeights<T>(IReadOnlyList<T> list, IReadOnlyList<float> weights)
    {
        // With weights 1 and 3, a rand01 of 0.5 gives a draw of 2: the first running sum, 1, is
        // too small, the second, 4, covers it.
        var draw = weights.Aggregate(0f, (total, weight) => total + weight) * vn.rand01();
        var culture = CultureInfo.InvariantCulture;
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            // Rounding at each step keeps float errors from piling up. One fixed culture must
            // serve both ways, or separators might be misread.
            sum = float.Parse((sum + weights[i]).ToString("N2", culture), culture);
            if (draw <= sum)
                return list[i];
        }

        return default;
    }

    /// <summary>
    /// Rounded sums can end below the draw: three weights of 0.333 reach 0.99, so a draw of 0.995
    /// finds nothing and the first row is given. The table needs at least one row.
    /// </summary>
    public static ItemInfo DrawReward(IReadOnlyList<GiftItemInfo> table) =>
        SampleWithWeights([.. table.Select(row => row.item)], [.. table.Select(row => row.weight)]) ?? table[0].item;

    /// <summary>Shows the item without granting it.</summary>
    public void ShowItemResultPanel(ItemInfo item) => ShowItem("Success", item, null);

    public void ShowItemFailPanel(ItemInfo? item, string? failMsg) => ShowItem("Fail", item, failMsg);

    public void ShowAndGiveItem(ItemInfo item)
    {
        // GiveItem takes no argument, so the popup must have been handed the item first.
        ShowItemResultPanel(item);
        giftPopupPanel.GiveItem();
    }

    public void OnClickGiftButton() => giftAd.Watch(() =>
    {
        giftPopupPanel.Require<AnimationPanelController>().Show();
        giftPopupPanel.SetGiftAndGive(() => timeItemSystem.SetActivatedTimeItem(TimeItemType.GiftTime, true));
    });

    void ShowItem(string title, ItemInfo? item, string? failMsg)
    {
        giftPopupPanel.Owner.Active = true;
        giftPopupPanel.SetTitleAndButtonText(title, "OK");
        giftPopupPanel.SetAniActive(false);
        giftPopupPanel.SetItem(item, failMsg);
    }

    void ConnectGiftButton()
    {
        timeItemSystem.OnTimeItemChangedActivated += SwapGiftButton;
        timeItemSystem.OnTimeItemUpdateTime += ShowGiftTime;
        giftButton.Clicked.Add(OnClickGiftButton);
    }

    void SwapGiftButton(TimeItemType type, bool running)
    {
        if (type != TimeItemType.GiftTime)
            return;

        giftButton.Owner.Active = !running;
        giftButtonOff.Active = running;
    }

    void ShowGiftTime(TimeItemType type, TimeSpan remaining)
    {
        if (type == TimeItemType.GiftTime)
            giftButtonOffTimeText.Content = TimeItemSystem.GetTimeSpanString(remaining);
    }
}
