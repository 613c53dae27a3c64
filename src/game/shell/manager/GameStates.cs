/*
 * Ties each top-level state to what it shows or runs: Enter brings up a panel or starts the game,
 * and Exit puts it away again. Changing state is therefore enough to switch screens.
 */
namespace Brickvolley.Shell;

/// <summary>A top-level state. They act only on entry and exit.</summary>
abstract class GameState : FSMState<GameManager, GameManager.State, GameManager.TransCondition>
{
    public override void Execute(GameManager manager) { }
}

sealed class TitleState : GameState
{
    public override void Enter(GameManager manager)
    {
        manager.titlePanel.Show();
        manager.InitGame();
    }

    /// <summary>
    /// A duration of 0 switches the panel off at once, without its closing animation.
    /// </summary>
    public override void Exit(GameManager manager) => manager.titlePanel.FadeOut(0);
}

sealed class ReadyState : GameState
{
    public override void Enter(GameManager manager) => manager.readyPanel.Show();

    public override void Exit(GameManager manager) => manager.readyPanel.Hide();
}

sealed class PlayState : GameState
{
    public override void Enter(GameManager manager) => manager.game.StartGame();

    public override void Exit(GameManager manager)
    {
        manager.game.ClearLevel();
        manager.game.ExitGame();
    }
}

sealed class GameOverState : GameState
{
    public override void Enter(GameManager manager) => manager.gameOverPanel.Show();

    public override void Exit(GameManager manager)
    {
        manager.gameOverPanel.Hide();
        // Prepares the next game here because a move to Ready or Play does not pass through
        // TitleState.Enter.
        manager.InitGame();
    }
}
