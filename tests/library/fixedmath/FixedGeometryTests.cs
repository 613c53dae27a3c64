/*
 * Tests the fixed-point vectors, quaternion, bearings, intersections and random range, partly
 * against known raw values and partly against float counterparts. Fixed results can differ from
 * exact ones because sines change by whole degrees and fractions are cut, and the expected numbers
 * include that. Vector methods ending in 2 work in the plane and leave z out. The last test runs
 * much of the same arithmetic twice to measure its allocations.
 */
using Brickvolley.Core;
using Brickvolley.FixedMath;

namespace Brickvolley.Tests.FixedMath;

public class FixedGeometryTests
{
    /// <summary>
    /// The factor is held between 0 and 1: -1 gives the first vector and 2 the second.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(2, 5)]
    public void Vectors_interpolate_from_the_first_to_the_second(float t, float x)
    {
        var (a, b) = (new FVector3(1, -1, 1), new FVector3(5, -5, 5));

        Assert.Equal(new FVector3(x, -x, x), FVector3.Lerp(a, b, t));
        Assert.Equal(new FVector3(x, -x, 0), FVector3.Lerp2(a, b, t));
        Assert.Equal(new FVector2(x, -x), FVector2.Lerp(a, b, t));
    }

    /// <summary>
    /// 810 is two turns and 90 degrees, and -450.5 loses its fraction and a turn to act as -90. For
    /// -360 the expected result lies one degree clockwise of the start.
    /// </summary>
    [Theory]
    [InlineData(90, 0, -4096)]
    [InlineData(810, 0, -4096)]
    [InlineData(-450.5f, 0, 4096)]
    [InlineData(-360, 4095, -71)]
    public void A_plane_vector_turns_clockwise_by_any_angle(float degrees, int rawX, int rawY) =>
        Assert.Equal(new FVector2(rawX, rawY, useRaw: true), FVector2.right.Rotate(degrees));

    [Fact]
    public void The_plane_forms_drop_z_and_measure_long_vectors()
    {
        var vector = new FVector3(3, 4, 7);

        // The squares add up to 25,000,000, far above FFloat's maximum of 524287, so a plain
        // FFloat sum could not give this length.
        Assert.Equal(5000, new FVector3(3000, 4000, 7).GetMagnitude2());
        Assert.Equal(500, FVector2.Distance(FVector2.zero, new FVector2(300, 400)));
        // Two integers are taken as raw values here, unlike the three that make up vector.
        Assert.Equal(FFloat.MaxFixedNumber, new FVector3(int.MinValue, int.MinValue).GetSqrMagnitude2());
        // The exact answer is (1.5, 2), raw 6144 and 8192, so two steps are lost in each part.
        // Shortening also drops z, which the next case keeps.
        Assert.Equal(new FVector3(6142, 8190), FVector3.ClampMagnitude(vector, 2.5f));
        Assert.Equal(vector, FVector3.ClampMagnitude(vector, 10));
        Assert.Equal(FVector3.zero, FVector3.forward.GetNormalized2());
        // These are the cosine and sine of 89 degrees: 90 × 71 is raw 6390, short of the 6434 of a
        // right angle.
        Assert.Equal(new FVector3(71, -4095), new FVector3(1, 0, 7).Rotate(90));
        Assert.Equal(vector.Rotate(-33), FVector3.Rotate(vector, -33));
    }

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 0, 90, 90)]
    [InlineData(0, -1, 179, 180)]
    [InlineData(-1, 0, 271, 270)]
    [InlineData(1, 1, 46, 45)]
    public void Bearings_run_clockwise_from_up(float x, float y, int inWholeDegrees, float exact)
    {
        var direction = new FVector3(x, y, 9);

        Assert.Equal(inWholeDegrees, direction.Angle());
        Assert.Equal(exact, VnVectorUtil.Angle(direction).AsFloat, 0.05);
        // The difference is taken around the circle, since 0 and 360 are the same bearing.
        Assert.Equal(0, vn.angleDiffDegrees(exact, FVector3.Angle(FVector3.up, direction).AsFloat), 0.05);
    }

    [Fact]
    public void Euler_angles_of_zero_move_nothing_and_others_turn_like_floats()
    {
        var point = new FVector3(1, 2, 3);
        // The float twin turns about X first, then Z, then Y, with the Y angle negated. The angles
        // are radians just above 20, 40 and 60 degrees, so cutting to whole degrees costs little.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.7f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.05f)
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f);

        Assert.Equal(point, FQuaternion.Euler(0, 0, 0) * point);
        var turned = FQuaternion.Euler(0.35f, 0.7f, 1.05f) * point;
        Assert.True(vn.almostEqual(Vector3.Transform(point, turn), turned, 0.03f));
        // The third argument becomes w.
        Assert.Equal(3, new FQuaternion(1, 2, 3, 4).w);
    }

    [Fact]
    public void Vectors_print_and_hash_by_their_components()
    {
        Assert.Equal(["fv2[1.5, -2]", "fv3[0, 0, -1]"], [$"{new FVector2(1.5f, -2)}", $"{FVector3.back}"]);
        // The hash joins whole parts by thousands: 1, 2 and 3 give 1002003. For -1 the part counts
        // as 0, as with AsInt, which leaves 2.
        Assert.Equal([2, 1002003], [new FVector2(-1, 2.5f).GetHashCode(), new FVector3(1, 2, 3).GetHashCode()]);
    }

    /// <summary>
    /// Positions are relative to the centre of a circle of radius 1. Touching it at y = 1, staying
    /// inside and a segment without length count as no crossing.
    /// </summary>
    [Theory]
    [InlineData(-2, 2, 0, 2)]
    [InlineData(-9, 9, 0, 2)]
    [InlineData(0, 2, 0, 1)]
    [InlineData(2, 0, 0, 1)]
    [InlineData(-0.5f, 0.5f, 0, 0)]
    [InlineData(2, 4, 0, 0)]
    [InlineData(-2, 2, 1, 0)]
    [InlineData(-2, 2, 2, 0)]
    [InlineData(2, 2, 0, 0)]
    public void Both_circle_tests_count_the_crossings(float fromX, float toX, float y, int crossings)
    {
        var center = new FVector2(3, -1);
        var (from, to) = (center + new FVector2(fromX, y), center + new FVector2(toX, y));

        Assert.Equal(crossings, FGeometryUtil.LineCircleIntersection2(from, to, center, 1));
        Assert.Equal(crossings, FGeometryUtil.LineCircleIntersection2Raw(
            from.x.RawValue, from.y.RawValue, to.x.RawValue, to.y.RawValue,
            center.x.RawValue, center.y.RawValue, 4096));
    }

    [Fact]
    public void Segments_meet_exactly_where_their_float_twins_do()
    {
        // Small whole coordinates are exact in both number types and often produce shared points
        // and parallel lines. The fixed seed makes a failure repeatable.
        var random = new SeededRandom(1);
        for (var i = 0; i < 1000; i++)
        {
            var (a, b, c, d) = (Point(), Point(), Point(), Point());
            Assert.Equal(
                VnGeometryUtil.LineSegmentIntersection(a, b, c, d),
                VnGeometryUtil.LineSegmentIntersection((FVector3)a, b, c, d));
        }

        Vector2 Point() => new(random.NextInt(-2, 3), random.NextInt(-2, 3));
    }

    [Fact]
    public void A_fixed_range_draws_every_step_below_its_top_and_an_empty_one_draws_nothing()
    {
        using var stage = new Stage();
        var (low, high) = (FFloat.CreateFromRaw(-2), FFloat.CreateFromRaw(2));
        Assert.Equal([-2, -1, 0, 1], Enumerable.Range(0, 200)
            .Select(_ => RandomMT.Range(low, high).RawValue).Distinct().Order());

        RandomMT.seed = 5;
        // With the bounds reversed the first is returned and the generator does not advance, so
        // the next draw equals the first one after seeding.
        Assert.Equal(high, RandomMT.Range(high, low));
        var next = RandomMT.Range(0, int.MaxValue);
        RandomMT.seed = 5;
        Assert.Equal(next, RandomMT.Range(0, int.MaxValue));
    }

    [Fact]
    public void Arithmetic_allocates_nothing()
    {
        // The first call pays for one-time work such as static tables, which could otherwise count
        // as an allocation.
        Compute();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Compute();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static bool Compute()
        {
            var vector = FQuaternion.Euler(1, 2, 3) * (FVector3.one * FFloat.Sqrt(5000) / 3 - FVector3.up).Rotate(30);
            var crossings = FGeometryUtil.LineCircleIntersection2(vector, FVector2.zero, FVector2.one, FFloat.F2)
                + FGeometryUtil.LineCircleIntersection2Raw(1, 2, 3, 4, 5, 6, 7);
            return FVector2.Lerp(vector, FVector2.one, 0.5f).normalized.Rotate(vector.Angle()) == FVector2.zero
                && VnGeometryUtil.LineSegmentIntersection(vector, FVector3.zero, FVector3.one, FVector3.right)
                && VnVectorUtil.Angle(vector) + VnVectorUtil.DistanceSquared(vector, FVector3.up) > crossings;
        }
    }
}
