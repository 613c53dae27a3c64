namespace Brickvolley.Shell;

/// <summary>The game's side of the store: starts purchases, grants each exactly once, and logs them.</summary>
public sealed class InAppManager : ShellComponent
{
    IReadOnlyList<Product> products = [];

    public static event Action? event_PurchaseCompleteRemoveAds;

    /// <summary>With the product's name, for every product but the ad removal.</summary>
    public static event Action<string>? event_PurchaseCompleteIapItem;

    public static InAppManager Instance { get; private set; } = null!;

    public static bool AdsRemoved => Preferences.GetFlag(PreferenceKeys.RemoveAds);

    public bool IsInited { get; private set; }

    static IStore Store => Services.Store;

    public Product? GetProductByName(string name) => products.FirstOrDefault(product => product.Name == name);

    public void PurchaseRemoveAds()
    {
        vn.trace("[IAP] 구매 시작 PurchaseRemoveAds");
        Store.Buy(Catalogue.RemoveAds);
    }

    /// <summary>What it grants is the product's item in the <see cref="Catalogue"/>.</summary>
    public void PurchaseIAPProduct(string productName)
    {
        vn.trace("[IAP] 구매 시작 " + productName);
        Store.Buy(productName);
    }

    public void RestorePurchases()
    {
        vn.trace("[IAP] iOS 구매 복원");
        Store.Restore();
    }

    /// <summary>Nothing waits for the reply, and a failure changes nothing.</summary>
    public static void LogToServer(Purchase purchase)
    {
        var entry = new JsonDoc()
            .Set("UserName", "user")
            .Set("Game", Runtime.Application.Name)
            .Set("Store", "GooglePlay")
            .Set("RawReceipt", Formatter.Serialize(LoggedReceipt.Of(purchase)))
            .Set("ProductId", purchase.Product.Id);
        VnHttp.Instance.ReqPostJson(GameSettings.Current.PurchaseLogServer + "/googleiab/simplelog", entry);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Store.Opened += OnStoreOpened;
        Store.Purchased += OnPurchased;
        Store.PurchaseFailed += OnPurchaseFailed;
        Store.Restored += OnRestored;
    }

    protected override void OnDisable()
    {
        Store.Opened -= OnStoreOpened;
        Store.Purchased -= OnPurchased;
        Store.PurchaseFailed -= OnPurchaseFailed;
        Store.Restored -= OnRestored;
    }

    void OnStoreOpened(bool succeeded)
    {
        vn.trace(succeeded ? "[IAP] 초기화 성공" : "[IAP] 초기화 실패");
        if (!succeeded)
            return;

        products = Store.Products;
        var listed = products.Select(product => new ListedProduct(product.Name, product.Id)).ToList();
        vn.trace("[IAP] products", Formatter.Serialize(listed));
        IsInited = true;
    }

    static void OnPurchased(Purchase purchase)
    {
        vn.trace("[IAP] 구매 성공", purchase.Product.Name, purchase.Product.Id);

        // The transaction's id reaches the disk together with the grant. If the store never hears of the delivery,
        // it offers the purchase again, and the id tells whether the grant was lost or only the confirmation.
        if (NoteAsGranted(purchase.TransactionId))
        {
            Grant(purchase.Product.Name);
            LogToServer(purchase);
        }

        if (Preferences.SaveNow())
            Store.ConfirmDelivery(purchase);
    }

    static void OnPurchaseFailed(string productName) => vn.trace("[IAP] 구매 실패", productName);

    static void OnRestored(bool succeeded) => vn.trace(succeeded ? "[IAP] 복원 성공" : "[IAP] 복원 실패");

    /// <summary>False if it was noted before. No id is dropped: any confirmation may have gone astray.</summary>
    static bool NoteAsGranted(string transactionId)
    {
        var granted = Preferences.GetString(PreferenceKeys.GrantedPurchases)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (granted.Contains(transactionId))
            return false;

        Preferences.SetString(PreferenceKeys.GrantedPurchases, string.Join('\n', [.. granted, transactionId]));
        return true;
    }

    static void Grant(string productName)
    {
        var item = Catalogue.ItemOf(productName);
        if (item is { isRemoveAds: true })
        {
            vn.trace("[IAP] 광고 제거 구매 성공");
            Preferences.SetFlag(PreferenceKeys.RemoveAds, true);
            event_PurchaseCompleteRemoveAds?.Invoke();
        }
        else if (item != null)
        {
            Manager.ShowAndGiveItem(item);
            event_PurchaseCompleteIapItem?.Invoke(productName);
        }
    }

    sealed record ListedProduct(string name, string id);
}
