/*
 * Tests where elements end up on screen and what is drawn for them. Elements are put on a UiStage
 * whose screen is 1080 by 1920 at first, then a Step or a call to Picture brings the layout up to
 * date. Positions are compared in screen pixels, with y growing upwards, and drawing is checked
 * through the quads that Picture returns. Positions given to Put count from the centre of the
 * parent, here (540, 960).
 */
namespace Brickvolley.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    readonly UiStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Anchored_elements_follow_a_canvas_that_is_scaled_to_another_screen()
    {
        var corner = stage.Put(new Image(), -10, -10).Rect;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        var sheet = stage.Put(new Image(), size: -40).Rect;
        (sheet.AnchorMin, sheet.AnchorMax) = (Vector2.Zero, Vector2.One);
        // An element is 200 wide unless told otherwise, and its top right corner sits 10 inside
        // the screen's: 1080 - 10 - 200 = 870 and 1920 - 10 - 200 = 1710.
        Assert.Equal(new Rect(870, 1710, 200, 200), corner.ScreenArea);

        (stage.Runtime.Screen.Width, stage.Runtime.Screen.Height) = (1000, 960);
        stage.Step();

        // Half the height gives scale 0.5, so the corner is 100 wide with a margin of 5: 1000 - 5
        // - 100 = 895. The sheet is 40 units smaller than the canvas, 20 on each side, which makes
        // 10 pixels.
        Assert.Equal(new Rect(895, 855, 100, 100), corner.ScreenArea);
        Assert.Equal(new Rect(10, 10, 980, 940), sheet.ScreenArea);

        corner.Position = new Vector3(300, 200, 0);
        // The pivot is the top right corner, so setting the position places the maximum of the
        // area there.
        Assert.Equal(new Vector2(300, 200), corner.ScreenArea.Max);
    }

    [Fact]
    public void A_camera_canvas_stays_on_the_screen_wherever_its_camera_goes()
    {
        var camera = stage.Add(new Camera { HalfHeight = 7.5f });
        stage.Root.Require<Canvas>().Mode = CanvasMode.Camera;
        var button = stage.Put(new Button(), 100, 300);
        camera.Transform.Position = new Vector3(3, -2, -10);
        stage.Step();

        // The offset (100, 300) from the centre (540, 960) gives (640, 1260), whatever the
        // camera's position. Hit testing must agree with the drawn place.
        Assert.Equal(0, Vector2.Distance(new Vector2(640, 1260), button.Rect.ScreenArea.Center), 0.01f);
        Assert.Equal(button.Owner, stage.Ui.ElementAt(new Vector2(640, 1260)));
    }

    [Fact]
    public void A_column_closes_up_round_a_hidden_child_and_its_parent_follows()
    {
        var outer = stage.Put(new Stack(Axis.Vertical) { Lead = 50, FitsContent = true });
        var inner = stage.Put(new Stack(Axis.Vertical) { Spacing = 20, FitsContent = true }, parent: outer.Owner);
        var images = Enumerable.Range(0, 3)
            .Select(_ => stage.Put(new Image(), size: 100, parent: inner.Owner)).ToList();

        images[1].Owner.Active = false;
        stage.Step();

        // The hidden image takes up neither height nor spacing: 100 + 20 + 100 = 220, plus the
        // lead of 50 is 270. From the top at 135, the first centre is 135 - 50 - 50 = 35 and the
        // next lies 120 lower, at -85.
        Assert.Equal(270, outer.Rect.Size.Y);
        Assert.Equal([35, -85], new[] { images[0], images[2] }.Select(image => image.Rect.ScreenArea.Center.Y - 960));
    }

    [Fact]
    public void A_partly_filled_bar_keeps_its_round_ends_and_fades_with_its_group()
    {
        var group = stage.Put(new Group { Alpha = 0.5f });
        var bar = stage.Put(
            new Image { Sprite = stage.Runtime.Resources.Atlas["ui/pill"], FillAmount = 0.25f }, parent: group.Owner);
        bar.Rect.Size = new Vector2(400, 40);

        var quads = stage.Picture();

        // The bar starts at 540 - 200 = 340, and a quarter of its 400 width ends at 440. The end
        // pieces stay 20 by 20, half the bar's height, instead of being squeezed by the fill.
        Assert.Equal((340, 440), (quads.Min(quad => quad.Corner.X), quads.Max(quad => quad.Corner.X + quad.Across.X)));
        Assert.Equal((20, 20), (quads[0].Across.X, quads[0].Up.Y));
        Assert.All(quads, quad => Assert.Equal(0.5f, quad.Paint.Tint.A));
    }

    /// <summary>
    /// A size of 2000 covers the screen, but 1900 falls short of its height of 1920. A see-through
    /// or too small page leaves all three images to be drawn.
    /// </summary>
    [Theory]
    [InlineData(2000, 1, 1)]
    [InlineData(2000, 0.9f, 3)]
    [InlineData(1900, 1, 3)]
    public void Only_an_opaque_page_over_the_whole_screen_spares_what_lies_beneath(float size, float alpha, int quads)
    {
        stage.Put(new Image());
        stage.Put(new Image { Color = Color.Yellow with { A = alpha } }, size: size);
        stage.Put(new Image());

        Assert.Equal(quads, stage.Picture().Length);
    }

    [Fact]
    public void A_closed_dialog_fades_away_but_lets_the_pointer_through_at_once()
    {
        var dialog = stage.Put(new Image()).Owner.With(new Modal(), new Afterimage { Duration = 0.2f });
        // With game time frozen, the fade has to run on real time.
        stage.Clock.Scale = 0;
        stage.Picture();

        dialog.Active = false;
        stage.Run(0.1);
        // After 0.1 of 0.2 s the image is still drawn at half strength, yet hit testing finds
        // nothing there. After 0.25 s it is gone from the picture too.
        Assert.Equal(0.5f, Assert.Single(stage.Picture()).Paint.Tint.A, 0.01f);
        Assert.Null(stage.Ui.ElementAt(new Vector2(540, 960)));

        stage.Run(0.15);
        Assert.Empty(stage.Picture());
    }
}
