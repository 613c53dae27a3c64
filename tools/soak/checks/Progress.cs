/*
 * Runs three timers over conditions that may hold for a moment but not for long, and checks at
 * once that the screens fit the state. A timer starts again whenever its condition ends, so
 * separate short waits do not add up.
 */
namespace Brickvolley.Soak;

/// <summary>The game never wedges: every wait ends, and the screens that are up are those of its state.</summary>
sealed class Progress : IFrameCheck
{
    readonly Patience control = new(seconds: 3);
    readonly Patience verdict = new(seconds: 3);
    readonly Patience settling = new(seconds: 5);

    public void Check(Frame frame)
    {
        var (play, game, manager) = (frame.Play, frame.Play.Game, frame.Play.Manager);
        var ui = play.Runtime.Ui;
        // A control counts as reachable only if the UI finds a point on it.
        var canReachControl = ui.FocusableControls().Exists(each => ui.PointOn(each.Owner) != null);
        control.Check(!canReachControl, frame, "No control can be reached");

        var hasEnded = play.State == State.Play && !game.IsGaming();
        var showsEnding = play.IsLevelCleared || manager.watchAdPanel.Owner.Active;
        verdict.Check(hasEnded && !showsEnding, frame, "The level has ended, and nothing follows");
        Require(hasEnded || !showsEnding, $"The end of a level is shown in {play.State}, though none has ended");

        var showsTitle = manager.titlePanel.Owner.Active;
        Require(showsTitle == (play.State == State.Title), $"The title screen is wrong for {play.State}");

        var isLeftAlone = game.IsReadyToShot() && !frame.HasKeys && frame.Boosters.Count == 0;
        // With the clock's scale at zero nothing can move, so a board that is frozen is not held
        // against the game.
        var isSettling = !game.IsSettled && play.Runtime.Clock.Scale > 0;
        settling.Check(isLeftAlone && isSettling, frame, "The board does not settle");
    }
}
