namespace Brickvolley.Levels;

/// <summary>
/// Thinks of some aims, imagines the turn after each, and shoots the one that leaves the best position.
/// </summary>
/// <param name="Aims">How many it weighs, on average. With 1 it aims at random.</param>
/// <param name="Ambition">How much the third star counts against staying alive; at 0 it only wants to clear.</param>
sealed record Player(float Aims, float Ambition = 0)
{
    const float FlattestAim = 8;

    /// <summary>What a brick weighs besides its hit points: it is in the way until the last of them is gone.</summary>
    const float Bulk = 10;

    public static readonly Player Random = new(1);
    public static readonly Player Casual = new(3);

    /// <summary>
    /// What it takes to have three stars in reach: every level is tuned so that this player often wins them.
    /// </summary>
    public static readonly Player Expert = new(20, Ambition: 0.7f);

    public bool Succeeds(Position end) => end.IsCleared && (Ambition == 0 || end.Score >= end.ThreeStarScore);

    /// <summary>Even one shot that destroyed all that is left would not bring the third star.</summary>
    public bool GivesUp(Position position) =>
        Ambition > 0 && position.Score + Position.ScoreFor(position.BricksLeft) < position.ThreeStarScore;

    /// <summary>The aim, in degrees, and the position that it was imagined to lead to.</summary>
    public (float Degrees, Position Outcome) Choose(Position position, SeededRandom dice)
    {
        var count = (int)Aims + (dice.Chance(Aims % 1) ? 1 : 0);
        var burden = Burden(position) + 1;
        return Enumerable.Range(0, count)
            .Select(slice => float.Lerp(FlattestAim, 180 - FlattestAim, (slice + dice.Next01()) / count))
            .Select(degrees => (degrees, Outcome: position.After(degrees, dice)))
            .MaxBy(choice => Worth(choice.Outcome, burden));
    }

    /// <summary>Plays the model to its end.</summary>
    public Position PlayOut(Position position, SeededRandom dice)
    {
        while (!position.IsLost && !position.IsCleared && position.Turns < Bot.MostTurns && !GivesUp(position))
        {
            var (degrees, outcome) = Choose(position, dice);

            // No hand is steady enough to repeat a lucky chain of bounces that was only imagined.
            position = Aims > 1 ? position.After(degrees + dice.Between(-0.02f, 0.02f), dice) : outcome;
        }

        return position;
    }

    /// <summary>The work that is left on the board, where bricks count for more as they near the platform.</summary>
    static float Burden(Position position)
    {
        var burden = 0f;
        var cells = position.Cells;
        for (var at = Position.Columns; at < cells.Length; at++)
        {
            if (cells[at].Hp == 0)
                continue;

            var turnsPerRow = cells[at].Kind switch { PieceKind.Fixed => 9, PieceKind.Fast => 0.5f, _ => 1 };
            var turnsLeft = at / Position.Columns * turnsPerRow;
            burden += (cells[at].Hp + Bulk) * (1 + 8 / (turnsLeft * turnsLeft));
        }

        return burden;
    }

    float Worth(Position position, float burdenBefore) => position.IsLost ? float.MinValue
        : Ambition * MathF.Min((float)position.Score / position.ThreeStarScore, 1) - Burden(position) / burdenBefore;
}
