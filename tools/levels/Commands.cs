/*
 * Carries out the verbs of the level tool on one chosen range of levels. Tune finds a tuning for
 * each generated level and saves the table, and Generate then writes the level files. Verify and
 * Survey have games played through Workers and boil the results down to figures. Play returns one
 * list of games per order, in the positions of the orders, so results are matched to levels by
 * position and not by level number.
 */
using System.Collections.Concurrent;
using Spectre.Console;

namespace Brickvolley.Levels;

/// <summary>What the program can do with the levels of a checkout. Each command returns its exit code.</summary>
/// <param name="levels">Counted from 0.</param>
sealed class Commands(Resources assets, IReadOnlyList<int> levels, int jobs, int seed)
{
    /// <summary>
    /// The order here is the order of the table's columns and of the chart's curves.
    /// </summary>
    static readonly (string Name, Player Player)[] Surveyed =
        [("random aim", Player.Random), ("best of 3 aims", Player.Casual), ("best of 8 aims", new Player(8))];

    /// <summary>
    /// Built on first use and then kept, so the commands that only play or draw levels do without
    /// it.
    /// </summary>
    Workshop Workshop => field ??= new Workshop(Path.GetDirectoryName(assets.Folder)!, seed);

    public int Generate()
    {
        // Build is not told which levels were chosen. The choice only limits which files are
        // written.
        var maps = Workshop.Build();
        foreach (var level in levels)
            File.WriteAllText(Workshop.FileOf(level), Workshop.TextOf(maps[level]));
        Console.WriteLine($"{levels.Count} levels written to {Workshop.Settings.exportDirectory}");
        return 0;
    }

    public int Tune()
    {
        var (generator, table) = (Workshop.Generator, Tuning.Load(Workshop.TuningPath));
        // Drawn levels come first and are left out, so their rows in the table stay as they are.
        var generated = levels.Where(level => level >= Workshop.DrawnCount).ToList();
        var found = new ConcurrentDictionary<int, Tuning>();
        // Without buffering, a thread fetches one level at a time, so a few slow levels do not
        // hold up others queued behind them.
        WithProgress("Tuning", generated.Count, advance => Parallel.ForEach(
            Partitioner.Create(generated, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            level =>
            {
                // No grid counts as taken yet, which keeps the threads independent of each other.
                // Twins are sorted out below.
                found[level] = Tuner.Tune(generator, level, isTaken: _ => false);
                advance();
            }));

        // Twins are settled in order, so that the table does not depend on which thread came first.
        string Identity(int level, Tuning tuning) => Rules.Identity(generator.Compose(level, tuning.Take).Grid);
        // Starts from the levels that are not being tuned now, so a run over a part of the levels
        // also avoids twins with the rest.
        var taken = table.ExceptBy(generated, row => row.Key).Select(row => Identity(row.Key, row.Value)).ToHashSet();
        foreach (var level in generated)
        {
            table[level] = found[level];
            // Add returns false for a grid that is already there. The level is then tuned again
            // with all taken grids barred, and the new result has to pass the same test.
            while (!taken.Add(Identity(level, table[level])))
                table[level] = Tuner.Tune(generator, level, isTaken: grid => taken.Contains(Rules.Identity(grid)));
        }

        Tuning.Save(Workshop.TuningPath, table);
        Console.WriteLine($"{generated.Count} levels tuned in {Workshop.TuningPath}; run generate next");
        return 0;
    }

    public int Verify()
    {
        var proofs = Play("Proving", [.. levels.Select(level => new Order(level, seed))]);
        // Several games may have been played for a level, and the one with the most stars counts.
        // Among equals it is the first.
        var best = Array.ConvertAll(proofs, games => games.MaxBy(game => game.Stars));
        foreach (var (level, result) in levels.Zip(best).Where(each => each.Second.Stars < 3))
            Console.WriteLine($"level {level + 1}: {(result.Stars == 0 ? "not cleared" : "no third star")}");

        // The number of games that a proof took serves as the measure of difficulty.
        var hardest = levels.Zip(proofs).OrderByDescending(each => each.Second.Count).Take(5);
        Console.WriteLine($"games: {proofs.Sum(games => games.Count)}; most for level "
            + string.Join(", ", hardest.Select(each => $"{each.First + 1} ({each.Second.Count})")));
        Console.WriteLine($"turns of the best games: {Spread(best)}");

        var (cleared, perfect) = (best.Count(game => game.Stars > 0), best.Count(game => game.Stars == 3));
        Console.WriteLine($"{cleared} of {levels.Count} cleared, {perfect} with three stars");
        // The exit code is 0 only if each chosen level got three stars, so a calling script can
        // rely on it.
        return perfect == levels.Count ? 0 : 1;
    }

    public int Survey(int games, FileInfo? chart)
    {
        // Checked before any game is played, so that a mistake does not cost a whole survey.
        if (chart != null && levels.Count < Rules.LevelCount)
            throw new InvalidDataException("The chart needs all levels.");

        // The small groups at the start get more games, so that their figures are as sure as the others.
        Order OrderFor(int level, Player player) => new(level, seed, player, BandOf(level) < 0 ? 8 * games : games);
        var results = Array.ConvertAll(Surveyed, each =>
            Play(each.Name, [.. levels.Select(level => OrderFor(level, each.Player))]));

        Console.WriteLine($"| levels | {string.Join(" | ", Surveyed.Select(each => each.Name))} | turns to clear |");
        Console.WriteLine(string.Concat(Enumerable.Repeat("|---", Surveyed.Length + 2)) + "|");
        foreach (var band in levels.Index().GroupBy(each => BandOf(each.Item)))
        {
            // Pools the games of the whole band for each player, so the rates count games and are
            // not averages of the levels' rates.
            var played = Array.ConvertAll(results, player => band.SelectMany(each => player[each.Index]).ToList());
            Console.WriteLine($"| {band.First().Item + 1} to {band.Last().Item + 1} | "
                + string.Concat(played.Select(each => $"{100 * ClearRate(each):0.#}% | "))
                + $"{Spread(played.SelectMany(each => each))} |");
        }

        var rates = Surveyed.Zip(results, (each, byLevel) => (each.Name, Array.ConvertAll(byLevel, ClearRate)));
        if (chart != null)
            Chart.Save(chart.FullName, assets, [.. rates]);
        return 0;
    }

    public int DrawSheet(FileInfo picture, int columns, int cell)
    {
        var maps = levels.Select(level => (level, LevelFile.Load(assets, level)));
        Sheet.Save(picture.FullName, assets, maps, columns, cell);
        return 0;
    }

    /// <summary>
    /// Levels count from 0 here, so the bands print as 1 to 5, 6 to 30, 31 to 100, 101 to 200 and
    /// so on. A negative band marks the small groups that Survey gives eight times the games.
    /// </summary>
    static int BandOf(int level) => level switch { < 5 => -2, < 30 => -1, _ => level / 100 };

    static float ClearRate(List<Result> games) => (float)games.Count(game => game.Stars > 0) / games.Count;

    static string Spread(IEnumerable<Result> games)
    {
        var turns = games.Where(game => game.Stars > 0).Select(game => game.Turns).Order().ToList();
        // Cuts a twentieth off each end of the sorted turns. Of 40 cleared games the range runs
        // from turns[2] to turns[37], and the median is turns[20]. Below 20 games nothing is cut.
        var tail = turns.Count / 20;
        return turns.Count == 0 ? "none"
            : $"median {turns[turns.Count / 2]}, nine in ten from {turns[tail]} to {turns[^(tail + 1)]}";
    }

    static void WithProgress(string title, int total, Action<Action> work) => AnsiConsole.Progress()
        .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn())
        .Start(progress =>
        {
            var bar = progress.AddTask(title, maxValue: total);
            work(() => bar.Increment(1));
        });

    /// <summary>
    /// Start returns only when the work is done, so the results are set by the time they are
    /// returned.
    /// </summary>
    List<Result>[] Play(string title, List<Order> orders)
    {
        List<Result>[] results = [];
        WithProgress(title, orders.Count, advance => results = Workers.Play(orders, jobs, advance));
        return results;
    }
}
