/*
 * Builds the two full-screen pages that TestFullScreenAd puts on the overlay, both on a shared
 * "Test ad" layout. The interstitial has its closing button from the start. The rewarded page
 * begins with a countdown; at 0 that gives way to the collect button, and the reward is granted
 * then, not when the button is pressed.
 */
using static Brickvolley.Scenes.Ui;

namespace Brickvolley.Desktop;

/// <summary>The layouts of the full-screen test ads.</summary>
static class AdScreens
{
    const float RewardSeconds = 5;

    public static SceneObject Interstitial() =>
        Screen("Interstitial ad", Button("Continue", "CONTINUE", Theme.Accent).At(0, -440).Closing());

    public static SceneObject Rewarded(Action earned)
    {
        var screen = Screen("Rewarded ad",
            Column(36,
                Label("", Theme.Strong).Named("Countdown").As(out Text countdown),
                Shape("ui/pill", Theme.Card, Theme.DialogInner, 32)
                    .With(Bar(Theme.Gift, Theme.DialogInner, 32).As(out Image bar)),
                Label("Closing it early gives nothing.", Theme.Small, Theme.Muted)).At(0, -440).Keep(out var waiting),
            Button("Collect", "COLLECT REWARD", Theme.Go).At(0, -440).Popping().Closing()
                .Inactive().Keep(out var collect));

        return screen.With(new Countdown(RewardSeconds, left =>
        {
            countdown.Content = $"Reward in {Math.Ceiling(left)}";
            // The bar fills as time runs out: with 2 of 5 seconds left it stands at 1 - 2 / 5 =
            // 0.6.
            bar.FillAmount = 1 - left / RewardSeconds;
            if (left > 0)
                return;

            (waiting.Active, collect.Active) = (false, true);
            earned();
        }));
    }

    static SceneObject Screen(string name, params ReadOnlySpan<SceneObject> content) =>
        Page(name, "Test ad",
                Showcase(Theme.Gift, 520, Icon("video", 200).Breathing()).At(0, 260),
                Paragraph("On a phone, an ad would play here.", lines: 1).At(0, -160))
            .With(content);

    /// <summary>Tells the real seconds that are left, every frame, down to 0.</summary>
    sealed class Countdown(float seconds, Action<float> tick) : Component
    {
        /// <summary>
        /// Fills in the label, which is built empty, before the first frame counts.
        /// </summary>
        protected override void OnStart() => tick(seconds);

        protected override void OnFrame()
        {
            seconds = Math.Max(seconds - Clock.RealDelta, 0);
            // The frame that reaches 0 switches the component off but still ticks, so the callback
            // sees exactly 0 and pays out.
            Enabled = seconds > 0;
            tick(seconds);
        }
    }
}
