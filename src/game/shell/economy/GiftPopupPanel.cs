namespace Brickvolley.Shell;

/// <summary>The pop-up that shows a gift, a result or a failure, and through which what it shows is granted.</summary>
public sealed class GiftPopupPanel : FreezingDialog
{
    const float GiftDelay = 0.5f;
    const int FirstPurchaseCoins = 200;

    /// <summary>By <see cref="BoosterType"/>.</summary>
    public Sprite[] boosterIconTextures = [];

    public Sprite firstPurchaseIconTexture = null!;
    public Sprite warningIconTexture = null!;
    public Animator giftBoxAnimator = null!;
    public SceneObject giftBoxAni1 = null!;
    public SceneObject giftBoxAni2 = null!;
    public SceneObject itemGroup = null!;
    public SceneObject coinGroup = null!;
    public Text title = null!;
    public SceneObject specialMark = null!;
    public Text? specialMarkText;
    public Image giftIcon = null!;
    public Text giftName = null!;
    public SceneObject plusMark = null!;
    public Text coinText = null!;
    public Button okButton = null!;
    public Text okButtonText = null!;

    ItemInfo? _itemInfo;

    public void SetTitleAndButtonText(string titleText, string buttonText)
    {
        title.Content = titleText;
        okButtonText.Content = buttonText;
    }

    /// <summary>While the gift box plays, showing the OK button is up to its animation.</summary>
    public void SetAniActive(bool active)
    {
        giftBoxAnimator.Enabled = active;
        giftBoxAni1.Active = active;
        giftBoxAni2.Active = active;
        if (!active)
            okButton.Owner.Active = true;
    }

    /// <summary>Shows an item and keeps a copy for <see cref="GiveItem"/>; without one, shows the failure.</summary>
    public void SetItem(ItemInfo? item, string? failMsg = null)
    {
        var showsCoins = item is { isCoin: true, isFirstPurchase: false };
        coinGroup.Active = showsCoins;
        itemGroup.Active = !showsCoins;
        plusMark.Active = false;
        specialMark.Active = item is { isSpecialMark: true };
        if (item == null)
        {
            ShowIcon(warningIconTexture, failMsg ?? "Fail");
            return;
        }

        if (item.isFirstPurchase)
            ShowIcon(firstPurchaseIconTexture, "Special Price Pack");
        else if (item.isCoin)
            coinText.Content = $"x {item.amount}";
        else if (!item.isTimeItem)
            ShowBoosters(item.boosterType, item.amount);
        else if (PassName(item.timeItemType) is { } passName)
        {
            ShowIcon(boosterIconTextures[(int)BoosterType.SmartAim], passName);
            plusMark.Active = true;
        }

        giftIcon.Owner.Active = true;
        _itemInfo = vn.deepCopy(item);
    }

    /// <summary>Draws the free gift, shows it, and grants it a moment later.</summary>
    public void SetGiftAndGive(Action? giveTimeCallback)
    {
        SetTitleAndButtonText("Gift for you!", "Confirm");
        SetAniActive(true);
        var gift = GameManager.DrawReward(Const.giftItemInfos);
        SetItem(gift);

        // By then the pop-up may be showing something else, such as a purchase that has just arrived.
        Manager.rewardDelay.After(GiftDelay, () =>
        {
            Give(gift);
            giveTimeCallback?.Invoke();
        });
    }

    /// <summary>Grants the item that was shown last.</summary>
    public void GiveItem()
    {
        if (_itemInfo != null)
            Give(_itemInfo);
    }

    static void Give(ItemInfo item)
    {
        if (item.isFirstPurchase)
        {
            Manager.coinsSystem.IncreaseCoins(FirstPurchaseCoins, "FirstPurchase");
            foreach (var type in EnumUtil.GetAllEnums<BoosterType>())
                Manager.boosterSystem.IncreaseBooster(type, 1);
            Manager.timeItemSystem.SetActivatedTimeItem(TimeItemType.SmartAimPlus24Hours, true);
        }
        else if (item.isCoin)
            Manager.coinsSystem.IncreaseCoins(item.amount, "Gift");
        else if (item.isTimeItem)
            Manager.timeItemSystem.SetActivatedTimeItem(item.timeItemType, true);
        else
            Manager.boosterSystem.IncreaseBooster(item.boosterType, item.amount);
    }

    static string? PassName(TimeItemType type) => type switch
    {
        TimeItemType.SmartAimPlus1Week => "Smart Aim + 1 Week",
        TimeItemType.SmartAimPlus24Hours => "Smart Aim + 24 Hours",
        TimeItemType.SmartAimPlusTrial => "Smart Aim + Trial",
        _ => null,
    };

    void ShowBoosters(BoosterType type, int amount) =>
        ShowIcon(boosterIconTextures[(int)type], $"{Const.boosterNames[type]} x {amount}");

    void ShowIcon(Sprite icon, string name)
    {
        giftIcon.Sprite = icon;
        giftName.Content = name;
    }
}
