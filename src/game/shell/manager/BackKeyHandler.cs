namespace Brickvolley.Shell;

/// <summary>Opens and closes the quit dialog with the Back key.</summary>
public sealed class BackKeyHandler : ShellComponent
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            Manager.quitGamePanel.Owner.Active ^= true;
    }
}
