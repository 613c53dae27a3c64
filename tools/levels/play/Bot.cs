using Brickvolley.Headless;

namespace Brickvolley.Levels;

/// <summary>
/// How one game of a level ended, by the game's own account. A game that was not cleared has no stars.
/// </summary>
readonly record struct Result(int Stars, int Turns);

/// <summary>Plays levels in the real game with the pointer alone: no boosters, no recall, no continue.</summary>
sealed class Bot(Installation? installation = null) : IDisposable
{
    /// <summary>Only bricks that stay put can make a game longer.</summary>
    public const int MostTurns = 40;

    /// <summary>The seconds that it waits for a volley to end.</summary>
    const double Patience = 60;

    /// <summary>Long frames save time, and change nothing: balls move in physics steps.</summary>
    const double FrameTime = 0.1;

    readonly Playthrough play = new((installation ?? new Installation()).Seasoned()) { FrameTime = FrameTime };

    /// <summary>
    /// Plays until it wins three stars, trying harder and in other ways each time. Returns every game.
    /// </summary>
    public List<Result> Prove(int level, SeededRandom dice, int attempts = 150)
    {
        var games = new List<Result>();
        while (games.Count < attempts && games.LastOrDefault().Stars < 3)
        {
            var player = new Player(Aims: Math.Min(40 + 10 * games.Count, 160), Ambition: dice.Between(0.1f, 1.5f));
            games.Add(Play(level, player, dice));
        }

        return games;
    }

    public Result Play(int level, Player player, SeededRandom dice)
    {
        var model = new Position(LevelFile.Load(play.Runtime.Resources, level));
        play.StartLevel(level);
        var turns = 0;
        for (; play.IsPlayersMove && turns < MostTurns; turns++)
        {
            var position = model.As(play.Game);
            if (player.GivesUp(position))
                break;

            play.Shoot(player.Choose(position, dice).Degrees);

            // Now and then a ball finds an orbit among steel. A player would recall it; the bot gives up the game.
            for (var frame = 0; frame < Patience / FrameTime && play.Game.IsGaming() && !play.IsPlayersMove; frame++)
                play.Step();
        }

        if (play.TakeExceptions() is [var first, ..])
            throw new PlaythroughException($"The game failed in level {level + 1}.", first);
        return new Result(play.IsLevelCleared ? play.Game.topUi.achievedStarCount : 0, turns);
    }

    public void Dispose() => play.Dispose();
}
