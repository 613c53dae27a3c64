/*
 * Checks what is seen but does not decide the game: brick colours, shards, floating texts,
 * particles and scrolling backgrounds. Tests that need a board play one through Playthrough; the
 * others put single components on a bare Stage and step it. Most look twice, once while an effect
 * shows and once when it should be over.
 */
namespace Brickvolley.Tests.Board;

public class EffectTests
{
    [Fact]
    public void The_first_level_has_the_default_theme_and_later_ones_recolour_the_bricks()
    {
        using var play = Play(balls: 1, hp: 50, lowestRow: 5, "#..........");
        var palette = play.Manager.palette;
        var seen = new HashSet<Color>();
        Assert.Equal(palette.colors[0], play.PieceAt(0, 5)!.rend.Material!.Color);

        // Sixty loads give each colour of the palette ample chance to turn up. The first level's
        // colour is not added beforehand, so it must come up again too.
        for (var load = 0; load < 60; load++)
        {
            play.StartLevel(0);
            seen.Add(play.PieceAt(0, 5)!.rend.Material!.Color);
        }

        // Fails for a missing colour and also for one that is not in the palette.
        Assert.True(seen.SetEquals(palette.colors));
    }

    [Fact]
    public void Shards_and_floating_texts_go_back_to_their_pools()
    {
        using var play = Play(balls: 1, Frail, lowestRow: 5, Keeper, "....#@.....");

        play.Shoot(90);
        play.RunUntil(() => play.Score > 0);
        // The ball sets off the bomb, which takes the brick beside it, so two texts show. They are
        // sorted because their order in the pool is no part of the rule.
        Assert.Equal(["10", "20"], play.TextsOf("ScoringText").Order());
        Assert.True(play.IsShown("Shards") && play.IsShown("Blast"));

        play.Run(1);
        Assert.False(play.IsShown("Shards") || play.IsShown("Blast"));
        Assert.Empty(play.TextsOf("ScoringText"));
    }

    [Fact]
    public void A_second_floating_text_manager_is_reported_and_left_unused()
    {
        using var stage = new Stage();

        var first = stage.Add(new FloatingTextManager());
        stage.Add(new FloatingTextManager());

        Assert.Same(first, FloatingTextManager.Instance);
        Assert.Equal(["Detected 2 FloatingTextManager."], stage.Lines(LogChannel.Error));
    }

    [Fact]
    public void Particles_outside_a_pool_are_destroyed_when_they_have_played()
    {
        using var stage = new Stage();
        var effect =
            stage.Add(new SceneObject("Effect").With(new ParticleEmitter { Duration = 0.5f }, new DestroyParticles()));

        // Looks at 0.4 and 0.6 seconds, on either side of the duration of 0.5.
        stage.Run(0.4);
        Assert.False(effect.IsDestroyed);
        stage.Run(0.2);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void Backgrounds_wrap_by_whole_tiles_and_stand_still_while_paused()
    {
        using var stage = new Stage();
        // Two pixels at one pixel per unit make a tile 2 units wide.
        var tile = Sprite.Of(new Texture(2, 2, new byte[16])) with { PixelsPerUnit = 1 };
        var (forward, backward) = (new BackgroundCameraScroll2D { speed = 18 }, new BackgroundScroller { speed = 18 });
        forward.backgroundSprite = new SpriteRenderer { Sprite = tile };
        stage.Add(new SceneObject("Forward") { Transform = { Position = new(1.9f, 0, 0) } }
            .With(forward.backgroundSprite, forward));
        stage.Add(new SceneObject("Backward") { Transform = { Position = new(-1.9f, 0, 0) } }
            .With(new SpriteRenderer { Sprite = tile }, backward));

        stage.Step();
        forward.Pause();
        backward.Pause();
        stage.Step();

        // One frame moves them by 18 / 60 = 0.3. Forward reaches 2.2 and goes back one tile to
        // 0.2; backward reaches -2.2 and goes on two tiles to 1.8. The second frame, paused, adds
        // nothing.
        Assert.Equal(0.2, forward.Transform.Position.X, 1e-4);
        Assert.Equal(1.8, backward.Transform.Position.X, 1e-4);
    }
}
