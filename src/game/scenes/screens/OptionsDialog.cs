/*
 * Builds the options dialog from three toggles, a credits text with a link, and a detector that is
 * given UnlockKey. The toggles are stored in the OptionPanelController and report their changes to
 * it through OnToggle.
 */
namespace Brickvolley.Scenes;

static class OptionsDialog
{
    /// <summary>Long enough that nobody clicks it out by chance.</summary>
    const string UnlockKey = "010010001101110010100011";

    public static SceneObject Build(GameManager manager)
    {
        var options = manager.optionPanel = new OptionPanelController();
        var credits = $"Made by PELTO Corp.\n<link={GameSettings.Current.WebSite}>Visit the web site</link>";

        return Ui.Dialog("OptionsDialog",
                Ui.Heading("OPTIONS"),
                Option("Music", "music", key: "Music").As(out options.music),
                Option("Sound", "sound", key: "Sfx").As(out options.sfx),
                Option("Vibration", "vibration", key: "Vibration").As(out options.vibration),
                Ui.Label(credits, Theme.Small with { LinkColor = Theme.Accent, LineHeight = 1.6f }, Theme.Muted)
                    .Named("Credits").Sized(Theme.DialogInner, 104).With(new OpenHyperlinks()),
                Ui.CloseButton())
            .With(options, new CheatKeyDetector { key = UnlockKey });

        // The key is spelled as in PreferenceKeys and may differ from the label, as Sound and Sfx
        // do. Rewording a label is harmless, but a key must stay.
        SceneObject Option(string label, string icon, string key)
        {
            var line = Ui.Toggle(label, icon).As(out Toggle toggle);
            // The new value is dropped; OnToggle learns only which key changed.
            toggle.Changed.Add(_ => options.OnToggle(key));
            return line;
        }
    }
}
