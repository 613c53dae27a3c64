/*
 * Buys products from a scripted store and checks that each purchase is granted once, confirmed to
 * the store and reported to a log server. Before each test, the constructor points both the
 * purchase log and the cross promotion at one local TestServer, so its request list shows the
 * traffic of both. A test then adjusts the store, the disk or the network, starts a Playthrough on
 * the shared machine and buys through the shop, or calls Store.Pay to deliver a purchase from
 * outside the game. Restarts on the same machine reveal what was saved and what the store still
 * holds as unconfirmed.
 */
namespace Brickvolley.Tests.Journeys;

public sealed class PurchaseTests : IDisposable
{
    readonly TestServer server = new(_ => "{}");
    /// <summary>
    /// NewPlayer keeps the first-purchase offer, which Player would remove and the special pack
    /// needs.
    /// </summary>
    readonly Installation machine = Journey.NewPlayer();

    public PurchaseTests()
    {
        var address = server.Address;
        machine.Network = server.Handler;
        machine.Settings = new GameSettings { PurchaseLogServer = address, CrossPromotionServer = address };
    }

    ScriptedStore Store => machine.Store;

    /// <summary>
    /// The requests are filtered by path because cross promotion reaches the same server, and they
    /// are parsed afresh at each reading.
    /// </summary>
    List<JsonDoc> PurchaseLog =>
    [
        .. server.Requests.Where(request => request.Path == "/googleiab/simplelog")
            .Select(request => JsonDoc.Parse(request.Text)),
    ];

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("Gold x 300", 300, 0)]
    [InlineData("Gold x 550", 550, 0)]
    [InlineData("Gold x 1,150", 1150, 0)]
    [InlineData("Gold x 3,600", 3600, 0)]
    [InlineData("Gold x 6,500", 6500, 0)]
    [InlineData("Gold x 15,000", 15000, 0)]
    [InlineData("Smart Aim + 24 Hours", 0, 24)]
    [InlineData("Smart Aim + 1 Week", 0, 168)]
    public void A_product_of_the_shop_grants_what_it_stands_for_and_is_logged(string product, int coins, int passHours)
    {
        using var play = new Playthrough(machine.With(saves => saves.SetFlag("SmartAimPlusTrialUsed", true)));
        play.OpenShop();
        Assert.Contains("Success", play.Collect(product));

        // Coins leave both passes at zero, and a pass fills one of them, so the sum fits each row.
        // The hours are compared exactly: no pass time may be lost before the pop-up closes.
        var pass = play.TimeLeft(TimeItemType.SmartAimPlus24Hours) + play.TimeLeft(TimeItemType.SmartAimPlus1Week);
        Assert.Equal((300 + coins, passHours), (play.Coins, pass.TotalHours));
        AssertDeliveredAndLogged(product);
    }

    [Fact]
    public void The_special_pack_grants_its_three_parts_and_ends_the_offer()
    {
        using var play = new Playthrough(machine);
        play.StartLevel();
        play.Win();
        play.AwaitOffer();
        Assert.Contains("Special Price Pack", play.Collect("FirstPurchase/Buy"));

        // From 300 coins the player reaches 500, and the boosters go from 14 in total to 21, three
        // of each kind.
        Assert.Equal((500, TimeSpan.FromHours(24)), (play.Coins, play.TimeLeft(TimeItemType.SmartAimPlus24Hours)));
        Assert.Equal([3, 3, 3, 3, 3, 3, 3], play.Boosters);
        AssertDeliveredAndLogged("Special Price Pack");

        play.Tap("LevelClear/Next");
        play.Run(1);
        play.Win();
        // The offer followed the first win, so a second win is needed to show that it does not
        // return.
        Assert.False(play.IsShown("FirstPurchase"));
    }

    [Theory]
    [InlineData("Title/RemoveAds")]
    [InlineData("Title/Shop", "ShopPage/Remove Ads", "ShopPage/Close")]
    public void Removing_ads_ends_banner_interstitials_and_cross_promotion_but_not_the_rewards(params string[] taps)
    {
        using (var play = new Playthrough(machine))
        {
            Array.ForEach(taps, play.Tap);
            play.Step(3);
            AssertDeliveredAndLogged("Remove Ads");
            AssertNoAds(play);
        }

        // The count is taken before the restart; if it is unchanged afterwards, the new session
        // has asked for no cross promotion.
        var requests = server.Requests.Count;
        using var again = new Playthrough(machine);
        AssertNoAds(again);
        Assert.Equal(requests, server.Requests.Count);
        Assert.Contains("Gift for you!", again.Collect("Title/Gift"));

        // It starts and ends on the title screen, because StartLevel begins there; that is why the
        // second row closes the shop page.
        void AssertNoAds(Playthrough play)
        {
            Assert.False(play.CanTap("Title/RemoveAds"));
            play.StartLevel();
            play.Tap("Pause");
            play.Tap("PauseDialog/Home");
            Assert.Equal((false, 0), (machine.Ads.IsBannerShown, machine.Ads.Interstitials.Calls));
        }
    }

    [Fact]
    public void Purchases_that_complete_late_each_grant_their_own_item()
    {
        using var play = new Playthrough(machine);
        // Both purchases are pending at once, and each must remember its own product: 300 + 300 +
        // 15,000 = 15,600.
        Store.Buying.Outcome = Outcome.Stall;
        play.OpenShop();
        play.Tap("Gold x 300");
        play.Tap("Gold x 15,000");
        Store.Buying.Resume();
        play.Step();

        Assert.Equal(15_600, play.Coins);
    }

    [Fact]
    public void A_purchase_that_arrives_while_the_free_gift_is_being_opened_is_not_granted_in_its_place()
    {
        using var play = new Playthrough(machine);
        play.Tap("Title/Gift");
        play.RunUntil(() => play.IsShown("GiftPopup"));
        Store.Pay("Gold x 15,000");
        play.Run(1);

        // The range is 300 + 15,000 plus a gift of 0 to 50 coins, where 0 stands for a booster.
        Assert.InRange(play.Coins, 15_300, 15_350);
        play.Tap("GiftPopup/OK");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_purchase_delivered_at_start_is_granted_exactly_once(bool diskIsFull, bool confirmationIsLost)
    {
        Store.Pay("Gold x 550");
        (machine.Saves.Full, Store.LosesConfirmations) = (diskIsFull, confirmationIsLost);
        using (var play = new Playthrough(machine))
        {
            Assert.Contains("x 550", play.TextsOf("GiftPopup"));
            // With a full disk the grant cannot be kept, so the purchase must stay unconfirmed and
            // be delivered again. With a lost confirmation the grant is saved, and the next start
            // must recognise the purchase and only confirm it.
            Assert.Equal(diskIsFull || confirmationIsLost ? 1 : 0, Store.Unconfirmed.Count);
        }

        (machine.Saves.Full, Store.LosesConfirmations) = (false, false);
        using var again = new Playthrough(machine);
        // In all three cases the result is 300 + 550, neither missing nor doubled.
        Assert.Equal(850, again.Coins);
        Assert.Empty(Store.Unconfirmed);
    }

    [Fact]
    public void An_unconfirmed_purchase_is_not_granted_again_however_many_follow_it()
    {
        Store.LosesConfirmations = true;
        // After the restart, 150 purchases are delivered a second time, so the game's memory of
        // granted ones must hold at least that many.
        for (var i = 0; i < 150; i++)
            Store.Pay("Gold x 300");
        machine.Network = null;
        new Playthrough(machine).Quit();

        using var again = new Playthrough(machine);
        Assert.Equal(300 + 150 * 300, again.Coins);
    }

    [Fact]
    public void A_cancelled_purchase_and_an_unknown_product_grant_nothing()
    {
        Store.Stock.Add(new Product("Hat", "hat", 1, "USD"));
        Store.Buying.Outcome = Outcome.Cancel;
        using var play = new Playthrough(machine);
        play.OpenShop();
        play.Tap("Gold x 300");
        Store.Pay("Hat");
        play.Run(1);

        Assert.Equal((300, false), (play.Coins, play.IsShown("GiftPopup")));
        // The unknown product is still confirmed and logged, though it grants nothing. The log
        // holds a single entry, so the cancelled purchase has left none.
        AssertDeliveredAndLogged("Hat");
    }

    [Fact]
    public void Nothing_can_be_bought_until_the_store_is_open_and_then_at_its_prices()
    {
        // Stock[1] is the product Gold x 300, whose button is read below.
        Store.Stock[1] = Store.Stock[1] with { Price = 1200, Currency = "KRW" };
        Store.Opening.Outcome = Outcome.Stall;
        using var play = new Playthrough(machine);
        play.OpenShop();
        Assert.Equal(["N/A"], play.TextsOf("Gold x 300"));
        Assert.False(play.CanTap("Gold x 300"));

        Store.Opening.Resume();
        // The shop is closed and opened again before the price is read.
        play.Tap("ShopPage/Close");
        play.OpenShop();
        Assert.Equal(["KRW 1,200"], play.TextsOf("Gold x 300"));
    }

    [Fact]
    public void Without_a_log_server_the_purchase_is_granted_all_the_same_and_its_token_stays_out_of_the_log()
    {
        machine.Network = null;
        using var play = new Playthrough(machine);
        play.OpenShop();
        play.Collect("Gold x 300");
        play.Run(10);

        Assert.Equal((600, false), (play.Coins, play.IsShown("GiftPopup")));
        Assert.False(play.HasLogged("token-1"));
    }

    /// <summary>
    /// Expects exactly one purchase since the server started, as it demands a single log entry and
    /// the store's first order and token numbers. The field order is part of the check.
    /// </summary>
    void AssertDeliveredAndLogged(string product)
    {
        Assert.Empty(Store.Unconfirmed);
        var id = Store.Stock.Single(each => each.Name == product).Id;
        var entry = Assert.Single(PurchaseLog);
        Assert.Equal(["UserName", "Game", "Store", "RawReceipt", "ProductId"], entry.Names);
        Assert.Equal(["user", "Brickvolley", "GooglePlay"], entry.Children[..3].Select(member => member.Text));
        Assert.Equal(id, entry["ProductId"]!.Text);

        // The receipt is JSON carried as text inside the entry, so it is parsed a second time. The
        // date and state are checked by name only.
        var receipt = JsonDoc.Parse(entry["RawReceipt"]!.Text!);
        Assert.Equal(
            ["productID", "transactionID", "packageName", "purchaseToken", "purchaseDate", "purchaseState"],
            receipt.Names);
        Assert.Equal(
            [id, "order-1", "com.pelto.brickvolley", "token-1"], receipt.Children[..4].Select(member => member.Text));
    }
}
