/*
 * Builds the command line of the soak test. The root command plays a range of seeds and counts
 * those that fail, and "kills" hands over to KillRun. That one starts this program again as the
 * hidden shopping command, so the command's name and arguments must match what KillRun passes.
 * Except for the shopper, a run goes through Passes, which turns a SoakFailure into an exit code
 * of 1.
 */
using System.CommandLine;
using Brickvolley.Soak;

var seed = Number("--seed", 0, "Decides all that happens.");
var seeds = Number("--seeds", 1, "How many seeds to play, counting up. Each begins on the level after the last one's.");
var frames = Number("--frames", 100_000, "How many frames to play with each seed.");
var soak = new RootCommand("Plays the game as a careless and impatient player would, and checks every frame.")
{
    seed, seeds, frames,
};
soak.SetAction(arguments =>
{
    // Shared by all the seeds, so the report covers them together.
    var reached = new Reached();
    // Seed 5 with 3 seeds plays 5, 6 and 7. A failed seed is counted, and the next one still runs.
    var failures = Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(seeds))
        .Count(each => !Passes(() => RandomRun.Play(each, arguments.GetValue(frames), reached)));
    Console.WriteLine(reached);
    Console.WriteLine($"{failures} of {arguments.GetValue(seeds)} seeds failed.");
    return failures == 0 ? 0 : 1;
});

var count = Number("--count", 200, "How many times to kill it.");
var kills = new Command("kills", "Kills a game that is shopping at random moments, and checks its saves each time.")
{
    seed, count,
};
kills.SetAction(arguments =>
    Passes(() => Console.WriteLine(KillRun.Run(arguments.GetValue(seed), arguments.GetValue(count)))) ? 0 : 1);
soak.Add(kills);

var folder = new Argument<string>("folder");
var shop = new Command(Shopper.CommandName, "Shops until it is killed.") { folder, seed };
shop.Hidden = true;
shop.SetAction(arguments => Shopper.Run(arguments.GetRequiredValue(folder), arguments.GetValue(seed)));
soak.Add(shop);

return soak.Parse(args).Invoke();

static Option<int> Number(string name, int fallback, string description)
{
    var option = new Option<int>(name) { Description = description, HelpName = "N" };
    option.DefaultValueFactory = _ => fallback;
    option.Validators.Add(result =>
    {
        if (result.Tokens.Any(token => token.Value.StartsWith('-')))
            result.AddError($"{name} cannot be negative.");
    });
    return option;
}

// Catches a SoakFailure and nothing else: another exception is no verdict on a rule and goes on to
// the caller.
static bool Passes(Action run)
{
    try
    {
        run();
        return true;
    }
    catch (SoakFailure failure)
    {
        Console.Error.WriteLine(failure.Message);
        return false;
    }
}
