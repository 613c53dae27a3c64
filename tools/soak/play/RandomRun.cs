namespace Brickvolley.Soak;

/// <summary>The play of one seed: a player, a machine that lets them down, and the checks after every frame.</summary>
public sealed class RandomRun
{
    const int LevelCount = 1000;
    const int RememberedEvents = 25;

    readonly Queue<string> story = new();
    readonly DrawList picture = new();
    readonly Player player;
    readonly Mishaps mishaps;
    Accounts accounts = null!;
    StarRecords records = null!;
    IFrameCheck[] checks = [];
    int frame;

    RandomRun(int seed, Reached reached)
    {
        (Dice, Reached) = (new SeededRandom(seed), reached);
        (player, mishaps) = (new Player(this), new Mishaps(this));
    }

    internal SeededRandom Dice { get; }
    internal Reached Reached { get; }
    internal Machine Machine { get; private set; } = null!;
    internal Playthrough Current { get; private set; } = null!;

    /// <summary>This run of the game is seldom cut short, for the faults that take an hour to build up.</summary>
    internal bool IsLongSitting { get; private set; }

    internal bool HasBooted => Current.Runtime.Scenes.Active.Name == SceneLoader.GameSceneName;

    /// <summary>Begins on the level that the seed counts to, so a thousand seeds in a row visit them all.</summary>
    /// <exception cref="SoakFailure">It names the seed and the frame, and tells what led up to it.</exception>
    public static void Play(int seed, int frames, Reached reached)
    {
        var run = new RandomRun(seed, reached);
        try
        {
            run.Install(new Machine(run.Dice, levelsCleared: seed % LevelCount));
            while (run.frame < frames)
                run.Step();
        }
        catch (Exception error)
        {
            var reason = error is SoakFailure or PlaythroughException ? error.Message : error.ToString();
            throw new SoakFailure($"Seed {seed}, frame {run.frame}: {reason}\n{string.Join('\n', run.story)}");
        }
        finally
        {
            run.Current?.Runtime.Dispose();
        }
    }

    /// <summary>Notes an event, to be told if a failure follows soon.</summary>
    internal void Tell(string happening)
    {
        story.Enqueue($"{frame,10}  {happening}");
        if (story.Count > RememberedEvents)
            story.Dequeue();
    }

    internal void Restart(bool inGoodOrder)
    {
        End(inGoodOrder);
        mishaps.StrikeBetweenRuns();
        Start();
    }

    internal void ChangeMachine()
    {
        End(inGoodOrder: true);
        Install(new Machine(Dice, Dice.Pick(0, 0, LevelCount - 1, Dice.NextInt(0, LevelCount))).WithOddLevels());
    }

    void Install(Machine machine)
    {
        Machine = machine;
        accounts = new Accounts(machine, Reached);
        records = new StarRecords(machine.Installation);
        Start();
    }

    void Start()
    {
        Current = Machine.Start();
        IsLongSitting = Dice.OneIn(20);
        checks =
        [
            accounts.Follow(Current), records.Follow(),
            new Progress(), new Volley(), new LevelLife(Reached), new AimLine(Reached),
        ];
        player.Begin();
        Reached.Note(Sight.Screens, Current.Runtime.Scenes.Active.Name);
    }

    void End(bool inGoodOrder)
    {
        Tell(inGoodOrder ? "quits" : "is killed");
        Reached.Note(Sight.Endings, inGoodOrder ? Reached.Quit : Reached.Kill);
        if (inGoodOrder)
            Current.Runtime.Quit();
        if (inGoodOrder && HasBooted)
            accounts.CheckQuit(Current);

        Current.Dispose();
        accounts.Close();
        records.CheckCopies();
    }

    void Step()
    {
        frame++;
        mishaps.Strike();
        if (!Machine.IsBehindAd)
            player.Act();

        var hasKeys = Current.Input.Keys.Count > 0;
        Machine.Step();
        Reached.Frames++;

        var log = Current.Logged;
        if (Current.TakeExceptions() is [var first, ..])
            throw new SoakFailure($"An exception was logged. {first}");
        if (!HasBooted)
            return;

        Check(new Frame(Current, log, hasKeys));
        if (Current.Runtime.QuitRequested)
            Restart(inGoodOrder: true);
    }

    void Check(Frame played)
    {
        Current.CheckBoardRules();
        foreach (var check in checks)
            check.Check(played);
        Reached.NoteScreens(Current);

        // Drawing costs more than all the rest, and a fault in it seldom lasts for one frame only.
        if (frame % 30 == 0)
            Current.Runtime.Draw(picture);
    }
}
