/*
 * Runs purchases against a ledger of payments kept in memory and in a JSON file. Open loads it and
 * offers what is undelivered; Buy shows a dialog, records a payment and offers it through
 * Purchased. The application answers with ConfirmDelivery, which settles the entry. Until Open
 * succeeds, Products is empty, so Buy fails and nothing is offered.
 */
namespace Brickvolley.Desktop;

/// <summary>
/// A store that charges nothing. A payment is written down before the application hears of it, and stays on record
/// until it is delivered; that of a permanent product stays for good.
/// </summary>
sealed class SandboxStore(IReadOnlyList<Product> catalogue, string ledgerFile, Overlay overlay) : IStore
{
    List<Payment> ledger = [];

    public event Action<bool>? Opened;
    public event Action<Purchase>? Purchased;
    public event Action<string>? PurchaseFailed;
    public event Action<bool>? Restored;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Open()
    {
        var isOpen = Attempt(() => ledger = Disk.ReadJson<List<Payment>>(ledgerFile));
        Products = isOpen ? catalogue : [];
        Opened?.Invoke(isOpen);
        // Products must be set by now, because Offer looks up each payment's product there.
        Offer(payment => !payment.IsDelivered);
    }

    public void Buy(string productName)
    {
        if (Products.FirstOrDefault(each => each.Name == productName) is not { } product)
        {
            PurchaseFailed?.Invoke(productName);
            return;
        }

        // The dialog's confirmation only sets this flag; the outcome is decided once it closes, so
        // dismissing it counts as a failed purchase.
        var isConfirmed = false;
        overlay.Show(ServiceDialogs.Purchase(product, () => isConfirmed = true), closed: () =>
        {
            if (isConfirmed && Pay(product) is { } payment)
                Offer(each => each == payment);
            else
                PurchaseFailed?.Invoke(productName);
        });
    }

    public void ConfirmDelivery(Purchase purchase)
    {
        var index = ledger.FindIndex(payment => payment.TransactionId == purchase.TransactionId);
        if (index < 0)
            return;

        // A permanent product's entry must remain, since Restore and Pay look for it. Removing any
        // other lets it be bought again without being offered twice.
        if (purchase.Product.IsPermanent)
            ledger[index] = ledger[index] with { IsDelivered = true };
        else
            ledger.RemoveAt(index);
        Attempt(() => Disk.WriteJson(ledgerFile, ledger));
    }

    public void Restore()
    {
        Offer(payment => ProductOf(payment) is { IsPermanent: true });
        Restored?.Invoke(Products.Count > 0);
    }

    /// <summary>Null if the payment could not be recorded. What is owned for good is not paid for again.</summary>
    Payment? Pay(Product product)
    {
        if (product.IsPermanent && ledger.Find(each => each.ProductId == product.Id) is { } earlier)
            return earlier;

        var now = Runtime.Current.Clock.UtcNow;
        var payment = new Payment(product.Id, $"sandbox-{Guid.NewGuid()}", Token: $"{Guid.NewGuid():N}", now);
        // The file is written first, with the payment appended to a sequence and not to the list,
        // so a failed write leaves the ledger unchanged.
        if (!Attempt(() => Disk.WriteJson(ledgerFile, ledger.Append(payment))))
            return null;

        ledger.Add(payment);
        return payment;
    }

    void Offer(Predicate<Payment> which)
    {
        var applicationId = Runtime.Current.Application.Id;
        // FindAll returns a new list, so a Purchased handler may call ConfirmDelivery, which
        // alters the ledger, during this loop.
        foreach (var payment in ledger.FindAll(which))
        {
            var receipt = new Receipt(applicationId, payment.Token, payment.Date, PurchaseState.Purchased);
            if (ProductOf(payment) is { } product)
                Purchased?.Invoke(new Purchase(product, payment.TransactionId, receipt));
        }
    }

    Product? ProductOf(Payment payment) => Products.FirstOrDefault(product => product.Id == payment.ProductId);

    /// <summary>
    /// Turns file and access errors into a logged false; other exceptions pass through to the
    /// caller.
    /// </summary>
    bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Error($"The store cannot use {ledgerFile}: {error.Message}");
            return false;
        }
    }

    sealed record Payment(
        string ProductId, string TransactionId, string Token, DateTime Date, bool IsDelivered = false);
}
