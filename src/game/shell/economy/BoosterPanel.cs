namespace Brickvolley.Shell;

/// <summary>The row of booster buttons, which the board shows and hides.</summary>
public sealed class BoosterPanel : ShellComponent
{
    public Game game { get; private set; } = null!;

    protected override void OnCreate() => game = Manager.game;
}
