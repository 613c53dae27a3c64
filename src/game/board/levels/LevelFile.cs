using System.Text.Json;

namespace Brickvolley.Board;

/// <summary>Finds, reads and checks the level files.</summary>
public static class LevelFile
{
    /// <summary>The resource path of a level; the first is 0.</summary>
    public static string PathOf(int level) => FormattableString.Invariant($"Levels/Level{level:D4}");

    /// <exception cref="BadLevelException">The file is missing, or holds no level that can be played.</exception>
    public static LevelMap Load(Resources resources, int level)
    {
        var path = PathOf(level);
        try
        {
            var text = resources.Text(path) ?? throw new BadLevelException(path, "the file is missing");
            return Checked(JsonDoc.ReadObject<LevelMap>(text), path);
        }
        catch (JsonException exception)
        {
            throw new BadLevelException(path, $"it is not the JSON of a level ({exception.Message})");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new BadLevelException(path, $"the file cannot be read ({exception.Message})");
        }
    }

    /// <param name="source">What to call the level in the error.</param>
    /// <exception cref="BadLevelException">The level cannot be played.</exception>
    public static LevelMap Checked(LevelMap level, string source) =>
        FindFault(level) is { } fault ? throw new BadLevelException(source, fault) : level;

    static string? FindFault(LevelMap level)
    {
        var (width, height) = (level.gridWidth, level.gridHeight);
        if (width < 1 || height < 1 || level.tiles == null)
            return "it has no grid";
        if (width > Game.ScreenGridWidth)
            return $"it is {width} columns wide, and the board has {Game.ScreenGridWidth}";
        if (level.tiles.Length < (long)width * height)
            return $"it has {level.tiles.Length} tiles for a grid of {width} by {height}";
        if (level.hps == null || (level.hps.Length > 0 && level.hps.Length < height))
            return $"it has hit points for {level.hps?.Length ?? 0} of its {height} rows";
        if (level.ballCount < 1)
            return "it has no balls";

        foreach (var word in level.tiles.AsSpan(0, width * height))
        {
            if (word != TileWord.Empty && TileWord.Decode(word) is var tile && !Enum.IsDefined(tile.Kind))
                return $"it names the unknown brick kind {tile.tileId}";
        }

        return null;
    }
}

/// <summary>A level cannot be played. The message names its file and the reason.</summary>
public sealed class BadLevelException(string source, string reason) : Exception($"Cannot load {source}: {reason}.");
