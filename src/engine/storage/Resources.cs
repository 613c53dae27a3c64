namespace Brickvolley.Engine.Storage;

/// <summary>The files that ship with the program, by their path under the assets folder.</summary>
public sealed partial class Resources(string folder)
{
    static readonly Lazy<string> ProgramFolder = new(FindProgramFolder);

    readonly Dictionary<string, string?> replacedTexts = [];

    public string Folder => folder;

    /// <summary>The "assets" folder next to the program or, in a build tree, the nearest one above it.</summary>
    public static Resources BesideProgram() => new(ProgramFolder.Value);

    /// <summary>A JSON text by its path without the extension, or null if there is none.</summary>
    public string? Text(string path)
    {
        if (replacedTexts.TryGetValue(path, out var text))
            return text;

        var file = Path.Combine(folder, path + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>Serves a text, or with null its absence, in place of the file: for trying out a level.</summary>
    public void ReplaceText(string path, string? text) => replacedTexts[path] = text;

    static string FindProgramFolder()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above != null; above = above.Parent)
        {
            var candidate = Path.Combine(above.FullName, "assets");
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
