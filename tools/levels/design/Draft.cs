namespace Brickvolley.Levels;

/// <summary>A level that lacks only its strength.</summary>
/// <param name="Grid">Its <see cref="LevelMap.hps"/> are the rows' strengths relative to each other.</param>
/// <param name="ExtraHps">What each row gets on top.</param>
sealed record Draft(LevelMap Grid, int[] ExtraHps)
{
    public LevelMap WithHp(int hp) => new()
    {
        name = Grid.name,
        ballCount = Grid.ballCount,
        gridWidth = Grid.gridWidth,
        gridHeight = Grid.gridHeight,
        tiles = Grid.tiles,
        hps = [.. Grid.hps.Zip(ExtraHps, (weight, extra) => MathF.Round(hp * weight) + extra)],
    };
}
