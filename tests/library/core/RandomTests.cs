/*
 * Checks the random helpers of vn, the RandomMT twister and the table-based noise. The class is
 * itself a Stage, so each test has a running runtime whose seed fixes the draws. Several tests
 * build a twin SeededRandom from that seed and predict from it what the library must return.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public class RandomTests : Stage
{
    [Fact]
    public void Draws_reach_every_value_of_their_range_and_no_other()
    {
        // Bounds may come in either order and both can be drawn.
        Assert.Equal([2, 3, 4], Outcomes(() => vn.randi(5, 2)));
        Assert.Equal([3], Outcomes(() => vn.randi(3, 3)));
        Assert.Equal([int.MaxValue - 1, int.MaxValue], Outcomes(() => vn.randRangei(int.MaxValue, int.MaxValue - 1)));
        Assert.Equal([-3, -2, 2, 3], Outcomes(() => vn.biRandRangei(2, 3)));
        // The result is cut to five decimals, so 0.123456 can give 0.12345, below the lower bound.
        Assert.Equal([0.12345f, 0.12346f], Outcomes(() => vn.randRangef(0.123456f, 0.123465f)));
        // The second number is a count here: three values from 5 upwards.
        Assert.Equal([5, 6, 7], Outcomes(() => RandomMT.Range(5, 3, true)));
        Assert.Equal([0.5f, 0.5001f], Outcomes(() => RandomMT.Range(0.5f, 0.50015f)));
        Assert.All(Outcomes(() => vn.randRangef(30000, 30001)), value => Assert.InRange(value, 30000, 30001));
    }

    [Fact]
    public void Each_helper_uses_up_a_fixed_number_of_draws()
    {
        var rect = new Rect(1, 2, 3, 4);
        (Action Call, int Draws)[] helpers =
        [
            (() => vn.randi(3, 3), 1), (() => vn.randf(4), 1), (() => vn.randSign(2f), 1), (() => vn.randOnCircle(), 1),
            (() => vn.randOnBox(), 2), (() => vn.randOnRect(rect), 2), (() => vn.randInScreen(), 2),
            (() => vn.biRandRangef(1, 2), 2), (() => vn.randRangeNormalDist2(0, 1, 5), 5), (() => vn.noise(1), 0),
        ];

        var twin = new SeededRandom(Runtime.Options.Seed);
        Assert.All(helpers, helper =>
        {
            helper.Call();
            for (var i = 0; i < helper.Draws; i++)
                twin.Next01();
            // Both sides draw once more for the comparison and so stay in step for the next
            // helper. One draw too many or too few would shift all that follow.
            Assert.Equal(twin.Next01(), vn.rand01());
        });
    }

    [Fact]
    public void The_twister_gives_the_known_sequence_across_its_twists()
    {
        var twister = new RandomMT(4356);
        // A reversed range gives its first bound without using a draw, since the first output
        // below still equals that of a fresh twister.
        Assert.Equal(7, twister.RandomRange(7, 3));
        var outputs = Enumerable.Range(0, 2000).Select(_ => twister.RandomInt()).ToArray();

        Assert.Equal(
            [4154871527, 1962922533, 729844935, 4145343153, 1283775346],
            new[] { 0, 1, 623, 624, 1999 }.Select(index => outputs[index]));
        Assert.Equal(outputs[0], new RandomMT().RandomInt());
    }

    [Fact]
    public void Noise_and_the_shared_twister_repeat_with_the_runtimes_seed()
    {
        // The inherited runtime is closed before RunWith opens others.
        Runtime.Dispose();

        Assert.Equal(RunWith(seed: 1), RunWith(seed: 1));
        Assert.Empty(RunWith(seed: 1).Intersect(RunWith(seed: 2)));

        static float[] RunWith(int seed)
        {
            using var stage = new Stage(options: new RuntimeOptions { Seed = seed });
            return [vn.noise(0.3f), RandomMT.Range(0, 1000000)];
        }
    }

    [Fact]
    public void Perlin_noise_blends_its_table_smoothly_and_is_mirrored()
    {
        var twin = new SeededRandom(Runtime.Options.Seed);
        var table = Enumerable.Range(0, 1024).Select(_ => twin.Next01()).ToArray();

        // The index is x + 16y + 256z, so (1, 1, 1) reads entry 273 with weight 0.5. A second
        // layer at doubled coordinates reads 546 with weight 0.4.
        Assert.Equal(0.5f * table[273] + 0.4f * table[546], vn.noise(1, 1, 1), 1e-6);
        // Halfway in y the first layer averages entries 0 and 16, while the second layer, at y =
        // 1, reads 16 alone.
        Assert.Equal(0.25f * (table[0] + table[16]) + 0.4f * table[16], vn.noise(0, 0.5f), 1e-6);
        Assert.Equal(vn.noise(1.3f, 2.7f, 0.6f), vn.noise(-1.3f, -2.7f, -0.6f));
        Assert.Equal(vn.noise(1, 1, 1), vn.noise(0.9999f, 0.9999f, 0.9999f), 1e-3);
        Assert.Equal(vn.noiseLoop(10), vn.noiseLoop(730), 1e-2);
    }

    /// <summary>
    /// With 500 draws, missing one of at most four equally likely values is next to impossible.
    /// </summary>
    static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order()];
}
