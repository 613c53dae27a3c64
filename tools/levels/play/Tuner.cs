namespace Brickvolley.Levels;

/// <summary>
/// Finds a level's hit points by trial play on the model: as high as its place on the <see cref="Curve"/> asks, but
/// never so high that three stars become a fluke. A take for which there is no such strength gives way to the next.
/// </summary>
static class Tuner
{
    const int MostTakes = 10;
    const int FewestHp = 10;

    /// <summary>Stronger bricks are so dark that a formation loses its colours.</summary>
    const int MostHp = 110;

    static readonly Staircase ForClearing = new(Games: 36, Share: 0.5f, Stride: 2.6f);
    static readonly Staircase ForStars = new(Games: 16, Share: 0.45f, Stride: 1.2f);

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
            var wanted = ForClearing.Climb(draft, new Player(Curve.Skill(level)), start: 35, MostHp, dice);
            var starry = ForStars.Climb(draft, Player.Expert, start: wanted, MathF.Min(1.2f * wanted, MostHp), dice);
            var hp = Math.Min(wanted, starry);
            var flaw = Flaw(draft.WithHp(hp), level, dice)
                + MathF.Max(0, 0.75f - (float)hp / wanted)
                + (hp <= FewestHp ? 0.2f : 0);
            if (flaw < best.Flaw)
                best = (flaw, new Tuning(take, hp));
        }

        return best.Tuning;
    }

    /// <summary>How far fresh games fall short of what a level should be; 0 if not at all.</summary>
    static float Flaw(LevelMap map, int level, SeededRandom dice)
    {
        List<Position> Trials(Player player, int games) =>
            [.. Enumerable.Range(0, games).Select(_ => Trial(map, player, dice))];
        static float Share(List<Position> games, Player player) => (float)games.Count(player.Succeeds) / games.Count;

        var expertGames = Trials(Player.Expert, 10);
        var turns = (float)(expertGames.Where(game => game.IsCleared).Average(game => (int?)game.Turns) ?? 0);
        var luck = Share(Trials(Player.Random, 24), Player.Random);
        return 3 * MathF.Max(0, 0.29f - Share(expertGames, Player.Expert))
            + MathF.Max(0, luck - Curve.MostLuck(level))
            + MathF.Max(0, (float)expertGames.Count(game => game.HasDragged) / expertGames.Count - 0.21f)
            + 0.2f * MathF.Max(0, MathF.Max(3 - turns, turns - 15));
    }

    static Position Trial(LevelMap map, Player player, SeededRandom dice) =>
        player.PlayOut(new Position(map, dice), dice);

    /// <summary>Steps up after each success and down after each failure, by ever less.</summary>
    /// <param name="Share">Of successes, at the hit points where it settles.</param>
    sealed record Staircase(int Games, float Share, float Stride)
    {
        public int Climb(Draft draft, Player player, float start, float ceiling, SeededRandom dice)
        {
            var hp = start;
            for (var game = 0; game < Games; game++)
            {
                var succeeded = player.Succeeds(Trial(draft.WithHp((int)hp), player, dice));
                hp *= MathF.Exp(Stride / (game + 3) * (succeeded ? 1 - Share : -Share));
                hp = Math.Clamp(hp, FewestHp, ceiling);
            }

            return (int)hp;
        }
    }
}
