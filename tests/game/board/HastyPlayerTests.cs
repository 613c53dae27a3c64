/*
 * Plays without patience or plan and checks the rules of the board as it goes. One test leaves a
 * level in the middle of an undo; the other makes random moves on random levels at several frame
 * rates. Act picks a move, and the test then runs a random number of frames, so that moves land in
 * the middle of whatever the last one began. Levels and moves come from one seeded generator, so a
 * failure can be repeated by its seed.
 */
namespace Brickvolley.Tests.Board;

public class HastyPlayerTests
{
    static readonly Key[] DebugKeys = [Key.S, Key.R, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.X];

    static readonly string[] Controls =
    [
        "Recall", "Undo", "TopUi/Pause", "PauseDialog/Retry", "PauseDialog/Home", "Resume", "Play", "Next",
        "WatchAdButton", "GameOver/Retry",
    ];

    [Fact]
    public void Nothing_of_a_level_acts_on_the_title_screen()
    {
        using var play =
            Play(balls: 20, Frail, lowestRow: 4, Keeper, "....#@#....", "#....-....#", ".....+.....", ".....!.....");
        play.Tap("IronBlocks");
        play.Shoot(90);
        play.RunUntil(() => play.Score > 0);
        play.Tap("Undo");

        play.Tap("TopUi/Pause");
        // Gives the dialog time to open, so that its Home button can be tapped.
        play.Run(0.5);
        play.Tap("PauseDialog/Home");
        play.CheckBoardRules();
        // Time for anything left over from the level to act, had it not been stopped.
        play.Run(3);

        Assert.Equal(State.Title, play.State);
        Assert.False(play.HasLogged("bricksSnapShot"));
        play.CheckBoardRules();
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    [InlineData(3, 9)]
    public void The_rules_of_the_board_hold_whatever_the_player_does_and_when(int seed, int framesPerSecond)
    {
        var random = new SeededRandom(seed);
        var installation = new Installation().Seasoned();
        // Replaces a hundred levels, so that going on to the next one meets random boards too.
        for (var level = 0; level < 100; level++)
            installation.WithLevel(level, RandomLevel(random));
        using var play = new Playthrough(installation) { FrameTime = 1.0 / framesPerSecond };
        play.StartLevel(0);

        for (var move = 0; move < 500; move++)
        {
            Act(play, random);
            // The upper bound is left out: 1 to 29 frames at 60 a second, 1 to 3 at 9.
            for (var frames = random.NextInt(1, framesPerSecond / 2); frames > 0; frames--)
            {
                // Comes before the step, so that the state right after the move is checked as
                // well.
                play.CheckBoardRules();
                play.Step();
            }
        }
    }

    static void Act(Playthrough play, SeededRandom random)
    {
        switch (random.NextInt(0, 10))
        {
            case < 3:
                play.Release();
                // Leaves the pointer down. The shot follows when a later move releases it, maybe
                // many frames on.
                play.Aim(random.Between(5, 175));
                break;
            case < 6:
                play.Release();
                break;
            case 6:
                play.Type(DebugKeys[random.NextInt(0, DebugKeys.Length)]);
                break;
            // Holds only with a free pointer; otherwise the move falls through to the default.
            case 7 when play.CanTap("SpeedUp") && !play.Runtime.Input.IsHeld(PointerButton.Left):
                play.Hold("SpeedUp");
                break;
            default:
                play.Release();
                // The pattern asks for at least one reachable control, as there is nothing to draw
                // from an empty list.
                if (Controls.Where(play.CanTap).ToList() is [_, ..] reachable)
                    play.Tap(reachable[random.NextInt(0, reachable.Count)]);
                break;
        }
    }

    static LevelMap RandomLevel(SeededRandom random)
    {
        // A character is as likely as it is frequent here, so about a third of the cells stay
        // empty.
        const string Cells = "..............####LJF7o*HMXVD@B=lq++--|%Y!!";
        var rows = Enumerable.Range(0, random.NextInt(2, 14))
            .Select(_ => string.Concat(Enumerable.Range(0, 11).Select(_ => Cells[random.NextInt(0, Cells.Length)])));
        return Level(
            balls: random.NextInt(1, 25), hp: random.Between(1, 20), lowestRow: random.NextInt(2, 6), [.. rows]);
    }
}
