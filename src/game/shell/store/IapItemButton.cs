/*
 * Ties one product name to a button, its price labels and a cover. The product and its item are
 * looked up afresh at each use, because the store's list arrives only once the store has opened.
 * OnEnable works out whether the product can be bought and shows it; a click checks again.
 */
using System.Globalization;

namespace Brickvolley.Shell;

/// <summary>The buy button of one product, with the store's price. Any of its controls may be left out.</summary>
public sealed class IapItemButton : Component
{
    public string em_productName = "";
    public Button? buyIapButton;

    /// <summary>Covers the button while the product cannot be bought.</summary>
    public SceneObject? notApplicablePanel;

    public Text? priceText;

    /// <summary>The crossed-out price: ten times the real one.</summary>
    public Text? priceTextOri;

    public ItemInfo? itemInfo => Catalogue.ItemOf(em_productName);

    Product? Product => InAppManager.Instance.GetProductByName(em_productName);

    /// <summary>
    /// The catalogue item matters as much as the product: InAppManager grants nothing for a name
    /// without one.
    /// </summary>
    public bool IsItemApplicable() => InAppManager.Instance.IsInited && Product != null && itemInfo != null;

    public void SetItemApplicable(bool applicable)
    {
        buyIapButton?.Usable = applicable;
        notApplicablePanel?.Active = !applicable;
        if (!applicable || Product is not { } product)
        {
            priceText?.Content = "N/A";
            return;
        }

        // Rounds to cents: 4.99 stays 4.99, and G7 hides the float's stray digits. Ten times that
        // is 49.9, which the crossed-out label rounds to 50.
        var price = MathF.Round((float)product.Price * 100) / 100;
        priceText?.Content = PriceLabel(product, price, "G7");
        priceTextOri?.Content = PriceLabel(product, MathF.Round(price * 10), "F0");
    }

    public void OnClickBuyIapButton()
    {
        // The state may have changed since the button was last shown, so its look is not relied
        // on.
        if (!IsItemApplicable())
            return;

        if (em_productName == Catalogue.RemoveAds)
            InAppManager.Instance.PurchaseRemoveAds();
        else
            InAppManager.Instance.PurchaseIAPProduct(em_productName);
    }

    protected override void OnCreate() => buyIapButton?.Clicked.Add(OnClickBuyIapButton);

    protected override void OnEnable() => SetItemApplicable(IsItemApplicable());

    static string PriceLabel(Product product, float amount, string format) =>
        $"{product.Currency} {StringUtil.GetPriceString(amount.ToString(format, CultureInfo.InvariantCulture))}";
}
