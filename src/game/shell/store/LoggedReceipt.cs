namespace Brickvolley.Shell;

/// <summary>A receipt, with the members that the purchase log's server expects, in its order.</summary>
sealed record LoggedReceipt(
    string productID,
    string transactionID,
    string packageName,
    string purchaseToken,
    DateTime purchaseDate,
    PurchaseState purchaseState)
{
    public static LoggedReceipt? Of(Purchase purchase) => purchase.Receipt is { } receipt
        ? new(purchase.Product.Id, purchase.TransactionId,
            receipt.ApplicationId, receipt.Token, receipt.Date, receipt.State)
        : null;
}
