namespace Brickvolley.Scenes;

static class BuyButtons
{
    /// <summary>A button, named after a product, that shows the store's price and starts the purchase.</summary>
    public static SceneObject For(string product, float width, float height)
    {
        var buy = new IapItemButton { em_productName = product };
        return Ui.Button(product, "", Theme.Go, width, height).As(out buy.buyIapButton).As(out buy.priceText)
            .With(Ui.Icon("lock", 44).At(Anchor.Left, 44, 4).Inactive().Keep(out buy.notApplicablePanel))
            .With(buy);
    }
}
