namespace Brickvolley.Soak;

/// <summary>The process that gets killed. It buys coins and spends them on boosters, as fast as it can.</summary>
static class Shopper
{
    public const string CommandName = "shop";

    /// <summary>Begins a line of its output, which goes on with the transaction's id and the coins bought.</summary>
    public const string Paid = "paid";

    /// <summary>The line that says that it has been round once, and now spends its time saving.</summary>
    public const string Busy = "busy";

    static readonly string[] Products = ["Gold x 300", "Gold x 550", "Gold x 1,150"];

    public static void Run(string folder, int seed)
    {
        // Its input closes when the process that should kill it has died.
        var orphaned = Task.Run(Console.In.Read);
        var dice = new SeededRandom(seed);
        using var game = new FolderGame(folder, purchase =>
            Console.WriteLine($"{Paid} {purchase.TransactionId} {Holdings.Of(purchase.Product).Coins}"));

        var play = game.Play;
        play.FrameTime = 0.25;
        while (!orphaned.IsCompleted)
        {
            if (play.IsShown("GiftPopup"))
                play.Tap("GiftPopup/OK");

            if (play.Manager.coinsSystem.GetNumCoins() >= Const.DefaultBuyBoostersPrice && !dice.OneIn(4))
            {
                play.Manager.ShowBuyBoosterPanel(dice.Pick(Holdings.Types));
                Confirm(play, "BuyBooster/Buy");
            }
            else
            {
                InAppManager.Instance.PurchaseIAPProduct(dice.Pick(Products));
                Confirm(play, "Sandbox store/Buy");
                Console.WriteLine(Busy);
            }
        }
    }

    static void Confirm(Playthrough play, string button)
    {
        play.Run(1);
        play.Tap(button);
        play.RunUntil(() => play.CanTap("GiftPopup/OK"), limit: 5);
    }
}
