/*
 * Settles what follows an overflowing board. AskContinueOrGameOver opens the watch-ad panel or
 * ends the game, and ShowAdAndContinue turns the ad's result into a revived game or a call to
 * GameOver. The delays ignore the time scale, so they also run out while the game is frozen.
 */
namespace Brickvolley.Shell;

public sealed partial class GameManager
{
    const float GameOverDelay = 0.5f;

    bool isClickAdAndContinue;

    /// <summary>The game under way has been continued once already.</summary>
    public bool isRevivedGame { get; set; }

    /// <summary>The board has overflowed.</summary>
    public void AskContinueOrGameOver()
    {
        // With the trial config in force, the score, an earlier revival and the ad's readiness no
        // longer matter.
        var alwaysOffer = useSingleGameConfig && singleGameConfig.UseAlwaysContinuePanel;
        if (alwaysOffer || (game.GetScore() >= minContinueScore && !isRevivedGame && admob.IsRewardAdLoaded()))
            this.DODelayCallIgnoreTimescale(GameOverDelay, () => watchAdPanel.Owner.Active = true);
        else
            GameOver();
    }

    public void ShowAdAndContinue()
    {
        if (isClickAdAndContinue)
            return;

        // Set before the ad is requested, so a second press is dropped until the callback has
        // come, whatever its result.
        isClickAdAndContinue = true;
        admob.ShowRewardAd((result, _) =>
        {
            isClickAdAndContinue = false;
            if (result == RewardVideoResult.Success)
            {
                InitGameForContinue();
                isRevivedGame = true;
            }
            else
                GameOver();
        });
    }

    public void InitGameForContinue() => game.InitializeForContinue();

    /// <summary>The game ends for good.</summary>
    public void GameOver()
    {
        game.GameOverFinally();
        this.DODelayCallIgnoreTimescale(GameOverDelay, admob.TriggerInterstitialAd);
        this.DODelayCallIgnoreTimescale(GameOverDelay, () => ChangeState(State.GameOver));
    }
}
