namespace Brickvolley.Headless;

/// <summary>A store that remembers, from one run to the next, which deliveries were never confirmed.</summary>
public sealed class ScriptedStore : IStore
{
    readonly TimeProvider date;
    readonly List<Purchase> paid = [];

    internal ScriptedStore(AnswerQueue answers, TimeProvider date)
    {
        (Opening, Buying, this.date) = (new Script(answers), new Script(answers), date);
        answers.Cleared += () => Products = [];
    }

    public event Action<bool>? Opened;
    public event Action<Purchase>? Purchased;
    public event Action<string>? PurchaseFailed;
    public event Action<bool>? Restored;

    public Script Opening { get; }
    public Script Buying { get; }

    /// <summary>What it will sell once it is open.</summary>
    public List<Product> Stock { get; } = [.. Catalogue.Products];

    public List<Purchase> Unconfirmed { get; } = [];

    /// <summary>Confirmations go astray, as when the game is killed just before it sends one.</summary>
    public bool LosesConfirmations { get; set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    /// <summary>A payment that goes through without the game asking. An open store offers it at once.</summary>
    public void Pay(string productName)
    {
        var number = paid.Count + 1;
        var receipt = new Receipt(
            "com.pelto.brickvolley", $"token-{number}", date.GetUtcNow().UtcDateTime, PurchaseState.Purchased);
        var purchase = new Purchase(Stock.Single(product => product.Name == productName), $"order-{number}", receipt);
        paid.Add(purchase);
        Unconfirmed.Add(purchase);
        if (Products.Count > 0)
            Offer(purchase);
    }

    public void Open() => Opening.Answer(succeeded =>
    {
        Products = succeeded ? Stock : [];
        Opened?.Invoke(succeeded);
        if (succeeded)
            Unconfirmed.ToList().ForEach(Offer);
    });

    public void Buy(string productName) => Buying.Answer(succeeded =>
    {
        if (succeeded && Products.Any(product => product.Name == productName))
            Pay(productName);
        else
            PurchaseFailed?.Invoke(productName);
    });

    public void ConfirmDelivery(Purchase purchase)
    {
        if (!LosesConfirmations)
            Unconfirmed.Remove(purchase);
    }

    public void Restore()
    {
        paid.FindAll(purchase => purchase.Product.IsPermanent).ForEach(Offer);
        Restored?.Invoke(true);
    }

    void Offer(Purchase purchase) => Purchased?.Invoke(purchase);
}
