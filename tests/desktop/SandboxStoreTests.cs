/*
 * Takes the sandbox store through purchases, failures and program starts. Restart stands for a new
 * start: it replaces the stage but keeps the data folder, so a purchase survives only through what
 * was written there. Buy orders a product and taps the button of the dialog. The store's two
 * events fill the lists offered and failed; Restart empties the first and lets the second run on.
 */
using Brickvolley.Engine.Services;
using Brickvolley.Shell;

namespace Brickvolley.Tests.Desktop;

public sealed class SandboxStoreTests : IDisposable
{
    const string Coins = "Gold x 300";

    readonly TempFolder data = new();
    readonly List<Purchase> offered = [];
    readonly List<string> failed = [];
    ServiceStage stage = null!;

    public SandboxStoreTests() => Restart();

    IStore Store => stage.Services.Store;

    public void Dispose()
    {
        stage.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_purchase_is_offered_at_every_start_until_its_delivery_is_confirmed()
    {
        Buy(Coins);
        var purchase = Assert.Single(offered);
        Assert.Equal(Coins, purchase.Product.Name);

        Restart();
        Assert.Equal([purchase], offered);

        Store.ConfirmDelivery(purchase);
        Restart();
        // Once delivery is confirmed, neither the start nor an explicit Restore may bring this
        // product back.
        Store.Restore();
        Assert.Empty(offered);
    }

    [Fact]
    public void A_permanent_product_can_be_restored_and_is_never_paid_for_twice()
    {
        Buy(Catalogue.RemoveAds);
        var purchase = Assert.Single(offered);
        Store.ConfirmDelivery(purchase);

        Restart();
        Assert.Empty(offered);
        Store.Restore();
        Buy(Catalogue.RemoveAds);
        // One offer comes from Restore and the other from buying again. Both equal the first
        // purchase, so no second one was made.
        Assert.Equal([purchase, purchase], offered);
    }

    [Fact]
    public void The_dialog_says_that_nothing_is_charged_and_cancelling_buys_nothing()
    {
        Store.Buy(Coins);
        Assert.Contains(stage.Texts, text => text.Contains("No money is charged"));
        Assert.Contains("USD 0.99", stage.Texts);
        stage.Tap("Cancel");
        Store.Buy(Coins);
        stage.Type(Key.Escape);
        // An unknown product fails at once, without a dialog to answer.
        Store.Buy("No such thing");

        Assert.Equal([Coins, Coins, "No such thing"], failed);
        Restart();
        Assert.Empty(offered);
    }

    [Fact]
    public void A_payment_that_cannot_be_recorded_fails()
    {
        // A folder occupies the name of the file the ledger is first written to, so the write
        // fails. A purchase must not be offered before it is on disk.
        Directory.CreateDirectory(data.PathOf("purchases.json.new"));

        Buy(Coins);

        Assert.Empty(offered);
        Assert.Equal([Coins], failed);
    }

    [Theory]
    [InlineData("[{\"ProductId\": \"gold_3")]
    [InlineData("[{}]")]
    public void A_damaged_ledger_is_kept_aside_and_the_store_still_sells(string ledger)
    {
        // The constructor has already opened a store on the empty folder, so the ledger takes
        // effect at the Restart below. One case is JSON cut short, the other is valid JSON whose
        // entry lacks its fields.
        File.WriteAllText(data.PathOf("purchases.json"), ledger);

        Restart();
        Buy(Coins);

        Assert.Single(offered);
        Assert.Single(stage.Lines(LogChannel.Error));
        Assert.Equal(ledger, File.ReadAllText(data.PathOf("purchases.json.damaged")));
    }

    void Buy(string product)
    {
        Store.Buy(product);
        stage.Tap("Buy");
    }

    void Restart()
    {
        // The constructor gets here before there is a stage, hence the null check.
        stage?.Dispose();
        offered.Clear();
        stage = new ServiceStage(data.Root);
        Store.Purchased += offered.Add;
        Store.PurchaseFailed += failed.Add;
        // Open offers unconfirmed purchases before it returns, so the handlers have to be attached
        // first.
        Store.Open();
    }
}
