namespace Brickvolley.Board;

/// <summary>Shows how many levels the player has cleared, and with how many stars.</summary>
public sealed class BestScorePanel : ShellComponent
{
    public Text levelText = null!;
    public Text starsText = null!;

    // Every frame, since the records may be loaded, or arrive from the cloud, while the panel is up.
    protected override void OnFrame() => ShowTotals();

    protected override void OnEnable() => ShowTotals();

    void ShowTotals()
    {
        levelText.ShowNumber(Manager.game.levelMapController.GetHighestLevel());
        starsText.ShowNumber(Manager.game.levelMapController.GetTotalStarCount());
    }
}
