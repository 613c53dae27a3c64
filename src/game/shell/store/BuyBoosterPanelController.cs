/*
 * Trades a fixed number of coins for a fixed pack of the booster last given to SetBoosterType.
 * That call must come before a purchase, because the click handler grants the stored type. The
 * labels and the trade read the same constants, so the price shown is the price charged.
 */
namespace Brickvolley.Shell;

/// <summary>Sells a pack of one booster for coins.</summary>
public sealed class BuyBoosterPanelController : FreezingDialog
{
    /// <summary>By <see cref="BoosterType"/>.</summary>
    public Sprite[] boosterIconTextures = [];

    public Image boosterIcon = null!;
    public Text boosterName = null!;
    public Text boosterDesc = null!;
    public Button buyButton = null!;
    public Text priceText = null!;

    BoosterType boosterType;

    public void SetBoosterType(BoosterType type)
    {
        boosterType = type;
        // The enum's number is the index, so the sprites must follow the order of BoosterType and
        // cover each type sold.
        boosterIcon.Sprite = boosterIconTextures[(int)type];
        boosterName.Content = $"{Const.boosterNames[type]} x {Const.DefaultBuyBoostersAmount}";
        boosterDesc.Content = Const.boosterDescs[type];
        priceText.Content = $"{Const.DefaultBuyBoostersPrice}";
    }

    /// <summary>With too few coins it opens the shop instead.</summary>
    public void OnClickBuyButton()
    {
        // A balance equal to the price is enough, and leaves zero coins.
        if (Manager.coinsSystem.GetNumCoins() < Const.DefaultBuyBoostersPrice)
        {
            Manager.ShowShopPanel();
            return;
        }

        Manager.coinsSystem.DecreaseCoins(Const.DefaultBuyBoostersPrice, boosterType.ToString());
        Manager.boosterSystem.IncreaseBooster(boosterType, Const.DefaultBuyBoostersAmount);
        Owner.Active = false;
        Manager.ShowItemResultPanel(ItemInfo.Boosters(boosterType, Const.DefaultBuyBoostersAmount));
    }

    protected override void OnStart() => buyButton.Clicked.Add(OnClickBuyButton);
}
