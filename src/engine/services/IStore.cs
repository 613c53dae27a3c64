namespace Brickvolley.Engine.Services;

/// <summary>Something that a store sells. The application knows it by name, the store by id.</summary>
/// <param name="Currency">The ISO code.</param>
/// <param name="IsPermanent">It is bought once and can be restored; any other product is used up on delivery.</param>
public sealed record Product(string Name, string Id, decimal Price, string Currency, bool IsPermanent = false);

public enum PurchaseState { Purchased, Cancelled, Refunded }

/// <summary>The store's proof of a payment.</summary>
public sealed record Receipt(string ApplicationId, string Token, DateTime Date, PurchaseState State);

/// <summary>A payment that has gone through. Its transaction id stays the same however often it is offered.</summary>
public sealed record Purchase(Product Product, string TransactionId, Receipt? Receipt);

/// <summary>In-app purchases.</summary>
public interface IStore
{
    /// <summary>Answers <see cref="Open"/>, with whether the store can be used.</summary>
    event Action<bool>? Opened;

    /// <summary>Raised again after every later opening, until <see cref="ConfirmDelivery"/> is called for it.</summary>
    event Action<Purchase>? Purchased;

    /// <summary>With the product's name. The player's cancelling counts as a failure.</summary>
    event Action<string>? PurchaseFailed;

    /// <summary>Answers <see cref="Restore"/>, with whether it worked.</summary>
    event Action<bool>? Restored;

    /// <summary>Empty until the store is open.</summary>
    IReadOnlyList<Product> Products { get; }

    void Open();

    void Buy(string productName);

    /// <summary>Call this only once what was bought is safely on disk.</summary>
    void ConfirmDelivery(Purchase purchase);

    /// <summary>Offers the purchases of permanent products again.</summary>
    void Restore();
}
