namespace Brickvolley.Levels;

/// <summary>
/// Finds a level's hit points by trial play on the model: as high as its place on the <see cref="Curve"/> asks, but
/// never so high that three stars become a fluke. A take for which there is no such strength gives way to the next.
/// </summary>
static class Tuner
{
    const int MostTakes = 10;
    const int FewestHp = 10;
    const int MostHp = 160;

    /// <summary>Of the expert's games.</summary>
    const float StarShare = 0.45f;

    public static Tuning Tune(Generator generator, int level, Func<LevelMap, bool> isTaken)
    {
        var best = (Flaw: float.MaxValue, Tuning: default(Tuning));
        for (var (take, tried) = (0, 0); tried < MostTakes && best.Flaw > 0; take++)
        {
            var draft = generator.Compose(level, take);
            if (isTaken(draft.Grid))
                continue;

            tried++;
            var dice = Dice.For(level, take);
            var player = new Player(Curve.Skill(level));
            var wanted = Staircase(draft, player, start: 35, games: 36, share: 0.5f, dice);
            var hp = Math.Min(wanted, Staircase(draft, Player.Expert, start: wanted, games: 16, StarShare, dice, ceiling: wanted * 1.2f));
            var flaw = Flaw(draft.WithHp(hp), level, dice) + MathF.Max(0, 0.75f - (float)hp / wanted) + (hp <= FewestHp ? 0.2f : 0);
            if (flaw < best.Flaw)
                best = (flaw, new Tuning(take, hp));
        }

        return best.Tuning;
    }

    /// <summary>The hit points at which the player succeeds in that share of games: up after a success, else down.</summary>
    static int Staircase(Draft draft, Player player, float start, int games, float share, SeededRandom dice, float ceiling = MostHp)
    {
        var hp = start;
        for (var game = 0; game < games; game++)
        {
            var succeeded = player.Succeeds(Trial(draft.WithHp((int)hp), player, dice));
            var step = (player == Player.Expert ? 1.2f : 2.6f) / (game + 3);
            hp = Math.Clamp(hp * MathF.Exp(step * (succeeded ? 1 - share : -share)), FewestHp, MathF.Min(ceiling, MostHp));
        }

        return (int)hp;
    }

    /// <summary>How far fresh games fall short of what a level should be; 0 if not at all.</summary>
    static float Flaw(LevelMap map, int level, SeededRandom dice)
    {
        List<Position> Trials(Player player, int games) => [.. Enumerable.Range(0, games).Select(_ => Trial(map, player, dice))];
        static float Share(List<Position> games, Player player) => (float)games.Count(player.Succeeds) / games.Count;

        var expertGames = Trials(Player.Expert, 10);
        var turns = (float)expertGames.Where(game => game.IsCleared).Select(game => game.Turns).DefaultIfEmpty().Average();
        var luck = Share(Trials(Player.Random, 24), Player.Random);
        return 3 * MathF.Max(0, 0.29f - Share(expertGames, Player.Expert))
            + MathF.Max(0, luck - Curve.MostLuck(level))
            + 0.2f * MathF.Max(0, MathF.Max(3 - turns, turns - 15));
    }

    static Position Trial(LevelMap map, Player player, SeededRandom dice) => player.PlayOut(new Position(map, dice), dice);
}
