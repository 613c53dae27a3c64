/*
 * Cuts a text file into pages at each ": " and turns each page into a tile map by way of
 * LevelPicture.
 */
namespace Brickvolley.Levels;

/// <summary>
/// Reads a file of text pictures. Each begins with a heading, ": name" or ": name, balls, hit points, lowest row".
/// </summary>
static class PictureBook
{
    const StringSplitOptions Tidily = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>
    /// Lines starting with // are dropped first, so a ": " inside one cannot open a page.
    /// </summary>
    public static List<TileMap> Read(string path) =>
    [
        .. string.Join('\n', File.ReadLines(path).Where(line => !line.StartsWith("//")))
            .Split(": ", Tidily)
            .Select(page => Page(page.Split('\n', Tidily))),
    ];

    static TileMap Page(string[] lines)
    {
        var heading = lines[0].Split(", ");
        int Setting(int index) => index < heading.Length ? int.Parse(heading[index]) : 0;

        // Rows run from the top down, so empty rows added at the end lift the picture: a lowest
        // row of 3 puts its last line in row 3.
        var floor = Enumerable.Repeat(new string(Symbols.Empty, lines[1].Length), Setting(3));
        var level = LevelPicture.Read(Setting(1), Setting(2), [.. lines[1..], .. floor]);
        var map = new TileMap(level.gridWidth, level.gridHeight);
        for (var cell = 0; cell < level.tiles.Length; cell++)
            map[cell % map.Width, cell / map.Width] = level.tiles[cell];

        _ = new SceneObject(heading[0])
            .With(map, new LevelInfo { ballCount = level.ballCount }, new LevelLineInfo { hps = level.hps });
        return map;
    }
}
