/*
 * Builds a row of picture tiles and a "more" button, and passes them to a PeltoGameBar with a list
 * of game infos. There are more infos than tiles, so the two arrays must not be paired up to the
 * longer length.
 */
namespace Brickvolley.Scenes;

/// <summary>The title's row of the maker's other games.</summary>
static class OtherGamesBar
{
    const int Games = 5;
    /// <summary>
    /// Games 1 and 2 are marked true in their info, 3 to 5 false.
    /// </summary>
    const int ImportantGames = 2;
    const int Shown = 3;
    const float TileSize = 104;

    public static SceneObject Build()
    {
        var tiles = Enumerable.Range(1, Shown)
            .Select(number => Ui.Picture($"games/game-{number}", TileSize).Named($"Game{number}").Clickable())
            .ToArray();

        return Ui.Column(24,
                Ui.Label("MORE GAMES", Theme.Caption, Theme.Muted),
                Ui.Row([.. tiles, Ui.IconButton("MoreGames", "more-games", TileSize).As(out Button more)]))
            .Named("Other games")
            .With(new PeltoGameBar
            {
                gameInfos = [.. Enumerable.Range(1, Games).Select(InfoOf)],
                gameButtons = [.. tiles.Select(tile => tile.Require<Button>())],
                moreGamesBtn = more,
            });
    }

    static PeltoGameInfo InfoOf(int number) =>
        new(Ui.Sprite($"games/game-{number}"), number <= ImportantGames,
            $"market://details?id=com.example.game{number}");
}
