using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brickvolley.Desktop;

/// <summary>The optional settings.json in the data folder. What it leaves out keeps its default.</summary>
public static class SettingsFile
{
    /// <summary>A file that cannot be read is reported, and the defaults are used.</summary>
    public static GameSettings Read(string dataFolder, Action<string> report)
    {
        var path = Path.Combine(dataFolder, "settings.json");
        if (!File.Exists(path))
            return new GameSettings();

        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            var place = $"line {(error.LineNumber ?? 0) + 1}, column {(error.BytePositionInLine ?? 0) + 1}";
            report($"{path}, {place}: {error.Message.Split(" Path: ")[0]} The default settings are used.");
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            report($"{path} cannot be read: {error.Message} The default settings are used.");
        }

        return new GameSettings();
    }

    static GameSettings Parse(string json)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNameCaseInsensitive = true,
            IncludeFields = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            RespectNullableAnnotations = true,

            // A misspelt name would otherwise be ignored without a word.
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        return JsonSerializer.Deserialize<GameSettings>(json, options)
            ?? throw new JsonException("An object was expected.");
    }
}
