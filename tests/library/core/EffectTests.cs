/*
 * Checks visual effects on sprites and UI elements: sparkle pulses, flash, blur, grey and fade,
 * the copying of materials, and the ticks and slides of CObject. Each test builds its objects
 * through the helpers of LibraryTest, starts an effect, moves time on with Stage.Step or
 * Stage.Run, then reads the component or the drawn quads from Picture. The material `shared` is
 * the common starting point, so several tests also check whether an effect wrote to it or to a
 * copy.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class EffectTests : LibraryTest
{
    static readonly Color Red = new(1, 0, 0);

    readonly Material shared = Material.WithEffects("Effects");

    [Fact]
    public void A_pulse_flashes_on_screen_and_a_second_one_still_returns_to_the_first_rest()
    {
        AddCamera();
        var sprite = AddSprite(shared);
        sprite.Owner.DOSparkle(scale: 2, squashOption: SquashOption.H, color: Red, targetFlashAmount: 0.8f);
        // A horizontal squash by 2 stretches x to 2 and shrinks y to 1 / 2, leaving z alone.
        Assert.Equal(new Vector3(2, 0.5f, 1), sprite.Transform.LocalScale);
        Assert.Equal((0.8f, Red), (Picture()[0].Paint.Flash, Picture()[0].Paint.FlashColor));

        Stage.Run(0.15);
        // This starts while the first pulse is still running, so a pulse that took the current
        // scale as its rest would end at the wrong size.
        sprite.Owner.DOSparkle(scale: 2, delay: 0.5f);
        Stage.Run(0.4);
        // At 0.4 of the 0.5 delay the flash is still at its full 1: the delay holds the peak
        // instead of postponing it.
        Assert.Equal(1, sprite.GetFlashAmount());

        Stage.Run(0.4);
        Assert.Equal((Vector3.One, 0f), (sprite.Transform.LocalScale, Picture()[0].Paint.Flash));
        Assert.Same(shared, sprite.Material);
    }

    [Fact]
    public void A_kept_pulse_replays_without_allocating_or_growing()
    {
        var sprite = AddSprite(shared);
        var pulse = sprite.Owner.DOSparkle(0.05f, 1.03f, targetFlashAmount: 0.8f)!.Kept();
        // The squash comes before the restart because the replay is expected to begin from the
        // enlarged scale of 1.03.
        void Hit()
        {
            sprite.Transform.Squash(SquashOption.None, 1.03f);
            pulse.Restart();
        }

        Hit();
        // Allocated runs the action twice before it measures, so first-use costs are left out and
        // the count covers a replay over five frames.
        Assert.Equal(0, Allocated(() =>
        {
            Hit();
            Stage.Step(5);
        }));

        Hit();
        Assert.Equal((1.03f, 0.8f), (sprite.Transform.LocalScale.X, sprite.GetFlashAmount()));
    }

    [Fact]
    public void Completing_all_tweens_ends_a_pulse_so_that_the_next_one_records_anew()
    {
        var brick = AddSprite(shared).Owner;
        brick.DOSparkle();
        Stage.Runtime.Tweens.CompleteAll();
        Assert.Equal(Vector3.One, brick.Transform.LocalScale);

        // A rest of 3 differs from the first rest of 1, so a record left over from the completed
        // pulse would show as a return to 1.
        brick.tr().localScaleXYZ(3);
        brick.DOSparkle()!.Complete();
        Assert.Equal(new Vector3(3), brick.Transform.LocalScale);
    }

    [Fact]
    public void Without_a_flash_the_colour_pulses()
    {
        var text = AddElement(AddCanvas(), new Text { Color = Red.WithAlpha(0.5f) });
        var sprite = AddSprite(shared);
        sprite.Color = text.Color;
        // The count is 2 because the canvas object itself is included along with the text below
        // it.
        Assert.Equal(2, text.Owner.Parent.DOSparkleDescendantsAndSelf().Count);
        sprite.Owner.DOSparkleColorAdd(targetFlashAmount: 0.25f);
        // The text goes from half-transparent red to opaque white, while the additive form below
        // sets red, green and blue to 0.25 and keeps the alpha of 0.5.
        Assert.Equal((Color.White, Vector3.One), (text.Color, text.Transform.LocalScale));
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f, 0.5f), sprite.Color);

        Stage.Run(0.3);
        Assert.All([text.Color, sprite.Color], color => Assert.Equal(Red.WithAlpha(0.5f), color));
    }

    [Fact]
    public void What_is_missing_or_unsupported_gives_nothing()
    {
        var halfBlur = new Material("Half");
        // With BlurX alone set the material does not support blur, so the getter gives 0 rather
        // than 3 and no copy is made.
        halfBlur.Set(Material.BlurX, 3);
        var image = AddElement(AddCanvas(), new Image { Material = halfBlur });

        Assert.Null(image.DOBlurX(1, 1));
        Assert.Equal((0f, halfBlur), (image.GetBlurX(), image.Material));
        Assert.Null(AddSprite().DOFlashColor(1, Red, 1));
        Assert.Empty(((SceneObject?)null).DOSparkleDescendantsAndSelf());
        // One warning in all: the null object is reported, while the unsupported effects above
        // return null silently.
        Assert.Equal(["_this is null"], Stage.Lines(LogChannel.Warning));
    }

    [Fact]
    public void A_graphic_takes_one_copy_and_its_effects_reach_the_picture()
    {
        var image = AddElement(AddCanvas(), new Image { Material = shared });
        // The first effect swaps the shared material for a copy; the later ones must reuse that
        // copy, or the blur set here would be lost from the picture.
        image.SetBlurY(0.2f);
        var copy = image.Material;
        image.DOGrayAmount(1, 0.1f);
        image.DOFadeComplete(0.5f);
        Stage.Run(0.1);

        var paint = Assert.Single(Picture()).Paint;
        Assert.Equal((1f, 0.2f, 0.5f), (paint.Gray, paint.Blur.Y, paint.Tint.A));
        Assert.Same(copy, image.Material);
        Assert.Equal(0, shared.GetFloat(Material.GrayAmount));
    }

    [Fact]
    public void Reinstantiated_objects_share_one_copy_that_an_effect_does_not_touch()
    {
        var canvas = AddCanvas();
        Image[] images = [new() { Material = shared }, new() { Material = shared }];
        Array.ForEach(images, image => AddElement(canvas, image).Owner.Add<ImageMaterialReinstantiater>());
        var copy = Assert.Single(ImageMaterialReinstantiater.cachedMaterials).Value;
        Assert.All(images, image => Assert.Same(copy, image.Material));

        // The first image leaves the cached copy when it is changed, otherwise the second would
        // turn grey with it.
        images[0].SetGrayAmount(1);
        Assert.Equal(0, images[1].GetGrayAmount());
        Assert.Empty(SharedMaterialReinstantiater.cachedMaterials);
    }

    [Fact]
    public void A_ticking_component_starts_ticks_and_starts_again_after_being_disabled()
    {
        var ticker = Stage.Add(new CObject
        {
            tickIntervalTime = 0.04f,
            onTickStart = _ => Notes.Add("start"),
            onTickInterval = _ => Notes.Add("tick"),
            onTickEnd = _ => Notes.Add("end"),
        });
        Stage.Step(3);
        ticker.Enabled = false;
        Stage.Step();
        // Three frames were enough for one tick above, so the missing second tick after five more
        // shows that the pause holds. The second start comes although Enabled is not set back to
        // true.
        ticker.pause = true;
        Stage.Step(5);
        Assert.Equal(["start", "tick", "end", "start"], Notes);

        ticker.Destroy();
        Stage.Step();
        Assert.Empty(vn.vnUtil.cobjectManager);
    }

    [Fact]
    public void A_fast_slide_smears_an_element_by_half_its_size_at_most()
    {
        var image = AddElement(AddCanvas(), new Image { Material = shared });
        image.Owner.Add<CObject>().slideTo(new Vector3(600, 0, 0), 1, Ease.Linear, motionBlur: true);
        Stage.Step(5);

        // The blur is a sixth of the speed: 600 a second gives 100 here, and 1.2 gives 0.2 in the
        // next test. The drawn blur is a share of the element's size and stops at 0.5.
        Assert.Equal(100, image.GetBlurX(), 0.01);
        Assert.Equal(new Vector2(0.5f, 0), Assert.Single(Picture()).Paint.Blur);
    }

    [Fact]
    public void A_slide_blurs_by_its_speed_and_ends_sharp()
    {
        var sprite = AddSprite(shared);
        var slider = sprite.Owner.Add<CObject>();
        slider.slideTo(new Vector3(0, 9, 0));
        // The second slide replaces the first, so neither a vertical blur nor a y of 9 may remain.
        slider.slideTo(new Vector3(1.2f, 0, 0), 1, Ease.Linear, motionBlur: true);
        Stage.Step(5);
        AssertNear(new Vector2(0.2f, 0), new Vector2(sprite.GetBlurX(), sprite.GetBlurY()));

        Stage.Run(1);
        Assert.Equal((new Vector3(1.2f, 0, 0), 0f), (sprite.Transform.Position, sprite.GetBlurX()));
        // The coalescing gives null just when both fields are null, so one assertion covers the
        // two tweens.
        Assert.Null(slider.slideTween ?? slider.slideUpdateTween);
    }
}
