namespace Brickvolley.Shell;

/// <summary>Opens and closes the quit dialog with the Back key.</summary>
public sealed class BackKeyHandler : ShellComponent
{
    protected override void OnFrame()
    {
        var dialog = Manager.quitGamePanel.Owner;
        if (Input.WasPressed(Key.Escape))
            dialog.Active = !dialog.Active;
    }
}
