namespace Brickvolley.Shell;

/// <summary>Shows how to aim, until the player has done it a few times.</summary>
public sealed class Tutorial : ShellComponent
{
    public SceneObject tutorialUI = null!;
    public int maxTutorialCount = 3;

    int tutorialShowCount;

    protected override void OnStart()
    {
        tutorialShowCount = Preferences.GetInt(PreferenceKeys.TutorialShowCount);
        Owner.Active = tutorialShowCount < maxTutorialCount;
    }

    protected override void OnFrame()
    {
        if (Manager.GetCurrentState() != GameManager.State.Play)
            return;

        // The slider's flag outlasts its shot; the line shows whether it is still being held.
        var game = Manager.game;
        var isAiming = game.isAiming || (game.aimSlider.isAiming && game.predictionLine.Owner.Active);
        if (tutorialUI.Active && isAiming)
            CountAsDone();
        else if (!isAiming && game.IsReadyToShot())
            tutorialUI.Active = true;
    }

    void CountAsDone()
    {
        tutorialUI.Active = false;
        Preferences.SetInt(PreferenceKeys.TutorialShowCount, ++tutorialShowCount);
        Owner.Active = tutorialShowCount < maxTutorialCount;
    }
}
