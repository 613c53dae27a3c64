namespace Brickvolley.Shell;

/// <summary>One of the maker's other games.</summary>
public sealed record PeltoGameInfo(Sprite gameIconSprite, bool important, string androidUrl, string iosUrl = "");

/// <summary>A row of the maker's other games: two important ones in random places, and one other on the rest.</summary>
public sealed class PeltoGameBar : ShellComponent
{
    const int ImportantPlaces = 2;

    public PeltoGameInfo[] gameInfos = [];
    public Button[] gameButtons = [];
    public Button moreGamesBtn = null!;

    readonly List<Action> onClickActions = [];

    public void OnMoreGamesButtonPressed() => Services.Links.Open("market://search?q=pub:PELTO Corp.");

    /// <summary>Dresses a button as a game, and returns the click handler that it added.</summary>
    public static Action SetButton(Button button, PeltoGameInfo game)
    {
        Action open = () => Services.Links.Open(game.androidUrl);
        button.Face!.OverrideSprite = game.gameIconSprite;
        button.Clicked.Add(open);
        return open;
    }

    protected override void OnCreate() => moreGamesBtn.Clicked.Add(OnMoreGamesButtonPressed);

    protected override void OnEnable()
    {
        var important = Shuffled(gameInfos.Where(game => game.important));
        var others = Shuffled(gameInfos.Where(game => !game.important));
        var places = Shuffled(Enumerable.Range(0, gameButtons.Length));
        for (var i = 0; i < gameButtons.Length; i++)
        {
            var rank = places.IndexOf(i);
            onClickActions.Add(SetButton(gameButtons[i], rank < ImportantPlaces ? important[rank] : others[0]));
        }
    }

    protected override void OnDisable()
    {
        foreach (var (button, open) in gameButtons.Zip(onClickActions))
            button.Clicked.Remove(open);
        onClickActions.Clear();
    }

    static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        ListExtensions.Shuffle(list);
        return list;
    }
}
