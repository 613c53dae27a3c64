namespace Brickvolley.Shell;

/// <summary>Gives the button on its own object something to do.</summary>
public abstract class ButtonController : ShellComponent
{
    protected Button button { get; private set; } = null!;

    public abstract void OnButtonClick();

    protected override void OnCreate()
    {
        button = Require<Button>();
        button.Clicked.Add(OnButtonClick);
    }
}
