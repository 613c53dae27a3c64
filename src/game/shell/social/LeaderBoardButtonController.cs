namespace Brickvolley.Shell;

/// <summary>Shows the leaderboards or, for a player who is not signed in, tries to sign in.</summary>
public sealed class LeaderBoardButtonController : ButtonController
{
    public override void OnButtonClick()
    {
        if (Services.GameServices.IsSignedIn)
            Services.GameServices.ShowLeaderboards();
        else
            Services.GameServices.SignIn();
    }
}
