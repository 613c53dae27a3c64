/*
 * Checks the plane geometry helpers: headings and rotations, feet on segments, path following,
 * intersections of simple shapes, and the two ways of walking a line over a grid. The tests are
 * independent and share no state; most are tables of inputs with results that can be worked out by
 * hand. Many rows sit on a border, such as a touching circle, a segment of no length or a
 * coordinate ending in one half, because those fix which side counts.
 */
using Brickvolley.Core;
using static Brickvolley.Core.VnGeometryUtil;

namespace Brickvolley.Tests.Core;

public class PlaneGeometryTests
{
    /// <summary>
    /// Up is 0 and right is 90, so up-left is 315 rather than -45. The zero vector has no direction
    /// and gives 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 1, 315)]
    [InlineData(0, 0, 90)]
    public void Headings_run_clockwise_from_up(float x, float y, float expected) =>
        Assert.Equal(expected, VnVectorUtil.Angle(new Vector2(x, y)), 1e-4);

    [Fact]
    public void Turns_are_signed_like_headings_and_rotations_go_the_other_way()
    {
        // The offset from the pivot is (1, 0); a positive quarter turn makes it (0, 1), hence (1,
        // 2). That is counterclockwise, whereas SignedAngle counts clockwise as positive.
        var quarter = VnVectorUtil.RotateAroundPivot(new Vector2(2, 1), MathF.PI / 2, Vector2.One);

        Assert.Equal(90, VnVectorUtil.SignedAngle(Vector2.UnitY, Vector2.UnitX), 1e-4);
        Assert.Equal(-90, VnVectorUtil.SignedAngle(Vector2.UnitX, Vector2.UnitY), 1e-4);
        Assert.True(vn.almostEqual(new Vector2(1, 2), quarter), $"The point turned to {quarter}.");
    }

    /// <summary>
    /// The vector (3, 4, 0) has length 5. A limit of 5 leaves it alone, and a limit of 2 scales it
    /// by 0.4.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 4)]
    [InlineData(2, 1.2f, 1.6f)]
    public void A_vector_is_shortened_to_its_limit(float limit, float x, float y) =>
        Assert.True(vn.almostEqual(new Vector3(x, y, 0), VnVectorUtil.ClampMagnitude(new Vector3(3, 4, 0), limit)));

    /// <summary>
    /// The feet belong to the point (3, 1). On the segment to (1, 0) the free foot would be (3, 0)
    /// and is clamped to the end, in both directions; a segment of no length gives its own point.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 4, 2, 2)]
    [InlineData(4, 4, 0, 0, 2, 2)]
    [InlineData(5, 0, 0, 0, 3, 0)]
    [InlineData(0, 9, 0, -9, 0, 1)]
    [InlineData(0, 0, 1, 0, 1, 0)]
    [InlineData(1, 0, 0, 0, 1, 0)]
    [InlineData(7, 7, 7, 7, 7, 7)]
    public void The_clamped_foot_is_found_whichever_way_the_segment_runs(int ax, int ay, int bx, int by, int x, int y)
    {
        var foot = VnVectorUtil.GetNormalPosOntoLineAB(new(3, 1, 0), new(ax, ay, 0), new(bx, by, 0), clamping: true);

        Assert.True(vn.almostEqual(new Vector3(x, y, 0), foot), $"The foot is {foot}.");
    }

    [Fact]
    public void A_path_follower_looks_ahead_round_the_corner()
    {
        Vector3[] path = [new(0, 0, 0), new(100, 0, 0), new(130, 40, 0)];
        var target = VnVectorUtil.GetPathFollowTargetPos(new(70, -3, 0), new(2, 0, 0), path, 10, out var distance);

        // The point stands level with 70 on the first leg and the target lies 35 further along: 30
        // up to the corner, then 5 in the direction (0.6, 0.8), which gives (103, 4).
        Assert.True(vn.almostEqual(new Vector3(103, 4, 0), target), $"The target is {target}.");
        Assert.Equal(3, distance);
    }

    [Fact]
    public void Rounding_to_hundredths_sends_halves_to_even_and_spares_the_depth()
    {
        var vector = new Vector3(0.125f, 0.135f, 0.789f);
        VnVectorUtil.RoundNear(ref vector);

        // Both values lie halfway: 12.5 goes down to 12 and 13.5 up to 14, while z keeps its third
        // decimal.
        Assert.Equal(new Vector3(0.12f, 0.14f, 0.789f), vector);
    }

    /// <summary>
    /// With two crossings the first is the one further along the segment, so going from -2 to 2
    /// gives 1 and then -1. A tangent at y = 1 counts as no crossing, as does a segment wholly
    /// inside the circle, and unused results stay 0.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, 0, 2, 1, -1)]
    [InlineData(0, 2, 0, 1, 1, 0)]
    [InlineData(-2, 0, 0, 1, -1, 0)]
    [InlineData(-0.5f, 0.5f, 0, 0, 0, 0)]
    [InlineData(2, 3, 0, 0, 0, 0)]
    [InlineData(-2, 2, 1, 0, 0, 0)]
    [InlineData(2, 2, 0, 0, 0, 0)]
    public void A_segment_crosses_a_circle_near_the_origin_or_far_from_it(
        float fromX, float toX, float y, int crossings, float firstX, float secondX)
    {
        var (from, to, far) = (new Vector2(fromX, y), new Vector2(toX, y), new Vector2(10001));

        Assert.Equal(crossings, LineCircleIntersection(from, to, default, 1, out var first, out var second));
        Assert.Equal((firstX, secondX), (first.X, second.X));
        // Far out, the square of 10001 is about 1e8, where neighbouring floats are 8 apart. A
        // radius of 1 would vanish in sums of such squares, so the count here depends on working
        // relative to the centre.
        Assert.Equal(crossings, LineCircleIntersection2(from + far, to + far, far, 1));
    }

    [Fact]
    public void Shapes_meet_where_their_outlines_do()
    {
        var rect = new Rect(0, 0, 10, 2);

        // A shared end point counts as a meeting, but segments lying along the same line do not,
        // even where they overlap.
        Assert.True(LineSegmentIntersection(Vector2.Zero, Vector2.One, Vector2.One, new Vector2(2, 0)));
        Assert.False(LineSegmentIntersection(Vector2.Zero, new Vector2(2), Vector2.One, new Vector2(3)));
        Assert.True(LineRectIntersection(new(1, 1), new(-1, 1), rect));
        // Being inside is not enough: this segment, and the small circle below, never reach an
        // edge.
        Assert.False(LineRectIntersection(new(1, 1), new(9, 1), rect));
        Assert.True(CircleRectIntersection(new(5, 3), 1.5f, rect));
        Assert.False(CircleRectIntersection(new(5, 1), 0.5f, rect));
        // The last two numbers are the full width and height, so the ellipse reaches 1 upwards and
        // 2 sideways. A line of 1.5 from the centre leaves it upwards but not sideways.
        Assert.True(LineEllipseIntersection(0, 0, 0, 1.5f, 0, 0, 4, 2));
        Assert.False(LineEllipseIntersection(0, 0, 1.5f, 0, 0, 0, 4, 2));
        Assert.True(EllipseRectIntersection(0, 0, 0, 5, 0, 0, 4, 2));
        Assert.False(EllipseRectIntersection(0, 0, 0, 0, 0, 0, 4, 2));
    }

    [Fact]
    public void A_turned_rectangle_overlaps_a_circle_inside_it_but_not_one_that_touches()
    {
        var rect = new Rect(-5, -1, 10, 2);

        // Turned by 45 degrees, the long side points towards (1, 1). The point (3, 3) is 4.24 from
        // the centre and within the half length of 5, while (3, -3) lies across the narrow side.
        Assert.True(CircleRectRotatedIntersection(new(3, 3), 0.1f, rect, MathF.PI / 4));
        Assert.False(CircleRectRotatedIntersection(new(3, -3), 0.1f, rect, MathF.PI / 4));
        // The circle's lowest point is at y = 1, exactly on the top edge, and touching does not
        // count.
        Assert.False(CircleRectRotatedIntersection(new(0, 2), 1, rect, 0));
    }

    /// <summary>
    /// Cells are centred on whole numbers, and halves round to the even one, so 2.5 ends in cell 2
    /// and 3.5 in cell 4. Neighbouring cells share a side; where the line passes exactly through a
    /// corner, the step in x comes first, as from 0,0 by -1,0 to -1,-1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 2, "0,0 1,0 1,1 2,1 3,1 4,1 4,2 5,2")]
    [InlineData(0, 0, -1, -1, "0,0 -1,0 -1,-1")]
    [InlineData(0, 0.4, 0, 1.55, "0,0 0,1 0,2")]
    [InlineData(0.3, 0.3, 0.3, 0.3, "0,0")]
    [InlineData(0, 0, 2.5, 0, "0,0 1,0 2,0")]
    [InlineData(0, 0, 3.5, 0, "0,0 1,0 2,0 3,0 4,0")]
    [InlineData(0.5, 0, -2, 0, "0,0 -1,0 -2,0")]
    [InlineData(2, -2.6, 2.2, -0.9, "2,-3 2,-2 2,-1")]
    [InlineData(0.2, 0.2, 3.7, -1.1, "0,0 1,0 2,0 2,-1 3,-1 4,-1")]
    [InlineData(0.5, 0, 2.5, 1, "0,0 1,0 2,0 2,1")]
    [InlineData(1.5, 0, 3.5, 0, "2,0 3,0 4,0")]
    [InlineData(0, 0, 1, 3, "0,0 0,1 1,1 1,2 1,3")]
    // Through the corner at (0.5, 1.5): counting rows from there must still reach the row of the end.
    [InlineData(0, 0.25, 1.25, 3.375, "0,0 0,1 1,1 1,2 1,3")]
    public void A_trace_passes_every_cell_up_to_the_end(double x0, double y0, double x1, double y1, string cells) =>
        Assert.Equal(cells, string.Join(' ', DiscreteLineAlgorithm.Trace(x0, y0, x1, y1).Select(c => $"{c.X},{c.Y}")));

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_trace_without_an_end_fails_at_its_first_cell(double endY)
    {
        // Trace is evaluated lazily, so the bad end does no harm here and the exception comes with
        // the first cell taken.
        var cells = DiscreteLineAlgorithm.Trace(0, 0, 1, endY);

        Assert.ThrowsAny<ArithmeticException>(() => cells.First());
    }

    /// <summary>
    /// Points come in rising x, whichever end is given first. The last row must stop after one
    /// point, although x cannot be raised beyond int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 0, 0, "0,0 1,0 2,1 3,1 4,2 5,2")]
    [InlineData(0, 0, 1, 3, "0,0 0,1 1,2 1,3")]
    [InlineData(0, 0, 99, -99, "0,0 1,-1 2,-2 3,-3 4,-4 5,-5 6,-6")]
    [InlineData(int.MaxValue, 0, int.MaxValue, 0, "2147483647,0")]
    public void A_thin_line_is_plotted_from_its_low_end_until_told_to_stop(int x0, int y0, int x1, int y1, string cells)
    {
        var plotted = new List<string>();
        Bresenhams.Line(x0, y0, x1, y1, (x, y) =>
        {
            plotted.Add($"{x},{y}");
            // The seventh point returns false, which ends the line of 100 points early.
            return plotted.Count < 7;
        });

        Assert.Equal(cells, plotted.Join(" "));
    }
}
