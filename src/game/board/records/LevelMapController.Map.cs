/*
 * Supplies the level map's list with cells built from the star records. Opening the map sets this
 * object as the source before reloading, and the list then asks it for the number, size and
 * content of cells.
 */
namespace Brickvolley.Board;

public sealed partial class LevelMapController : IListSource
{
    public SceneObject levelMapPanel = null!;
    public RecyclingList myScroller = null!;

    /// <summary>The cell of a <see cref="Template"/>'s sample.</summary>
    public LevelCellView levelCellViewTemplate = null!;

    /// <summary>Opens the map with the next level in the middle.</summary>
    public void ShowLevelMapPanel()
    {
        levelMapPanel.Active = true;
        myScroller.Source = this;
        myScroller.Reload();
        // With 7 levels cleared this centres index 7, the next to play; with all cleared, the last
        // level.
        myScroller.JumpToCell(Math.Min(stars.Count, maxLevel - 1), viewShare: 0.5f);
    }

    public void HideLevelMapPanel() => levelMapPanel.Active = false;

    public int GetNumberOfCells(RecyclingList scroller) => maxLevel;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => levelCellViewTemplate.Rect.Size.Y;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.TakeCell(levelCellViewTemplate);
        var starCount = stars.ElementAtOrDefault(dataIndex);
        // With 7 records, indices 0 to 7 are open and 8 is locked. Index 7 has no record yet and
        // shows 0 stars.
        cell.SetData(new LevelCellData(dataIndex, locked: dataIndex > stars.Count, starCount));
        return cell;
    }

    void RefreshOpenMap()
    {
        // A closed map can wait, since opening it reloads the list.
        if (levelMapPanel.IsLive)
            myScroller.Reload();
    }
}
