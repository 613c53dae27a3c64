namespace Brickvolley.Shell;

/// <summary>The options dialog.</summary>
public sealed class OptionPanelController : ShellComponent
{
    public Toggle music = null!;
    public Toggle sfx = null!;
    public Toggle vibration = null!;

    /// <summary>Hidden, where the dialog has one: purchases are not restored by hand.</summary>
    public SceneObject? restorePurchasesButton { get; private set; }

    /// <summary>For the scene to bind to each toggle, with "Music", "Sfx" or "Vibration".</summary>
    public void OnToggle(string optionName)
    {
        var toggle = optionName switch
        {
            PreferenceKeys.Music => music,
            PreferenceKeys.Sfx => sfx,
            PreferenceKeys.Vibration => vibration,
            _ => null,
        };
        if (toggle != null)
            Manager.GetOptions().Store(optionName, toggle.IsOn);
    }

    protected override void OnCreate()
    {
        foreach (var name in (string[])["RestorePurchasesButton", "RestorePurchaseButton"])
        {
            restorePurchasesButton = Owner.Child(name);
            restorePurchasesButton?.Active = false;
        }
    }

    // At every opening, since the pause dialog changes the options too.
    protected override void OnEnable()
    {
        var options = Manager.GetOptions();
        (music.IsOn, sfx.IsOn, vibration.IsOn) = (options.music, options.sfx, options.vibration);
    }
}
