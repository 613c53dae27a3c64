namespace Brickvolley.Soak;

/// <summary>
/// A careless and impatient player, who goes from one whim to the next. Whims and gestures are sequences that fill in
/// the input, and then yield how many frames pass before they go on.
/// </summary>
sealed partial class Player(RandomRun run)
{
    static readonly string[] WayIn = ["OK", "No", "Close", "Resume", "Next", "WatchAdButton", "Retry", "Play"];
    static readonly string[] WayOut = ["OK", "No", "Close", "Home", "NoThanksButton", "Pause"];

    readonly SeededRandom dice = run.Dice;
    IEnumerator<int> life = null!;
    int idleFrames;

    Playthrough Play => run.Current;
    Game Game => Play.Game;
    bool IsVolleyUnderWay => Game.IsGaming() && !Game.IsReadyToShot();

    /// <summary>The game has just been started.</summary>
    public void Begin() => (life, idleFrames) = (Live().GetEnumerator(), 0);

    /// <summary>Before each frame.</summary>
    public void Act()
    {
        for (; idleFrames <= 0; idleFrames = life.Current)
            life.MoveNext();
        idleFrames--;
    }

    IEnumerable<int> Live()
    {
        while (!run.HasBooted)
            yield return 1;

        for (var whim = PlayHastily(); ; whim = NextWhim())
        {
            foreach (var frames in whim)
                yield return frames;
        }
    }

    IEnumerable<int> NextWhim() => dice.Weigh<Func<IEnumerable<int>>>(
        (4, PlayHastily), (1, PlayPatiently), (2, Cheat), (2, GiveUp), (4, Browse), (2, Mash), (1, GoHome))();

    IEnumerable<int> PlayHastily() => AtTheBoard(dice.NextInt(5, 40), () => IsVolleyUnderWay
        ? dice.Weigh<Func<IEnumerable<int>>>((6, Dawdle), (3, HoldSpeedUp), (2, TapAnyControl), (2, Fidget))()
        : dice.Weigh<Func<IEnumerable<int>>>((6, Shoot), (3, TapAnyControl), (1, DragAnyControl), (2, Fidget))());

    IEnumerable<int> PlayPatiently() =>
        AtTheBoard(dice.NextInt(2, 8), () => IsVolleyUnderWay ? WatchVolley() : Shoot());

    /// <summary>The keys that use boosters for free clear any level.</summary>
    IEnumerable<int> Cheat() => AtTheBoard(dice.NextInt(10, 120), () =>
        Type(Game.ExistPureBricksInScreen() && !IsVolleyUnderWay ? Key.Digit3 : Key.X).Append(dice.NextInt(0, 12)));

    /// <summary>The key that recalls passes a turn.</summary>
    IEnumerable<int> GiveUp() => AtTheBoard(dice.NextInt(10, 60), () =>
        Type(Game.GetScore() == 0 ? dice.Pick(Key.X, Key.Digit3) : Key.X).Append(dice.NextInt(0, 25)));

    IEnumerable<int> Browse() => Repeat(dice.NextInt(3, 40), () =>
        dice.Weigh<Func<IEnumerable<int>>>((12, TapAnyControl), (2, Scroll), (1, DragAnyControl), (1, Fidget))()
            .Append((int)dice.Spread(1, 40) - 1));

    IEnumerable<int> Mash() => Repeat(dice.NextInt(10, 80), Fidget);

    /// <summary>From wherever the player is, the plain ways out must lead to the title screen.</summary>
    IEnumerable<int> GoHome()
    {
        run.Tell("heads for the title screen");
        var deadline = Play.Runtime.Clock.Frame + 3000;
        while (Play.State != State.Title || !Play.CanTap("Title/Play"))
        {
            Require(Play.Runtime.Clock.Frame < deadline, $"No way leads back to the title screen from {Play.State}");
            foreach (var frames in TapFirstOf(WayOut).Append(3))
                yield return frames;
        }
    }

    /// <summary>Makes moves, and between them gets past whatever stands between the player and the board.</summary>
    IEnumerable<int> AtTheBoard(int moves, Func<IEnumerable<int>> move) => Repeat(moves, () =>
    {
        if (Play.Runtime.Ui.ElementAt(Play.Runtime.Screen.Size / 2) == null)
            return Play.State == State.Ready ? Shoot() : move();

        return (dice.OneIn(4) ? TapAnyControl() : TapFirstOf(WayIn)).Append((int)dice.Spread(1, 60) - 1);
    });

    IEnumerable<int> WatchVolley()
    {
        while (IsVolleyUnderWay && Play.Runtime.Clock.Scale > 0)
        {
            foreach (var frames in dice.OneIn(3) ? Dawdle() : HoldSpeedUp())
                yield return frames;
        }
    }

    static IEnumerable<int> Repeat(int times, Func<IEnumerable<int>> gesture) =>
        Enumerable.Range(0, times).SelectMany(_ => gesture());
}
