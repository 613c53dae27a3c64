/*
 * Builds the level list, where a RecyclingList scrolls cells of one kind in three columns under a
 * fixed header. Build links the list, its scroll bar and a sample cell to the LevelMapController,
 * and Cell makes the button with its label, stars and padlock. A cell's contents are left blank
 * here and are reached through the references in its LevelCellView.
 */
namespace Brickvolley.Scenes;

/// <summary>Every level with its stars, three to a row.</summary>
static class LevelMapPage
{
    const float CellWidth = 296;
    const float CellHeight = 224;
    /// <summary>
    /// The line over the list sits at 3 - 330 = -327 and is 3 high, so it ends where the list
    /// begins.
    /// </summary>
    const float ListTop = 330;
    /// <summary>
    /// What is left of the page once the header and the banner's strip are taken off.
    /// </summary>
    const float ListHeight = Theme.Height - ListTop - Theme.BannerHeight;

    public static SceneObject Build(LevelMapController map)
    {
        // Three cells with a gap each: 3 * (296 + 20) = 948. The 20 must agree with the Spacing
        // given to the list below.
        var cells = Ui.Box("Cells", 3 * (CellWidth + 20), 0);
        var bar = ScrollBar().As(out Slider slider);
        map.myScroller = new RecyclingList { Content = cells.Rect, Columns = 3, Spacing = 20, Bar = slider };
        // The sample's LevelCellView serves as the pattern, so Cell must attach one.
        map.levelCellViewTemplate = new Template(Cell).Sample.Require<LevelCellView>();

        return Ui.Page("LevelMap", "LEVELS",
                Counters.Records().At(Anchor.Top, 0, -236),
                Ui.Shape("ui/white", Theme.Line, Theme.Width, 3).Docked(Anchor.Top, 0, 3 - ListTop),
                Ui.Box("List", Theme.Width, ListHeight, cells.At(-36, 0), bar.Docked(Anchor.Right, -8))
                    .Docked(Anchor.Top, 0, -ListTop).With(new Clipper(), map.myScroller))
            .Keep(out map.levelMapPanel);
    }

    static SceneObject Cell()
    {
        // These lie over the empty stars, so switching one off uncovers the empty star beneath it.
        var stars = Enumerable.Range(0, 3).Select(_ => Ui.Picture("ui/star", 76).Stretched()).ToArray();
        var cell = Ui.Button("Level", Theme.Card, CellWidth, CellHeight,
                Ui.Label("", Theme.Strong.Sized(44), width: CellWidth - 40).At(0, 48).As(out Text label),
                Ui.Row(4, [.. stars.Select(star => Ui.Picture("ui/star-empty", 76).With(star))])
                    .At(0, -38).Keep(out var starSet),
                Ui.Icon("lock", 76, Theme.Muted).At(0, -38).Keep(out var padlock))
            .As(out Button button);

        // The next level, open but without a star, stands out.
        cell.WhenShown(() => button.Face!.Color = padlock.Active || stars[0].Active ? Theme.Card : Theme.Accent);
        return cell.With(new LevelCellView
        {
            levelText = label,
            button = button,
            starSet = starSet,
            stars = stars,
            lockImage = padlock,
        });
    }

    /// <summary>A handle on a dotted track, to cross a thousand levels in one pull.</summary>
    static SceneObject ScrollBar()
    {
        var dot = new Template(() => Ui.Shape("ui/circle", Theme.Line, 10, 10)).Build();
        var dots = Ui.Column(16, dot);
        var handle = Ui.Shape("ui/pill", Theme.Accent, 36, 120);
        return Ui.Box("ScrollBar", 88, ListHeight,
                dots.With(new StagePack { content = dots, stageLock = dot }),
                Ui.Box("Track", 88, ListHeight - 160, handle))
            .With(new Slider { Axis = Axis.Vertical, Handle = handle.Rect });
    }
}
