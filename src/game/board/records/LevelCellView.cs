/*
 * Fills a cell of the level map and, when an unlocked one is clicked, closes the map and starts
 * that level.
 */
namespace Brickvolley.Board;

/// <summary>What the level map shows of one level, which is counted from 0.</summary>
public sealed record LevelCellData(int level, bool locked, int starCount);

/// <summary>One cell of the level map.</summary>
public sealed class LevelCellView : ListCell
{
    public Text levelText = null!;
    public Button button = null!;
    public SceneObject starSet = null!;
    public SceneObject[] stars = [];
    public SceneObject lockImage = null!;

    public void SetData(LevelCellData data)
    {
        levelText.Content = $"LEVEL {data.level + 1}";
        lockImage.Active = data.locked;
        starSet.Active = !data.locked;
        // A count of 2 lights stars 0 and 1 and puts out the rest, including any left from earlier
        // data.
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = i < data.starCount;

        // A cell can be filled again for another level, and without this one click would also
        // start the former one.
        button.Clicked.Clear();
        button.Usable = !data.locked;
        button.Owner.Active = true;
        if (!data.locked)
            button.Clicked.Add(() => Play(data.level));
    }

    static void Play(int level)
    {
        var game = GameManager.Instance.game;
        game.levelMapController.HideLevelMapPanel();
        game.currentLevel = level;
        game.testTileMap = null;
        GameManager.Instance.ChangeState(GameManager.State.Play);
    }
}
