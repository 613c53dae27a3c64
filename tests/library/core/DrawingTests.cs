/*
 * Checks the drawing, colour, texture, animation and sound helpers against what the stage renders
 * or plays. Shapes are compared as quads in pixels, where one world unit is 192 pixels. Timed
 * behaviour is checked by running the stage just long enough to fall on one side of a limit.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class DrawingTests : LibraryTest
{
    [Fact]
    public void Debug_shapes_are_drawn_only_when_switched_on_and_for_their_duration()
    {
        AddCamera();
        var lines = Stage.Runtime.DebugLines;
        VnDebugDraw.DrawCircle(default, 1, Color.White);
        Assert.Empty(lines.Current);

        lines.Enabled = true;
        // A clear colour stands for no choice and is drawn white. The 91 lines are from this
        // circle alone, as the earlier one was not kept for later.
        VnDebugDraw.DrawCircle(default, 1, Color.Clear);
        Assert.Equal(91, lines.Current.Count(line => line.Color == Color.White));
        VnDebugDraw.DrawRectangle(new Vector3(0, 0, 5), new Vector2(2, 1), 90, Color.Yellow, duration: 0.5f);
        Stage.Step();
        Assert.Equal(4, Picture().Length);
        // The quarter turn swaps the half sizes 1 and 0.5, and the depth of 5 is flattened to 0.
        AssertNear(new Vector3(-0.5f, -1, 0), lines.Current[0].From);
        AssertNear(new Vector2(0, 2 * 192), Picture()[0].Across);

        Stage.Run(0.6);
        Assert.Empty(Picture());
    }

    [Fact]
    public void A_shortened_line_draws_its_remaining_points()
    {
        AddCamera();
        var line = Stage.Add(new LineStrip { PointCount = 3, Width = 0.5f });
        (line.Points[1], line.Points[2]) = (Vector3.UnitX, Vector3.One);
        line.ExtSetPositionCount(2);

        var quad = Assert.Single(Picture());
        // The line runs one unit, 192 pixels, from the origin at (540, 960). Its width of 0.5 is
        // 96 pixels, so the corner lies 48 lower, at 912.
        Assert.Equal([new(540, 912), new(192, 0), new Vector2(0, 96)], [quad.Corner, quad.Across, quad.Up]);
    }

    [Theory]
    [InlineData("#FF8000", 255)]
    [InlineData("0xff800080", 128)]
    [InlineData("FF80008", 255)]
    public void Colours_are_read_from_hex(string text, byte alpha)
    {
        // Seven digits hold only half an alpha, which is ignored and leaves 255. Writing the
        // colour back drops the alpha.
        Assert.Equal(Color.FromBytes(255, 128, 0, alpha), VnColorUtil.HexToColor(text));
        Assert.Equal("FF8000", VnColorUtil.Color32ToHex(VnColorUtil.HexToColor(text)));
        Assert.Throws<ArgumentOutOfRangeException>(() => VnColorUtil.HexToColor(text[..5]));
    }

    [Fact]
    public void A_fill_counts_from_the_bottom_and_one_that_does_not_fit_changes_nothing()
    {
        var source = new Texture(2, 2);
        var copy = source.GetReadableCopy();
        copy.FloodFill(1, 0, 1, 1, Color.White, apply: false);
        // Two rows from row 1 do not fit a height of 2. The error is reported to the stage and not
        // thrown.
        copy.FloodFill(0, 1, 1, 2, Color.White);

        // Row 0 is at the bottom but stored last, so the filled pixel is the final four bytes.
        Assert.Equal([.. new byte[12], 255, 255, 255, 255], copy.Pixels);
        Assert.Equal((0, Color.Clear), (copy.Version, (Color)source.PixelAt(1, 0)));
        Assert.IsType<ArgumentException>(Assert.Single(Stage.TakeExceptions()));
    }

    [Fact]
    public void An_animator_is_sought_stopped_and_started_over()
    {
        var pose = 0f;
        var animator = Stage.Add(new Animator(new Motion("Open", 2, share => pose = share)));
        animator.ExtSetTime(1);
        animator.ExtStop();
        Stage.Run(0.5);
        Assert.Equal(0.5f, pose);

        animator.ExtRebind();
        Stage.Run(0.5);
        // Half a second of a motion lasting 2 is a quarter; carrying on from the old position
        // would give 0.75.
        Assert.Equal(0.25, pose, 0.001);
    }

    [Fact]
    public void Releasing_memory_keeps_a_sound_that_is_in_use()
    {
        var held = Stage.Runtime.Resources.Sound("tick");
        VnEngineUtil.DisposeMemory();
        // The variable still refers to the sound, so the lookup must return that object and not
        // load another.
        Assert.Same(held, Stage.Runtime.Resources.Sound("tick"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(15, 0)]
    [InlineData(200, 0)]
    public void A_3D_sound_fades_with_distance(float distance, double gain)
    {
        var source = Stage.Add(new SoundSource());
        source.Set3DSound();
        Assert.Equal(gain, source.Falloff!.GainAt(distance), 0.001);
    }
}
