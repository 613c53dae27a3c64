/*
 * Pins down FFloat, a fixed-point number whose raw integer counts steps of 1/4096, so that 1 is
 * 4096 and 0.5 is 2048. Tests compare raw integers through AssertRaw where a single step matters,
 * and values elsewhere. Literals in the calls convert implicitly, which makes the conversion part
 * of what is tested. The arctangent is checked first as a bare table and then through Atan2.
 */
using Brickvolley.Data;
using Brickvolley.FixedMath;

namespace Brickvolley.Tests.FixedMath;

public class FFloatTests
{
    /// <summary>
    /// The largest whole number, 524287 × 4096, which lies 4095 steps below int.MaxValue.
    /// </summary>
    const int Max = 2147479552;

    [Fact]
    public void Constants_and_conversions_have_their_raw_values()
    {
        // Pi × 4096 is 12867.96: Pi drops the fraction and PI rounds it, so the two constants
        // differ by one step.
        AssertRaw([12867, 12868, 25736, 71, 71, 234683],
            FFloat.Pi, FFloat.PI, FFloat.TwoPIF, FFloat.PIOver180F, FFloat.Deg2Rad, FFloat.Rad2Deg);
        // Conversion cuts towards zero, as 409.6 becomes 409; too large a number stops at
        // int.MaxValue and NaN becomes 0.
        AssertRaw([409, -409, int.MaxValue, 0], 0.1f, -0.1, 1e9f, float.NaN);
        // FromParts adds its thousandths to the whole, -1 + 0.5, while CreateDecimal extends the
        // sign to the fraction, giving -1.05. DegToRad yields 180 × 71, which is 88 steps short of
        // PI.
        AssertRaw([-2048, -4300, 12780],
            FFloat.FromParts(-1, 500), FFloat.CreateDecimal(-1, 5, 2), FFloat.DegToRad(180));
        AssertRaw([1228800001, 1228800000], FFloat.Create(300000.000244140625), 300000.000244140625);
        // The cast rounds down, -1.5 to -2, whereas AsInt comes out one higher for both negatives.
        Assert.Equal([(-1, 0), (-2, -1)], new FFloat[] { -1, -1.5f }.Select(value => ((int)value, value.AsInt)));
    }

    /// <summary>
    /// With 524287 as an operand the result is that maximum, with the product's sign, even when the
    /// other operand is 0.5; a zero still gives zero.
    /// </summary>
    [Theory]
    [InlineData(600, 600, 360000)]
    [InlineData(1000, 1000, 524287)]
    [InlineData(-1000, 1000, -524287)]
    [InlineData(524287, 0.5f, 524287)]
    [InlineData(524287, -0.5f, -524287)]
    [InlineData(524287, 0, 0)]
    public void Products_saturate_at_both_ends(float a, float b, float product) =>
        Assert.Equal<FFloat>([product, product], [FFloat.mul(a, b), FFloat.mul(b, a)]);

    [Fact]
    public void Sums_wrap_and_division_by_zero_gives_the_signed_maximum()
    {
        // The sum 2147479552 + 4096 is one past int.MaxValue and wraps to the lowest value.
        AssertRaw([int.MinValue, -1365], FFloat.MaxFixedNumber + 1, FFloat.MOneF / 3);
        AssertRaw([Max, -Max, 0], FFloat.OneF / 0, FFloat.MOneF / 0, FFloat.ZeroF / 0);
    }

    [Theory]
    [InlineData(2, 2, 2, 2)]
    [InlineData(2.25f, 2, 3, 2)]
    [InlineData(2.5f, 2, 3, 2)]
    [InlineData(2.500244140625f, 2, 3, 3)]
    [InlineData(-0.5f, -1, 0, -1)]
    public void A_whole_is_its_own_ceiling_and_a_half_rounds_down(float value, int floor, int ceil, int round) =>
        Assert.Equal<FFloat>([floor, ceil, round], [FFloat.Floor(value), FFloat.Ceil(value), FFloat.Round(value)]);

    [Fact]
    public void Square_roots_converge_over_the_whole_range()
    {
        AssertRaw([5792, 409600, 0, Max], FFloat.Sqrt(2), FFloat.Sqrt(10000), FFloat.Sqrt(0), FFloat.Sqrt(-1));
        // The step grows with raw to keep the number of rounds small, and raw is a long because
        // the last addition passes int.MaxValue. As the value is raw / 4096, its root in raw form
        // is sqrt(raw) × 64.
        for (var raw = 1L; raw <= int.MaxValue; raw += 1 + raw / 5000)
            Assert.Equal(Math.Sqrt(raw) * 64, FFloat.Sqrt(FFloat.CreateFromRaw((int)raw)).RawValue, tolerance: 1);
    }

    [Fact]
    public void Only_the_raw_value_counts_for_equality_but_a_chosen_operand_keeps_its_float()
    {
        Assert.Single(new HashSet<FFloat> { FFloat.F2, FFloat.TwoF });
        Assert.False(FFloat.TwoF.Equals((object)2));
        // Both twos are equal in raw value, so RealValue, 0 or 2, shows which one came back. A
        // Lerp factor beyond 1 returns the end itself, with its exact 0.1.
        Assert.Equal([0, 2, 0.1f], [FFloat.Min(2, FFloat.TwoF).RealValue, FFloat.Max(FFloat.TwoF, 2).RealValue,
            FFloat.Lerp(0, 0.1f, 2).RealValue]);
    }

    /// <summary>
    /// A null raw stands for refused text, for which TryParse returns false and Parse gives 0
    /// without throwing. A point needs digits on both sides.
    /// </summary>
    [Theory]
    [InlineData("1.5", 6144)]
    [InlineData(" -0.5", -2048)]
    [InlineData("3.14159", 12867)]
    [InlineData("3.14159265358979323846", 12867)]
    [InlineData("0.000244140625", 1)]
    [InlineData("524287", Max)]
    [InlineData("524288.5", null)]
    [InlineData("1.2.3", null)]
    [InlineData("1.", null)]
    [InlineData(".5", null)]
    [InlineData("abc", null)]
    public void A_text_is_read_exactly_or_refused(string text, int? raw)
    {
        Assert.Equal(raw != null, FFloat.TryParse(text, out _));
        Assert.Equal(raw ?? 0, FFloat.Parse(text).RawValue);
    }

    [Fact]
    public void Json_keeps_every_step_of_a_computed_value()
    {
        using var culture = new CultureScope("de-DE");
        FFloat[] values = [FFloat.OneF / 3, .. new[] { 1, int.MaxValue, int.MinValue }.Select(FFloat.CreateFromRaw)];

        Assert.Equal("""{"RealValue":1.5}""", FastJson.Serialize(FFloat.OneF + FFloat.HalfF));
        Assert.Equal(values, FastJson.Deserialize<FFloat[]>(FastJson.Serialize(values)));
        Assert.Equal(values, JsonDoc.ReadObject<FFloat[]>(JsonDoc.WriteObject(values)));
        Assert.Equal([100000.1f, 0], FastJson.Deserialize<FFloat[]>("""[{"RealValue":100000.1},{"RawValue":7}]""")!);
        Assert.Equal("3.141602", FFloat.PI.ToString());
    }

    [Theory]
    [InlineData(0, 0, 4096)]
    [InlineData(1, 71, 4095)]
    [InlineData(2, 142, 4093)]
    [InlineData(10, 711, 4033)]
    [InlineData(30, 2048, 3547)]
    [InlineData(45, 2896, 2896)]
    [InlineData(60, 3547, 2048)]
    [InlineData(89, 4095, 71)]
    [InlineData(90, 4096, 0)]
    [InlineData(91, 4095, -71)]
    [InlineData(180, 0, -4096)]
    [InlineData(210, -2048, -3547)]
    [InlineData(270, -4096, 0)]
    [InlineData(359, -71, 4095)]
    [InlineData(360, 0, 4096)]
    [InlineData(-1, 0, 4096)]
    [InlineData(-2, -71, 4095)]
    public void Sine_and_cosine_step_by_whole_degrees(int degrees, int sin, int cos)
    {
        // The extra half degree keeps the angle clear of a step's edge. Fractions are cut towards
        // zero, so the row for -1 means -0.5 degrees and gives the sine of 0.
        var angle = double.DegreesToRadians(degrees + 0.5);

        AssertRaw([sin, cos], FFloat.Sin(angle), FFloat.Cos(angle));
    }

    /// <summary>
    /// A right angle is half of raw 12868, which is 6434; one step less falls back to 89 degrees.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-36, 0)]
    [InlineData(-71, 0)]
    [InlineData(-108, -71)]
    [InlineData(2144, 1985)]
    [InlineData(6433, 4095)]
    [InlineData(6434, 4096)]
    [InlineData(12867, 71)]
    [InlineData(12868, 0)]
    [InlineData(25736, 0)]
    [InlineData(-25736, 0)]
    [InlineData(71, 0)]
    [InlineData(6390, 4095)]
    public void A_raw_angle_takes_the_whole_degree_nearer_zero(int rawRadians, int sin) =>
        AssertRaw([sin, sin], FFloat.Sin(FFloat.CreateFromRaw(rawRadians)), FFloat.CreateFromRaw(
            (int)FFloat.SinRaw(rawRadians)));

    [Fact]
    public void The_arctangent_table_holds_its_telling_rows()
    {
        var table = FFloatAtan2._atan2_raw_table;
        int At(int x, int y) => table[x * 128 + y];

        Assert.Equal(16384, table.Length);
        Assert.All(Enumerable.Range(1, 127), k => Assert.Equal([6433, 0, 3216], [At(0, k), At(k, 0), At(k, k)]));
        Assert.Equal([0, 4522, 1911, 4333, 4249], [At(0, 0), At(64, 127), At(127, 64), At(49, 87), At(75, 127)]);
    }

    /// <summary>
    /// The other quadrants agree with reflections of the first, such as 12867 - 3216 = 9651 for (1,
    /// -1). In raw form -524288 is int.MinValue, which has no positive int counterpart.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3216)]
    [InlineData(1, -1, 9651)]
    [InlineData(-1, 1, -3216)]
    [InlineData(-3, -4, -10237)]
    [InlineData(0, -1, 12867)]
    [InlineData(1, 0, 6433)]
    [InlineData(0, 0, 0)]
    [InlineData(127, 64, 4522)]
    [InlineData(64, 127, 1911)]
    [InlineData(127, 75, 4249)]
    [InlineData(-524288, 0, -6433)]
    public void The_arctangent_comes_from_its_table_in_every_quadrant(float y, float x, int raw) =>
        AssertRaw([raw], FFloat.Atan2(y, x));

    static void AssertRaw(int[] expected, params FFloat[] actual) =>
        Assert.Equal(expected, actual.Select(value => value.RawValue));
}
