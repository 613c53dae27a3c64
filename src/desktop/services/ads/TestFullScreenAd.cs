/*
 * Plays a test ad as a page on the overlay and reports its course as events. Load must come before
 * each Show; the game is then paused and its clock frozen until the page closes, by button or by
 * Escape.
 */
namespace Brickvolley.Desktop;

/// <summary>An interstitial, or a rewarded ad, which gives nothing if it is closed before its end.</summary>
sealed class TestFullScreenAd(Overlay overlay, bool isRewarded) : IFullScreenAd
{
    public event Action<AdEvent>? Reported;

    public bool IsLoaded { get; private set; }

    public void Load(IReadOnlyList<string> testDevices)
    {
        IsLoaded = true;
        Report(AdEventKind.Loaded);
    }

    public void Show()
    {
        if (!IsLoaded)
            return;

        // One load pays for one showing, so a second Show does nothing until Load is called again.
        IsLoaded = false;
        var runtime = Runtime.Current;
        var pause = runtime.HoldPause();
        runtime.Clock.Freeze(pause);
        overlay.Show(isRewarded ? AdScreens.Rewarded(Reward) : AdScreens.Interstitial(), closed: () =>
        {
            // Undoes the freeze and the pause before reporting, so listeners to Closed find this
            // ad's hold already released.
            runtime.Clock.Thaw(pause);
            pause.Dispose();
            Report(AdEventKind.Closed);
        });

        Report(AdEventKind.Opened);
        if (isRewarded)
            Report(AdEventKind.Started);
    }

    public void Dispose() => IsLoaded = false;

    void Reward() => Reported?.Invoke(new AdEvent(AdEventKind.Rewarded, Reward: new AdReward("Reward", 1)));

    void Report(AdEventKind kind) => Reported?.Invoke(new AdEvent(kind));
}
