/*
 * Checks the shorthand methods for position, rotation and scale, and the conversions between
 * world, screen and canvas space. Most tests write through one helper and read through another, so
 * an error in either direction shows. The expected numbers rest on a 1080 x 1920 screen and a
 * camera view ten units high, which makes 192 pixels a unit; one test sets its own screen size.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class SpaceTests : LibraryTest
{
    [Fact]
    public void Each_named_property_changes_its_own_axis_alone()
    {
        foreach (var family in new[] { "", "rot", "local", "localRot", "localScale" })
        {
            // Position names are lower case without a prefix, as in x; the others join family and
            // axis, as in rotX.
            var names = "XYZ".Select(axis => family == "" ? $"{char.ToLowerInvariant(axis)}" : family + axis).ToList();
            var child = new SceneObject("Child");
            // The parent is moved off the origin so that world and local positions of the child
            // differ.
            SceneObject.Spawn("Parent").With(child).tr().xyz(1, 2, 3);
            vn.setPropValue(child, names[0], 10);
            vn.setPropValue(child, names[1], 20);
            vn.setPropValue(child, names[2], 30);
            // An unknown name is ignored without an exception, and reading one gives 0. Names are
            // case-sensitive, so X isn't x.
            vn.setPropValue(child, "scaleX", 99);
            // Read only after all three writes, so a write that disturbed another axis would show.
            AssertNear(new Vector3(10, 20, 30), new Vector3([.. names.Select(name => vn.getPropValue(child, name))]));
            Assert.Equal(0, vn.getPropValue(child, "X"));
        }
    }

    [Fact]
    public void Pairs_leave_the_third_axis_alone()
    {
        var tr = SceneObject.Spawn("Thing").tr();
        // The steps give (1, 6, 2), then (2, 18, 2), then (12, 18, 22). There is no parent, so
        // local and world positions agree.
        tr.xyz(5, 6, 7);
        tr.xz(1, 2);
        tr.xyMul(new Vector2(2, 3));
        tr.localXZPlus(new Vector2(10, 20));
        tr.localScaleXYMul(2);

        Assert.Equal((new Vector3(12, 18, 22), new Vector3(2, 2, 1)), (tr.xyz(), tr.LocalScale));
        AssertNear(new Vector2(1, 0), Vector2.UnitY.RotateClokwise(90));
        AssertNear(new Vector2(1, 0), Vector2.UnitY.RotateOld(90));
    }

    [Fact]
    public void Canvas_offsets_are_mapped_without_the_canvas_position()
    {
        var canvas = AddCanvas();
        // A reference half as wide as the screen gives a scale of 2. The offset (10, 20) becomes
        // (20, 40) from the canvas centre (540, 960), hence (560, 1000).
        canvas.Owner.Add(new CanvasScaler { ReferenceSize = new Vector2(540, 960) });
        var rect = AddElement(canvas, new Image()).Rect;
        rect.canvXY(new Vector2(10, 20));
        Assert.Equal(new Vector2(560, 1000), rect.xy());

        // Adding reads the offset and writes it back through the same mapping, so adding zero must
        // not shift it.
        rect.canvXYPlus(Vector2.Zero);
        rect.canvXPlus(1);
        rect.canvYPlus(2);
        Assert.Equal(new Vector2(11, 22), rect.canvXY());

        canvas.Destroy();
        Stage.Step();
        // Setting an offset needs a canvas, but multiplying still works without one on the plain
        // position: 10 * 2 = 20 and 20 * 3 = 60, with z ending at 0.
        Assert.Throws<InvalidOperationException>(() => rect.canvX(5));
        rect.xyz(10, 20, 5);
        rect.canvXMul(2);
        rect.canvXYMul(new Vector2(1, 3));
        Assert.Equal(new Vector3(20, 60, 0), rect.xyz());
    }

    [Fact]
    public void A_turn_written_past_a_full_circle_reads_back_within_it()
    {
        var tr = SceneObject.Spawn("Wheel").tr();
        tr.rotX(350);
        // 350 + 20 = 370, which reads back as 10 because a rotation doesn't keep full turns.
        tr.rotXPlus(20);
        tr.LocalScale = new Vector3(1, 1, 3);
        tr.localScaleXYZMul(2);

        Assert.Equal(10, tr.rotX(), 0.001);
        Assert.Equal(new Vector3(2, 2, 6), tr.LocalScale);
    }

    [Fact]
    public void An_element_covers_its_world_size_around_its_position_whatever_its_pivot()
    {
        // Scaled by 2 the width is 400, so the area starts at 500 - 200 = 300 and 300 - 50 = 250.
        // The pivot at the corner has no influence.
        var rect = AddElement(AddCanvas(), new Image()).Rect;
        (rect.Size, rect.Pivot, rect.LocalScale) = (new Vector2(200, 100), Vector2.Zero, new Vector3(2, 1, 1));
        rect.xy(500, 300);

        Assert.Equal(new Rect(300, 250, 400, 100), VnTransformUtil.RectTransformToScreenSpace(rect));
    }

    /// <summary>
    /// Without the offset flag the angle is the heading minus 90, so a target to the right gives
    /// 270. In the third row the goal is 135 - 90 = 45, which is 65 ahead of 340; half of that ends
    /// at 372.5, or 12.5. A negative share counts as 0 and leaves the angle alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false, 1, 270)]
    [InlineData(0, 0, 1, true, 1, 90)]
    [InlineData(340, -1, 1, false, 0.5, 12.5)]
    [InlineData(30, 1, 0, false, -1, 30)]
    public void Looking_turns_the_shorter_way(float from, float x, float y, bool offset90, float percent, double angle)
    {
        var tr = SceneObject.Spawn("Arrow").tr();
        tr.localRotZ(from);
        tr.LookAt2DScreenPos(new Vector2(x, y).wToScreen2DPos(AddCamera()), offset90, percent);
        Assert.Equal(angle, tr.localRotZ(), 0.01);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay)]
    [InlineData(CanvasMode.Camera)]
    public void Points_survive_the_way_through_every_space(CanvasMode mode)
    {
        var (camera, canvas) = (AddCamera(), AddCanvas());
        canvas.Mode = mode;
        // Moving the camera to x = 3 keeps world and view coordinates apart: the point lies 1
        // right of and 2 below the view centre, which is (192, -384) on the canvas.
        camera.Transform.x(3);
        var label = AddElement(canvas, new Image());
        var point = new Vector3(4, -2, 0);

        label.Transform.Position = CoordUtil.WorldToCanvasWorldPosition(point, canvas, camera);
        // The pointer is placed where the label really appears, so the way back starts from a
        // screen position in both canvas modes.
        Stage.Input.Pointer = label.Rect.ScreenArea.Center;
        Stage.Step();

        AssertNear(point, VnInput.mouseXYWorld3D);
        AssertNear(new Vector2(192, -384), VnInput.mouseXYCanvas);
        AssertNear(point, point.wToCanvasPos().cToWorld3DPos());
        AssertNear(point.z(5), point.wToCanvasPos().cToWorld3DPos(canvas, camera, new Vector3(0, 0, 5)));
    }

    /// <summary>
    /// The height is 50, so the factors for a width of 100 are 1080 / 100 = 10.8 and 1920 / 50 =
    /// 38.4. FitInBox takes the larger and covers the screen, and MatchWidthOrHeight takes the
    /// smaller and stays inside it. A width of 0 can't give a factor, so the size stays as it was,
    /// as it does for an undefined rule.
    /// </summary>
    [Theory]
    [InlineData(VnEngineUtil.ResizeType.FitInBox, 100, 3840, 1920)]
    [InlineData(VnEngineUtil.ResizeType.FitInBox, 10, 1080, 5400)]
    [InlineData(VnEngineUtil.ResizeType.MatchWidthOrHeight, 100, 1080, 540)]
    [InlineData(VnEngineUtil.ResizeType.MatchHeight, 10, 384, 1920)]
    [InlineData(VnEngineUtil.ResizeType.FitWidthHeight, 100, 1080, 1920)]
    [InlineData(VnEngineUtil.ResizeType.MatchWidth, 0, 0, 50)]
    [InlineData((VnEngineUtil.ResizeType)5, 100, 100, 50)]
    // A portrait screen is narrower than the reference 1280 x 720, so the target grows until it is 1280 wide.
    [InlineData(VnEngineUtil.ResizeType.FitWidthHeight, 100, 1280, 1920 * 1280 / 1080f, true)]
    public void A_rectangle_is_fitted_by_its_rule(
        VnEngineUtil.ResizeType rule, float width, float newWidth, float newHeight, bool useRefScreenAspect = false)
    {
        var canvas = AddCanvas();
        var rect = AddElement(canvas, new Image()).Rect;
        rect.Size = new Vector2(width, 50);
        VnEngineUtil.ResizeRectTransformToScreen(rect, canvas, rule, useRefScreenAspect);
        AssertNear(new Vector2(newWidth, newHeight), rect.Size);
    }

    [Fact]
    public void Sprites_fit_the_view_and_halves_snap_to_even_pixels()
    {
        (Stage.Runtime.Screen.Width, Stage.Runtime.Screen.Height) = (10, 20);
        AddCamera();
        var sprite = AddSprite();
        // The view is ten units high and, at 10 x 20 pixels, five wide; the sprite measures one
        // unit, so these are also its scales.
        VnEngineUtil.ResizeSpriteToScreen(sprite, VnEngineUtil.ResizeType.FitWidthHeight);

        Assert.Equal(new Vector3(5, 10, 0), sprite.Transform.LocalScale);
        // With 20 pixels for ten units a pixel is half a unit: 1.25 is 2.5 pixels and rounds to 2,
        // 1.75 is 3.5 and rounds to 4. Depth is left alone.
        Assert.Equal(new Vector3(1, 2, 0.3f), VnEngineUtil.RoundToNearestPixel(new Vector3(1.25f, 1.75f, 0.3f)));
    }
}
