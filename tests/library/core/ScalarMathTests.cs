/*
 * Pins down the numeric helpers of vn with hand-computed values, mostly at edges: reversed bounds,
 * ties in rounding, ratios outside 0 to 1, negative input and wrapped angles. The tests share no
 * state and call static methods directly, so they can run in any order. Many expected values are
 * exact floats, chosen so that binary fractions carry no rounding error; the headings get a
 * tolerance instead.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public class ScalarMathTests
{
    [Fact]
    public void Clamps_test_the_lower_bound_first_and_halves_round_by_their_rules()
    {
        // With lower bound 10 and upper bound 0, 5 is below 10 and gives 10, while 20 passes the
        // first test and is cut to 0. The map of 15 yields -50 before clamping, which is below its
        // first bound 100 and so gives 100.
        Assert.Equal([10, 0, 100], [vn.clamp(5, 10, 0), vn.clamp(20, 10, 0), vn.lmap(15, 0, 10, 100, 0, true)]);
        // Ties go to the even neighbour. For the interval, 7.5 / 5 = 1.5 rounds to 2, and 2 * 5 =
        // 10.
        Assert.Equal([2, 4, -2, 10], [vn.round(2.5f), vn.round(3.5f), vn.round(-2.5f), vn.roundInterval(7.5f, 5)]);
        Assert.Equal(float.NaN, vn.saturate(float.NaN));
        Assert.True(vn.almostEqual(0, 0.0001f));
        // As a float, 1.0001f is about 1.00010002, so its distance from 1 is slightly more than
        // 0.0001f.
        Assert.False(vn.almostEqual(1, 1.0001f));
    }

    [Fact]
    public void Curves_ease_and_smooth()
    {
        // The result is clamped, not the ratio. With t * t * (3 - 2t), 1.25 gives 0.78125, 2 gives
        // -4 and is cut to 0, and -1 gives 5 and is cut to the upper end.
        Assert.Equal([7.8125f, 0, 10], new[] { 1.25f, 2, -1 }.Select(ratio => vn.smoothLerp(0, 10, ratio)));
        Assert.Equal([1, 7], new[] { 0.25f, 0.75f }.Select(ratio => vn.lerpQuadInOut(0, 8, ratio)));
        // Here the input is clamped first: 3 counts as 1, and 0.25 gives 0.0625 * 2.5 = 0.15625.
        Assert.Equal(new Vector2(0.15625f, 1), vn.smoothStep(Vector2.Zero, Vector2.One, new Vector2(0.25f, 3)));
        // The ratio of vectors comes from distances, so direction is lost: length 1 out of 2 gives
        // 0.5, although the point lies on the far side of the start.
        Assert.Equal(new Vector2(0, 5), vn.lmap(-Vector2.UnitX, default, new(2, 0), default, new Vector2(0, 10)));
    }

    [Fact]
    public void A_step_table_compares_the_whole_part_of_its_keys()
    {
        var table = new Dictionary<float, float> { [0] = 10, [1.9f] = 20, [3] = 30 };

        // Key 1.9 counts as 1, so 1.5 already reaches it. A number below the first key takes the
        // first value, and one past the last key takes the last.
        Assert.Equal([10, 20, 20, 30], new[] { -1, 1.5f, 2.5f, 5 }.Select(num => vn.getValueFromTable(num, table)));
        Assert.Throws<IndexOutOfRangeException>(() => vn.getValueFromTable(0, []));
    }

    [Fact]
    public void Hexadecimal_texts_have_fixed_widths()
    {
        Assert.Equal(["0A", "00FF", "FFFFFFFF"], [vn.byteToHex(10), vn.intToHex(255), vn.intToHex(-1)]);
        // Only the first four digits are read, so the trailing letters do no harm; a text shorter
        // than the fixed width throws instead.
        Assert.Equal(255, vn.hexToInt("00ffzz"));
        Assert.Throws<ArgumentOutOfRangeException>(() => vn.hexToByte("f"));
    }

    /// <summary>
    /// Mode 0 covers -180 up to but not including 180, mode 1 excludes -180 instead, mode 2 runs
    /// from 0 to below 360, and mode 3 from above 0 to 360. The 1e-6 row matters because -1e-6 +
    /// 360 rounds to 360 as a float and must still come back as 0. Mode 4 gives 0 despite the 90
    /// degrees between the angles.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0, 20)]
    [InlineData(10, 190, 0, -180)]
    [InlineData(10, 190, 1, 180)]
    [InlineData(10, 0, 2, 350)]
    [InlineData(1e-6f, 0, 2, 0)]
    [InlineData(0, 0, 3, 360)]
    [InlineData(0, 90, 4, 0)]
    public void An_angle_difference_stays_in_the_range_of_its_mode(float from, float to, int mode, float expected) =>
        Assert.Equal(expected, vn.angleDiffDegrees(from, to, mode));

    [Fact]
    public void Angles_take_the_shorter_arc_and_headings_run_counter_clockwise()
    {
        // From 170 to -170 the short way is +20, so three quarters reach 185, which is written as
        // -175.
        Assert.Equal([180, -175], [vn.lerpDeg(-170, 170, 0.5f), vn.lerpDeg(170, -170, 0.75f)]);
        Assert.Equal([5, 3], [vn.wrap(5, 10, 0), vn.wrap(5, 3, 3)]);
        Assert.Equal(180, vn.headingDeg(new Vector2(-1, 0)), 1e-4);
        Assert.Equal(0, vn.headingDeg(Vector2.UnitY, offsetMinus90: true), 1e-4);
    }

    [Fact]
    public void Waves_follow_the_sign_of_a_negative_input()
    {
        // The remainder of a negative number keeps its sign in C#, so -0.75 stays -0.75 rather
        // than becoming 0.25. The saw then gives 1 + 1.5 = 2.5, outside its usual -1 to 1.
        float[] inputs = [0, 0.25f, 0.75f, -0.75f];

        Assert.Equal([1, 1, -1, 1], inputs.Select(vn.squareWave));
        Assert.Equal([1, 0, 0, -2], inputs.Select(vn.triangleWave));
        Assert.Equal([1, 0.5f, -0.5f, 2.5f], inputs.Select(vn.sawWave));
        Assert.Equal([0.75f, 0.25f, -0.5f], new[] { 1.25f, 2.25f, -0.5f }.Select(value => vn.pingPong(value, 1)));
    }

    [Fact]
    public void A_bezier_path_passes_through_its_points_but_leaves_out_the_first()
    {
        // The middle point lies on the curve, so the control point must be further out, at (1, 2).
        // At t = 0.25 that gives y = 2 * 0.75 * 0.25 * 2 = 0.75.
        Assert.Equal(
            [new(0.5f, 0.75f, 0), new(1, 1, 0), new(1.5f, 0.75f, 0), new(2, 0, 0)],
            vn.makeQuadBezierPath([default, new(1, 1, 0), new(2, 0, 0)], 4));
        // Easing squares the step: 8 * 0.25 * 0.25 = 0.5, then 2, 4.5 and 8.
        Assert.Equal(
            [0.5f, 2, 4.5f, 8],
            vn.makeQuadBezierPath([default, new(8, 0, 0)], 4, VnEasingType.IN).Select(point => point.X));
        Assert.Throws<ArgumentOutOfRangeException>(() => vn.makeQuadBezierPath([default], 0));
    }
}
