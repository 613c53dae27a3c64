/*
 * Ends the application when yesButton is pressed, closing the dialog before it asks the runtime to
 * quit.
 */
namespace Brickvolley.Shell;

/// <summary>The dialog that asks whether to quit.</summary>
public sealed class QuitGamePanelController : Component
{
    public Button yesButton = null!;

    public void QuitApplication()
    {
        Log.Info("Quit Application");
        Owner.Active = false;
        Runtime.RequestQuit();
    }

    protected override void OnStart() => yesButton.Clicked.Add(QuitApplication);
}
