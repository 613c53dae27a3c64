/*
 * Turns the command line into a call of one Commands method, whose result becomes the exit code of
 * the process. Number makes the options that the verbs share, each with its limits, and Verb wraps
 * a method in what they have in common: the range of levels, the setup and the reporting of
 * expected errors. The hidden worker command goes round Verb and talks over standard input and
 * output.
 */
using System.CommandLine;
using Brickvolley.Levels;

var from = Number("--from", "The first level, as the game numbers them.", 1, 1, Rules.LevelCount);
var to = Number("--to", "The last level.", Rules.LevelCount, 1, Rules.LevelCount);
var seed = Number("--seed", "Decides every choice.", Workshop.DefaultSeed, 0, int.MaxValue);
var jobs = Number("--jobs", "How many cores to use.", Environment.ProcessorCount, 1, 256);
var games = Number("--games", "Games for each level and player.", 5, 1, 1000);
var columns = Number("--columns", "Levels side by side.", 10, 1, 40);
var cell = Number("--cell", "The width of a cell, in pixels.", 16, 4, 100);
var chart = new Option<FileInfo>("--chart") { Description = "Draws the difficulty curve into this PNG." };
var picture = new Argument<FileInfo>("picture")
{
    Description = "The PNG to write.",
    DefaultValueFactory = _ => new FileInfo("sheet.png"),
};

// Standard output carries the exchange with the other process here, so nothing else may print to
// it.
var work = new Command(Workers.Command) { Hidden = true };
work.SetAction(_ => Workers.Serve(Console.In, Console.Out));

return new RootCommand("Makes the game's levels, and proves that they can be won.")
{
    Verb("generate", "Writes the level files from their pictures, motifs and tuning.",
        (run, _) => run.Generate(), seed),
    Verb("tune", "Finds the generated levels' hit points by trial play.", (run, _) => run.Tune(), seed, jobs),
    Verb("verify", "Has a bot win three stars on each level of the real game.", (run, _) => run.Verify(), seed, jobs),
    Verb("survey", "Reports how often players of little skill clear the levels of the real game.",
        (run, given) => run.Survey(given.GetValue(games), given.GetValue(chart)), seed, jobs, games, chart),
    Verb("sheet", "Draws levels on one picture.",
        (run, given) => run.DrawSheet(given.GetRequiredValue(picture), given.GetValue(columns), given.GetValue(cell)),
        columns, cell, picture),
    work,
}.Parse(args).Invoke();

// Each verb takes --from and --to. Jobs and seed are read for all verbs, listed or not, so a verb
// whose method depends on them must name them in its inputs.
Command Verb(string name, string description, Func<Commands, ParseResult, int> act, params Symbol[] inputs)
{
    var command = new Command(name, description) { from, to };
    inputs.OfType<Option>().ToList().ForEach(command.Add);
    inputs.OfType<Argument>().ToList().ForEach(command.Add);
    command.SetAction(given =>
    {
        try
        {
            var (first, last) = (given.GetValue(from), given.GetValue(to));
            // The validators see one option at a time, so the order of the two can only be checked
            // here.
            if (last < first)
                throw new InvalidDataException("--to lies before --from.");

            // Converts to levels counted from 0: --from 3 --to 5 gives 2, 3 and 4.
            var levels = Enumerable.Range(first - 1, last - first + 1).ToList();
            var commands = new Commands(Resources.BesideProgram(), levels, given.GetValue(jobs), given.GetValue(seed));
            return act(commands, given);
        }
        catch (Exception error)
            when (error is IOException or InvalidDataException or BadLevelException or UnauthorizedAccessException)
        {
            // Expected errors end as one line and exit code 1. Other kinds are not caught here.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    });
    return command;
}

static Option<int> Number(string name, string description, int fallback, int min, int max)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
    option.Validators.Add(result =>
    {
        // Text that is no number is passed over, as the parser reports that itself. An absent
        // option has no token, so its default is not checked.
        if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && (value < min || value > max))
            result.AddError($"{name} must lie between {min} and {max}.");
    });
    return option;
}
