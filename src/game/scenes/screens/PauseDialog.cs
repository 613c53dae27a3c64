/*
 * Builds the pause dialog and hands its toggles and its Home and Retry buttons to a PausePanel.
 * Resume is not handed over, because it only closes the dialog, while the other controls have no
 * handler here.
 */
namespace Brickvolley.Scenes;

static class PauseDialog
{
    public static SceneObject Build() =>
        Ui.Dialog("PauseDialog",
                Ui.Heading("PAUSED"),
                Ui.Toggle("Sound", "sound").As(out Toggle sfx),
                Ui.Toggle("Vibration", "vibration").As(out Toggle vibration),
                Ui.Gap(0),
                Ui.Row(24,
                    Ui.IconButton("Home", "home").As(out Button home),
                    Ui.IconButton("Retry", "retry").As(out Button retry),
                    Ui.Button("Resume", "RESUME", Theme.Go, 368).Closing()))
            .With(new PausePanel
            {
                homeButton = home,
                retryButton = retry,
                sfxToggle = sfx,
                vibrationToggle = vibration,
            });
}
