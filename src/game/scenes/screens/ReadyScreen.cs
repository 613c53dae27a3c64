/*
 * Builds the screen between title and play, with the level number, the wallet, and buttons for
 * home and the level map. It has no Modal, unlike the title, which fits with letting taps reach
 * the board.
 */
namespace Brickvolley.Scenes;

/// <summary>Announces the next level. It lets the pointer through, since a tap on the board starts the game.</summary>
static class ReadyScreen
{
    /// <summary>
    /// The level button is stored in manager.game, so the game must exist before this runs. The
    /// number shown is GetCurrentLevel plus one, so 0 reads as 1.
    /// </summary>
    public static SceneObject Build(GameManager manager) =>
        Ui.Layer("Ready",
                Ui.Sky(),
                Ui.IconButton("Home", "home", 112).Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
                    .OnClick(() => manager.ChangeState(nameof(GameManager.State.Title))),
                Counters.Wallet(manager),
                Ui.Showcase(Theme.Accent, 620,
                    Ui.Label("LEVEL", Theme.Caption.Sized(52), Theme.Muted).At(0, 150),
                    Ui.Label("1", Theme.Hero.Sized(260)).At(0, -30).As(out Text level)).At(0, 290),
                Ui.Label("TAP TO START", Theme.Heading with { Tracking = 0.06f }).At(0, -220).Breathing(0.04f),
                Ui.Button("Levels", "LEVELS", Theme.Card, 440, 136, icon: "levels").At(0, -600)
                    .As(out manager.game.levelMapButton))
            .WhileShown(() => level.ShowNumber(manager.game.GetCurrentLevel() + 1))
            .Appearing()
            .With(manager.readyPanel = new AnimationPanelController(), new ReadyPanelController()).Inactive();
}
