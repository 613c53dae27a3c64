/*
 * Compares the player's real balance with a set of balances that the noted events allow. Events of
 * the machine, the store and the controls fill the lists between frames. Check then lets Explain
 * combine them into possible outcomes, and the real balance must be among these to become the new
 * books. The constructor subscribes once for all runs, while Follow must be called for each run,
 * to listen to its controls and go back to the saved books.
 */
namespace Brickvolley.Soak;

/// <summary>
/// Keeps its own books of what the player pressed, paid for and watched. Every change of coins or boosters must follow
/// from those, each purchase must be granted once, and each video must be paid for soon.
/// </summary>
sealed class Accounts : IFrameCheck
{
    static readonly Holdings[] BoosterPacks = Array.ConvertAll(
        Holdings.Types, type => Holdings.Of(type, Const.DefaultBuyBoostersAmount, -Const.DefaultBuyBoostersPrice));

    readonly Installation installation;
    readonly Reached reached;
    readonly List<Control> pressed = [];
    readonly List<Purchase> delivered = [];
    readonly Patience rewardWait = new(seconds: 3);
    Books books = new(Holdings.OfNewPlayer, []);
    /// <summary>
    /// The books as they stood when the last save was noticed. A run that is cut short falls back
    /// to them.
    /// </summary>
    Books savedBooks;
    object lastSave;
    int rewardsOwed;
    bool wasRevived;

    public Accounts(Machine machine, Reached reached)
    {
        (installation, this.reached) = (machine.Installation, reached);
        (savedBooks, lastSave) = (books, installation.Saves.Load());
        machine.RewardEarned += () =>
        {
            rewardsOwed++;
            rewardWait.Renew();
        };
        installation.Store.Purchased += delivered.Add;
    }

    /// <summary>A run begins with what the last save held.</summary>
    public Accounts Follow(Playthrough play)
    {
        play.Runtime.Ui.ControlUsed += pressed.Add;
        (books, rewardsOwed, wasRevived) = (savedBooks, 0, false);
        return this;
    }

    /// <summary>Quitting pays for the videos watched, unless one was to continue the game.</summary>
    public void CheckQuit(Playthrough play)
    {
        // A last check without log or keys, so that what happened since the last frame is booked
        // before the debts are judged.
        Check(new Frame(play, [], HasKeys: false));
        Require(rewardsOwed == 0 || (play.State == State.Play && !play.Game.IsGaming()), $"Quitting lost a reward");
    }

    /// <summary>The run has ended. The store must still owe every purchase whose grant was not saved.</summary>
    public void Close()
    {
        NoteSave();
        foreach (var unsaved in books.Granted.Except(savedBooks.Granted))
            Require(installation.Store.Unconfirmed.Contains(unsaved), $"A purchase of {unsaved.Product.Name} is lost");
    }

    public void Check(Frame frame)
    {
        var isRevived = frame.Play.Manager.isRevivedGame;
        // A continue uses up one video. This comes before Explain, which could otherwise spend the
        // same video on coins or boosters.
        if (isRevived && !wasRevived)
            Require(--rewardsOwed >= 0, $"The game was continued without a video");
        wasRevived = isRevived;

        var held = Holdings.In(frame.Play.Preferences);
        // Presses and deliveries need explaining even if the balance stands still, since a
        // purchase that added nothing must fail.
        if (!held.Equals(books.Held) || pressed.Count + delivered.Count > 0)
            Explain(held, frame);

        rewardWait.Check(rewardsOwed > 0, frame, "A video was watched, and nothing was given for it");
        NoteSave();
    }

    void Explain(Holdings held, Frame frame)
    {
        // The store may deliver a purchase again. One that is already in the books adds nothing.
        var purchases = delivered.Except(books.Granted).ToList();
        List<Holdings> outcomes = [purchases.Aggregate(books.Held, (sum, each) => sum + Holdings.Of(each.Product))];
        foreach (var control in pressed)
            outcomes = Combine(outcomes, OutcomesOf(control, frame));

        // A video is used up only if the balance cannot be explained without it. With two owed and
        // one needed, the loop stops after one pass and the other stays owed.
        for (; !outcomes.Contains(held) && rewardsOwed > 0; rewardsOwed--)
        {
            var rewards = Const.giftItemInfos.Concat(Const.gameOverItemInfos).Select(row => Holdings.Of(row.item));
            outcomes = Combine(outcomes, [.. rewards]);
            reached.Note(Sight.Purchases, Reached.VideoReward);
        }

        Require(outcomes.Contains(held), $"{books.Held} became {held}, which no grant or spend explains");
        if (held.Coins < books.Held.Coins)
            reached.Note(Sight.Purchases, Reached.BoosterPack);
        purchases.ForEach(purchase => reached.Note(Sight.Purchases, purchase.Product.Name));

        books = new Books(held, [.. books.Granted, .. purchases]);
        pressed.Clear();
        delivered.Clear();
    }

    /// <summary>
    /// The buy button does not tell which pack was bought, or whether any was, so all are possible.
    /// A booster button counts only if its booster acted in this frame, and with a key hit, the key
    /// may have used it for free.
    /// </summary>
    static Holdings[] OutcomesOf(Control control, Frame frame)
    {
        if (control == frame.Play.Manager.buyBoosterPanel.buyButton)
            return [Holdings.Nothing, .. BoosterPacks];
        if (control.Owner.Get<BoosterButton>() is not { boosterType: var type } || !frame.Boosters.Contains(type))
            return [Holdings.Nothing];

        return frame.HasKeys ? [Holdings.Nothing, Holdings.Of(type, -1)] : [Holdings.Of(type, -1)];
    }

    /// <summary>
    /// Adds each change to each outcome so far: 2 outcomes and 3 changes give up to 6. Those with a
    /// negative amount are dropped, as nothing can be bought on credit.
    /// </summary>
    static List<Holdings> Combine(List<Holdings> before, Holdings[] changes) =>
        [.. before.SelectMany(_ => changes, (each, change) => each + change).Where(each => !each.HasDebts).Distinct()];

    void NoteSave()
    {
        // A save is new when the store returns another object. Check calls this after Explain, so
        // the books already include the frame's changes.
        if (installation.Saves.Load() is var save && save != lastSave)
            (savedBooks, lastSave) = (books, save);
    }

    sealed record Books(Holdings Held, Purchase[] Granted);
}
