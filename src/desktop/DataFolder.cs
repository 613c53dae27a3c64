namespace Brickvolley.Desktop;

/// <summary>Where the platform wants a player's files.</summary>
public static class DataFolder
{
    /// <summary>Under $XDG_DATA_HOME or ~/.local/share, %LOCALAPPDATA%, or ~/Library/Application Support.</summary>
    public static string Default() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "brickvolley");
}
