namespace Brickvolley.Shell;

/// <summary>What a button that pays for a video does. Each such button has its own.</summary>
sealed class RewardedAdFlow
{
    /// <summary>Lets the game's picture come back before the result covers it.</summary>
    const float ResultDelay = 0.35f;

    bool isUnderWay;

    /// <summary>Shows a video, unless this button's last one is still under way.</summary>
    /// <param name="reward">Runs if it was watched to the end.</param>
    /// <param name="afterwards">Runs last, whatever the result.</param>
    public void Watch(Action reward, Action? afterwards = null)
    {
        if (isUnderWay)
            return;

        isUnderWay = true;
        var manager = GameManager.Instance;
        manager.admob.ShowRewardAd((result, _) => manager.rewardDelay.After(ResultDelay, () =>
        {
            isUnderWay = false;
            if (result == RewardVideoResult.Success)
                reward();
            else if (result == RewardVideoResult.Fail)
                manager.ShowItemFailPanel(null, "Ad Request Fail");
            afterwards?.Invoke();
        }));
    }
}
