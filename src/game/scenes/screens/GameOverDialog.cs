/*
 * Builds the dialog for a lost game: a level caption, a group of three reward steps, and buttons
 * that lead to the title or back into play. Build makes the GameOverPanelController first, because
 * the tree fills its fields through out arguments as it is put together. Step makes the two looks
 * of a reward, on and off, and Reward draws the picture and amount that both need. The same
 * controller is read again when an off look appears, to pick its mark.
 */
namespace Brickvolley.Scenes;

/// <summary>The end of a lost game, now and then with three rewards to take one after another.</summary>
static class GameOverDialog
{
    const float StepWidth = 224;
    const float StepHeight = 268;

    public static SceneObject Build(GameManager manager)
    {
        var over = new GameOverPanelController();
        return Ui.Dialog("GameOver",
                Ui.Label("", Theme.Caption.Sized(44), Theme.Muted).As(out Text level),
                Ui.Label("GAME OVER", Theme.Hero),
                Ui.Gap(0),
                Ui.Column(24,
                        Ui.Row(12,
                            Ui.Icon("gift", 56, Theme.Gift).Wiggling().Keep(out over.giftIcon),
                            Ui.Label("FREE REWARDS", Theme.Caption.Sized(32), Theme.Muted, 310)),
                        Ui.Row(24,
                            Step(1, "shop/coins-1", "10",
                                out over.watchAd1Btn, out over.watchAd1On, out over.watchAd1Off),
                            Step(2, "shop/coins-3", "30",
                                out over.watchAd2Btn, out over.watchAd2On, out over.watchAd2Off),
                            Step(3, "shop/pack", "?",
                                out over.watchAd3Btn, out over.watchAd3On, out over.watchAd3Off)),
                        Ui.Gap(0))
                    .Keep(out over.watchAdGroup),
                Ui.Row(
                    Ui.IconButton("Home", "home").OnClick(() => manager.ChangeState(nameof(GameManager.State.Title))),
                    Ui.Button("Retry", "RETRY", Theme.Go, 540, icon: "retry")
                        .OnClick(() => manager.ChangeState(nameof(GameManager.State.Play)))))
            .WhenShown(() => level.ShowNumber(manager.game.GetCurrentLevel() + 1, "LEVEL "))
            .With(manager.gameOverPanel = new AnimationPanelController(), over);

        // The button is the available look itself, so no other step can be pressed.
        SceneObject Step(
            int number, string sprite, string amount, out Button button, out SceneObject on, out SceneObject off)
        {
            // Reward makes new objects at each call, so this look and the one below have their own
            // picture and label.
            on = Ui.Button($"WatchAd{number}", Theme.Gift, StepWidth, StepHeight,
                [.. Reward(sprite, amount), Ui.Icon("video", 60).At(0, -84)]).As(out button);
            off = Ui.Well(StepWidth, StepHeight,
                Ui.Layer("Reward", Reward(sprite, amount)).With(new Group { Alpha = 0.4f }),
                Ui.Icon("lock", 52, Theme.Muted).At(0, -84).Keep(out var locked),
                Ui.Icon("check", 60, Theme.Go).At(0, -84).Keep(out var taken));
            // The marks are chosen as this look appears, not during Build, so they follow the
            // count at that time.
            off.WhenShown(() =>
            {
                // With adShowCount at 1, step 1 gets the check, since 1 >= 1, while steps 2 and 3
                // get the lock.
                taken.Active = over.adShowCount >= number;
                locked.Active = !taken.Active;
            });
            return Ui.Box($"Step{number}", StepWidth, StepHeight, off, on);
        }
    }

    static SceneObject[] Reward(string sprite, string amount) =>
        [Ui.Picture(sprite, 150).Sized(170, 112).At(0, 62), Ui.Label(amount, Theme.Strong, width: 160).At(0, -22)];
}
