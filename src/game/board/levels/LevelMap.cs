namespace Brickvolley.Board;

/// <summary>One level, field for field as its file holds it. Row 0 is the lowest, and the first to enter.</summary>
public sealed class LevelMap
{
    /// <summary>The base hit points of every row of a level that lists none.</summary>
    public const float DefaultHp = 50;

    public string name = "";
    public int ballCount;
    public int gridWidth;
    public int gridHeight;

    /// <summary>A <see cref="TileWord"/> for each cell, row by row.</summary>
    public uint[] tiles = [];

    /// <summary>The base hit points of each row, or empty.</summary>
    public float[] hps = [];

    /// <summary>The map's object must also carry a <see cref="LevelInfo"/> and a <see cref="LevelLineInfo"/>.</summary>
    public static LevelMap FromTilemap(TileMap tilemap)
    {
        var level = new LevelMap
        {
            name = tilemap.Owner.Name,
            ballCount = tilemap.Require<LevelInfo>().ballCount,
            gridWidth = tilemap.Width,
            gridHeight = tilemap.Height,
            tiles = new uint[tilemap.Width * tilemap.Height],
            hps = tilemap.Require<LevelLineInfo>().hps,
        };

        for (var y = 0; y < level.gridHeight; y++)
        {
            for (var x = 0; x < level.gridWidth; x++)
                level.SetTileData(x, y, tilemap[x, y]);
        }

        return level;
    }

    public uint GetTileData(int x, int y) => tiles[x + y * gridWidth];

    public void SetTileData(int x, int y, uint word) => tiles[x + y * gridWidth] = word;

    public bool TileExists(int x, int y) => GetTileData(x, y) != TileWord.Empty;

    public float GetRowHp(int y) => hps.Length > 0 ? hps[y] : DefaultHp;
}
