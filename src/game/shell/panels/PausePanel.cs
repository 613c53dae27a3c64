namespace Brickvolley.Shell;

/// <summary>The pause dialog.</summary>
public sealed class PausePanel : FreezingDialog
{
    public Button homeButton = null!;
    public Button retryButton = null!;
    public Toggle sfxToggle = null!;
    public Toggle vibrationToggle = null!;

    protected override void OnCreate()
    {
        homeButton.Clicked.Add(() => Leave(() => Manager.ChangeState(GameManager.State.Title)));
        retryButton.Clicked.Add(() => Leave(Manager.game.LoadCurrentLevel));
        ShowOptions();
        sfxToggle.Changed.Add(on => Manager.GetOptions().Store(PreferenceKeys.Sfx, on));
        vibrationToggle.Changed.Add(on => Manager.GetOptions().Store(PreferenceKeys.Vibration, on));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowOptions();
    }

    // What follows the end of a game comes on real time. It must not find this dialog open, with its ways out.
    protected override void OnFrame()
    {
        if (!Manager.game.IsGaming())
            Owner.Active = false;
    }

    void ShowOptions()
    {
        sfxToggle.IsOn = Manager.GetOptions().sfx;
        vibrationToggle.IsOn = Manager.GetOptions().vibration;
    }

    void Leave(Action next)
    {
        Owner.Active = false;
        Manager.admob.ShowInterstitialAd();
        next();
    }
}
