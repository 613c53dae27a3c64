using System.Diagnostics;

namespace Brickvolley.Soak;

/// <summary>
/// Kills a <see cref="Shopper"/> again and again on one data folder. The shopper uses no booster, so after every kill
/// its coins and boosters must be worth exactly what it has ever paid for.
/// </summary>
public sealed class KillRun
{
    const int BoosterPrice = Const.DefaultBuyBoostersPrice / Const.DefaultBuyBoostersAmount;

    readonly string root = Directory.CreateTempSubdirectory("brickvolley-kills-").FullName;
    readonly Dictionary<string, int> coinsByPayment = [];
    readonly SortedDictionary<string, int> moments = [];
    readonly SeededRandom dice;
    Holdings held = Holdings.OfNewPlayer;
    TimeSpan startUp = TimeSpan.FromSeconds(1);

    KillRun(int seed) => dice = new SeededRandom(seed);

    string Folder => Path.Combine(root, "data");

    /// <summary>Returns a report of where the kills struck.</summary>
    /// <exception cref="SoakFailure">It names the folder, which is left as the kill left it.</exception>
    public static string Run(int seed, int count)
    {
        var run = new KillRun(seed);
        Directory.CreateDirectory(run.Folder);
        for (var kill = 1; kill <= count; kill++)
        {
            try
            {
                run.KillShopper();
                run.CheckSaves();
            }
            catch (SoakFailure failure)
            {
                throw new SoakFailure($"Kill {kill}: {failure.Message} The saves are in {run.Folder}.");
            }
        }

        Directory.Delete(run.root, recursive: true);
        return $"{count} kills, {run.coinsByPayment.Count} purchases, {run.held}. The saves were whole every time.\n"
            + string.Join('\n', run.moments.Select(moment => $"{moment.Value,6}  {moment.Key}"));
    }

    void KillShopper()
    {
        var seed = dice.NextInt(0, int.MaxValue);
        string[] arguments = [typeof(Shopper).Assembly.Location, Shopper.CommandName, Folder, "--seed", $"{seed}"];
        using var shopper = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardInput = true })!;

        // Some die as they start, which is when they recover from the last kill.
        var clock = Stopwatch.StartNew();
        if (dice.OneIn(5))
            Thread.Sleep(startUp * dice.Between(0.5f, 1));
        else
        {
            while (shopper.StandardOutput.ReadLine() is { } line and not Shopper.Busy)
                Hear(line);
            startUp = clock.Elapsed;
            Thread.Sleep(TimeSpan.FromMilliseconds(dice.Between(0, 250)));
        }

        Require(!shopper.HasExited, $"The shopper ended by itself");

        // On Unix, this is SIGKILL.
        shopper.Kill();
        shopper.WaitForExit();
        while (shopper.StandardOutput.ReadLine() is { } line)
            Hear(line);
    }

    void Hear(string line)
    {
        if (line.Split(' ') is [Shopper.Paid, var transaction, var coins])
            coinsByPayment[transaction] = int.Parse(coins);
    }

    /// <summary>Starts the game on a copy, which leaves the real recovery to the next shopper.</summary>
    void CheckSaves()
    {
        var copy = Directory.CreateDirectory(Path.Combine(root, "copy")).FullName;
        foreach (var file in Directory.GetFiles(Folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        if (Directory.GetFiles(copy, "*.new").Length > 0)
            Note("left a half-written file");

        var moment = "had no purchase under way";
        using (var game = new FolderGame(copy, Offered))
        {
            var now = Holdings.In(game.Play.Preferences);
            var due = WorthOf(Holdings.OfNewPlayer) + coinsByPayment.Values.Sum();
            Require(Directory.GetFiles(copy, "*.damaged*").Length == 0, $"A file could not be loaded");
            Require(WorthOf(now) == due, $"{now} are worth {WorthOf(now)} coins, but {due} were paid for");
            Require(now.Boosters >= held.Boosters, $"The saves went back from {held} to {now}");
            held = now;
        }

        Note(moment);
        Directory.Delete(copy, recursive: true);

        void Offered(Purchase purchase)
        {
            coinsByPayment[purchase.TransactionId] = Holdings.Of(purchase.Product).Coins;
            var granted = Runtime.Current.Preferences.GetString(PreferenceKeys.GrantedPurchases);
            moment = granted.Contains(purchase.TransactionId)
                ? "fell between a grant and its confirmation"
                : "fell between a payment and its grant";
        }
    }

    void Note(string moment) => moments[moment] = moments.GetValueOrDefault(moment) + 1;

    static int WorthOf(Holdings holdings) => holdings.Coins + holdings.Boosters * BoosterPrice;
}
