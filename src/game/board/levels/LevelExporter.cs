namespace Brickvolley.Board;

/// <summary>The settings of the tool that writes the level files. The game itself reads none of them.</summary>
public sealed class LevelExporter
{
    public string tilemapDirectory = "";
    public string exportDirectory = "";
    public List<TileMap> tilemapsForExport = [];
    public List<TileMap> tilemapsForRandomGeneration = [];
    public RandomGenerationConfig[] randomGenerationConfigs = [];
    public int hpIncreaseStartLine;
    public int hpIncreaseAmount = 5;
    public int[] fixedTileIds = [];
    public int[] dontFlipTileIds = [];

    /// <summary>How one range of levels is generated.</summary>
    public record struct RandomGenerationConfig(int startLevel, int endLevel, int ballCount, int stackCount);
}
