/*
 * Checks the bot that proves levels winnable, and the model of the game it can be compared with.
 * The first two tests let Bot.Prove play, on shipped levels and on a hopeless one. The last plays
 * the same turn twice, once in Position and once in a Playthrough, and compares the outcomes.
 */
namespace Brickvolley.Tests.Levels;

public class BotTests
{
    [Fact]
    public void The_bot_wins_three_stars_afresh_in_the_real_game()
    {
        using var bot = new Bot();

        Assert.All([0, 18, 26, 249, 557, 999], level => Assert.Equal(3, bot.Prove(level, Dice.For(level))[^1].Stars));
    }

    [Fact]
    public void A_level_that_cannot_be_won_is_not_passed()
    {
        var level = LevelPicture.Read(balls: 1, hp: 300, "##.........", "...........", "...........", "...........");
        using var bot = new Bot(new Installation().WithLevel(0, level));

        // One ball cannot wear down bricks of 300 within the three turns a game lasts, so both
        // attempts must come back without stars.
        Assert.All(bot.Prove(0, Dice.For(0), attempts: 2), game => Assert.Equal(new Result(Stars: 0, Turns: 3), game));
    }

    // The model repeats the game's numbers, so this is where a change to the rules shows that it must follow.
    [Theory]
    [InlineData(80, ".....V#....", "..H...#..M.", "......X....", "...........", "...........")]
    [InlineData(88, "#...#+#...#", "....#.#....", "#....-....#", "...........", "...........")]
    [InlineData(90.5f, ".....#.....", ".....|.....", "...#.!.#...", "...........", "...........")]
    [InlineData(88, ".###D###...", "..#=@#B#H#.", "...........", "...........", "...........")]
    [InlineData(45, "#####o####F", "#........%.", "#.........J", "...........", "...........")]
    public void The_model_foresees_a_turn_of_the_real_game(float degrees, params string[] picture)
    {
        var level = LevelPicture.Read(balls: 12, hp: 8, [.. picture, "...........", "..........."]);
        using var play = Playthrough.Of(level);
        var model = new Position(level);
        // The forecast has to be made before PlayTurn, because it starts from the state the game
        // is in now.
        var foreseen = model.As(play.Game).After(degrees, Dice.For(0));

        play.PlayTurn(degrees);

        var real = model.As(play.Game);
        Assert.Equal(play.Game.threeStarScore, model.ThreeStarScore);
        Assert.Equal((real.Score, real.Balls), (foreseen.Score, foreseen.Balls));
        Assert.Equal(real.LaunchX, foreseen.LaunchX, tolerance: 0.05f);
        Assert.Equal(Contents(real), Contents(foreseen));
    }

    /// <summary>
    /// The kind of a piece that no longer exists is replaced by null, so a leftover kind in an
    /// empty cell does not count as a difference.
    /// </summary>
    static IEnumerable<(PieceKind?, int, bool)> Contents(Position position) =>
        position.Cells.ToArray()
            .Select(piece => (piece.Exists ? piece.Kind : (PieceKind?)null, piece.Hp, piece.IsClosed));
}
