/*
 * Checks single pieces of the interface: the star gauge, the flying stars, panels that show and
 * hide, the fitted background and the link in the credits. Some tests play the whole game through
 * Playthrough, while the panel and background tests put one component on a bare Stage and advance
 * it by hand. Time moves on only when a test runs or steps it, so the waits are chosen to fall
 * before or after an animation's end.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Journeys;

public class PanelTests
{
    [Theory]
    [InlineData(0.49f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1.2f, 3)]
    public void The_gauge_lights_its_stars_with_a_pulse_each_until_the_next_level(float share, int stars)
    {
        using var play = Playthrough.Of(Journey.EasyLevel);
        var bar = play.Game.topUi;
        bar.SetStarGaugeFillAmount(share);
        play.Run(0.6);
        Assert.Equal((stars, Math.Min(share, 1)), (bar.achievedStarCount, bar.gauge.FillAmount));
        // The first star is lit from the start and gives no pulse, so three stars make two pulses.
        Assert.Equal(Enumerable.Repeat(HapticKind.LightImpact, stars - 1), play.Installation.Host.Pulses);

        // A lower share does not take stars back; loading a level does.
        bar.SetStarGaugeFillAmount(0.1f);
        Assert.Equal(stars, bar.achievedStarCount);
        play.Game.LoadCurrentLevel();
        play.Run(0.6);
        Assert.Equal((1, 0, false), (bar.achievedStarCount, bar.gauge.FillAmount, bar.star2.Active));
    }

    [Fact]
    public void Going_on_while_the_stars_still_fly_leaves_none_behind()
    {
        using var play = Playthrough.Of(Journey.EasyLevel, Journey.Player());
        play.Shoot(90);
        play.RunUntil(() => play.IsShown("Flying star"));
        play.Tap("LevelClear/Next");
        play.Run(0.3);

        Assert.DoesNotContain(play.Runtime.Scenes.AllObjects(), each => each.Name == "Flying star");
    }

    [Fact]
    public void A_panel_that_is_shown_again_while_it_leaves_stays()
    {
        using var stage = new Stage();
        var panel = new AnimationPanelController();
        var animator = new Animator(
            new Motion("In", 0.5f, _ => { }) { When = ("Show", true) },
            new Motion("Out", 0.5f, _ => { }) { When = ("Show", false) });
        var screen = stage.Add(new SceneObject("Panel").With(animator, panel));

        foreach (var leave in (Action[])[panel.Hide, () => panel.FadeOut(0.5f)])
        {
            leave();
            // The leave takes 0.5 seconds and is interrupted at 0.4. The full second after Show
            // passes the moment when it would have ended and switched the panel off.
            stage.Run(0.4);
            panel.Show();
            stage.Run(1);
            Assert.True(screen is { Active: true } && screen.Require<Group>() is { Alpha: 1, TakesInput: true });

            leave();
            stage.Run(0.6);
            // Opacity is back at 1 once the panel is off, so a faded panel is not invisible when
            // shown next.
            Assert.Equal((false, 1), (screen.Active, screen.Require<Group>().Alpha));
            panel.Show();
        }
    }

    [Fact]
    public void A_fitted_background_follows_its_mode_and_the_screen()
    {
        using var stage = new Stage();
        var fitter = new UIBackgroundFitter();
        // The texture is square, so both sides of the result are equal in each mode: 1920 at
        // first, then the screen width.
        var picture = Element.Create("Background").With(new Image { Texture = new Texture(64, 64) }, fitter);
        stage.Add(Element.Create("Canvas").With(new Canvas()).With(picture));
        stage.Step();
        Assert.Equal(new Vector2(1920), picture.Rect.Size);

        fitter.resizeType = VnEngineUtil.ResizeType.MatchWidth;
        stage.Step();
        Assert.Equal(new Vector2(1080), picture.Rect.Size);

        stage.Runtime.Screen.Width = 700;
        stage.Step();
        Assert.Equal(new Vector2(700), picture.Rect.Size);
    }

    [Fact]
    public void Only_the_link_in_the_credits_opens_the_web_site()
    {
        using var play = new Playthrough();
        play.Tap("Options");
        play.Run(0.5);
        var middle = play.PointOn("Credits");
        // One tap falls above the middle of the credits and one below, and exactly one of them may
        // open the site.
        play.TapAt(middle + new Vector2(0, 25));
        play.TapAt(middle - new Vector2(0, 25));

        Assert.Equal([new GameSettings().WebSite], play.Installation.Host.OpenedLinks);
    }
}
