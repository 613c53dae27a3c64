namespace Brickvolley.Shell;

/// <summary>For trying out a single game, while <see cref="GameManager.useSingleGameConfig"/> is set.</summary>
public sealed class SingleGameConfig
{
    public int StartLevel;
    public bool UseSingleGameConfig;

    /// <summary>Every loss is followed by the continue offer.</summary>
    public bool UseAlwaysContinuePanel;
}
