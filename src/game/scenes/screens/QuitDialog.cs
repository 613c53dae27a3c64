/*
 * Builds the question asked before quitting: STAY closes the dialog by itself, while the QUIT
 * button is handed to the QuitGamePanelController and gets no handler here.
 */
namespace Brickvolley.Scenes;

static class QuitDialog
{
    public static SceneObject Build(GameManager manager) =>
        Ui.Dialog("QuitDialog",
                Ui.Heading("QUIT GAME?"),
                Ui.Paragraph("Your stars, coins and boosters\nare saved."),
                Ui.Gap(0),
                Ui.Row(24,
                    Ui.Button("No", "STAY", Theme.Card, 348).Closing(),
                    Ui.Button("Yes", "QUIT", Theme.Danger, 348).As(out Button yes)))
            .With(manager.quitGamePanel = new QuitGamePanelController { yesButton = yes });
}
