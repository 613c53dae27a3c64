/*
 * Builds the overlay for a cleared level: the star total, three star sockets, the score, and the
 * Home and Next buttons. Build makes the GameClearPanel first and fills its fields as the tree
 * grows, while Socket supplies a star and its empty place together. The buttons get no click
 * handlers here.
 */
namespace Brickvolley.Scenes;

static class LevelClearDialog
{
    public static SceneObject Build(Game game)
    {
        // The array must exist before the sockets are built, since they write into its elements.
        // Index 1 is the large middle star, although it is added last.
        var clear = game.gameClearPanel = new GameClearPanel
        {
            stars = new SceneObject[3],
            starSounds = [.. Enumerable.Range(1, 3).Select(number => Ui.Sound($"clear-star-{number}"))],
        };
        var total = Counters.Pill("Star total", "ui/star", out clear.playerStarCount);
        // The pill must have a child named Icon; its transform is the spot the stars move to.
        clear.starMoveDestination = total.Child("Icon")!.Transform;

        // It does not grow as it appears: the first star sets off for the total in that very frame.
        return Ui.Overlay("LevelClear", fromScale: 1,
                total,
                Ui.Panel(940).With(
                    Ui.Showcase(Theme.Gold, 520).At(0, 440),
                    Socket(210, 14, out clear.stars[0]).At(-236, 430),
                    Socket(210, -14, out clear.stars[2]).At(236, 430),
                    Socket(280, 0, out clear.stars[1]).At(0, 490),
                    Ui.Label("", Theme.Caption.Sized(44), Theme.Muted).At(0, 236).As(out clear.stageNumber),
                    Ui.Label("CLEAR!", Theme.Hero).At(0, 140),
                    Ui.Well(Theme.DialogInner, 232,
                        Ui.Label("SCORE", Theme.Caption, Theme.Muted).At(0, 64),
                        Ui.Label("0", Theme.Hero, Theme.Gold, 640).At(0, -24).As(out clear.scoreText)).At(0, -76),
                    Ui.Row(
                        Ui.IconButton("Home", "home").As(out clear.homeButton),
                        Ui.Button("Next", "NEXT", Theme.Go, 540).As(out clear.nextButton)).At(0, -322)))
            .With(clear);
    }

    /// <summary>
    /// The star is a child of the empty picture, so it shares its place and tilt.
    /// </summary>
    static SceneObject Socket(float size, float degrees, out SceneObject star) =>
        Ui.Picture("ui/star-empty", size).Turned(degrees)
            .With(star = Ui.Picture("ui/star", size).Popping(fromScale: 2));
}
