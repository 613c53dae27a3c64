/*
 * Checks OpenSimplexNoise against a slow, plain evaluation that visits every lattice vertex near a
 * point. PlainSum shares the seeded tables of the noise, read by reflection, but finds the
 * vertices by itself, so a mismatch points to the choice of vertices or to the arithmetic. Other
 * tests look for jumps across cell borders and check the permutation. Skew and Axes do the
 * coordinate work for any number of dimensions.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public class OpenSimplexTests
{
    static readonly OpenSimplexNoise Noise = new(-12345);

    // In three dimensions the tables leave out vertices that only just reach a point.
    public static TheoryData<int, double> Tolerances => new() { { 2, 1e-5 }, { 3, 3e-4 }, { 4, 1e-5 } };

    [Theory]
    [MemberData(nameof(Tolerances))]
    public void The_noise_is_the_sum_over_every_vertex_in_reach(int dimensions, double tolerance)
    {
        // A fixed seed makes a failing point come back on the next run.
        var random = new SeededRandom(dimensions);
        for (var i = 0; i < 5000; i++)
        {
            var point = Axes(dimensions, _ => random.Between(-4, 4));
            Assert.Equal(PlainSum(point), Evaluate(point), tolerance);
        }
    }

    [Theory]
    [MemberData(nameof(Tolerances))]
    public void The_noise_has_no_seam_on_the_borders_of_cells_and_regions(int dimensions, double tolerance)
    {
        var random = new SeededRandom(dimensions);
        for (var i = 0; i < 20000; i++)
        {
            // Sixths of a cell put most points on several borders at once.
            var border = Skew(Axes(dimensions, _ => random.NextInt(-6, 7) / 6.0), Squish(dimensions));
            // The shift is at most 3e-7 on each axis, so a difference above the tolerance is a
            // jump and not the slope of the noise.
            var beside = Axes(dimensions, axis => border[axis] + random.Between(-3e-7f, 3e-7f));
            Assert.Equal(Evaluate(border), Evaluate(beside), tolerance);
        }
    }

    [Fact]
    public void A_seed_gives_one_permutation()
    {
        var perm = Table<byte>(Noise, "perm");

        // Sorted, the table must be exactly 0 to 255, which means that no value is missing or
        // repeated.
        Assert.Equal(Enumerable.Range(0, 256), perm.Select(entry => (int)entry).Order());
        Assert.Equal(perm, Table<byte>(new OpenSimplexNoise(-12345), "perm"));
        Assert.NotEqual(perm, Table<byte>(new OpenSimplexNoise(12345), "perm"));
    }

    static double Evaluate(double[] point) => Array.ConvertAll(point, value => (float)value) switch
    {
        [var x, var y] => Noise.Evaluate(x, y),
        [var x, var y, var z] => Noise.Evaluate(x, y, z),
        var p => Noise.Evaluate(p[0], p[1], p[2], p[3]),
    };

    static double PlainSum(double[] point)
    {
        var n = point.Length;
        var (perm, picks) = (Table<byte>(Noise, "perm"), Table<byte>(Noise, $"perm{n}D"));
        var gradients = Table<float>(Noise, $"gradients{n}D");
        // This factor undoes Squish. In three dimensions it is -1/6 against 1/3: the coordinate
        // sum is halved by one and doubled by the other.
        var stretched = Skew(point, (1 / Math.Sqrt(n + 1) - 1) / n);

        var sum = 0.0;
        // Two bits per axis give 4^n neighbours, from one below the floor to two above it. With n
        // = 2, neighbour 6 is binary 01 10, so the first axis gets 2 - 1 = +1 and the second 1 - 1
        // = 0.
        for (var neighbour = 0; neighbour < 1 << 2 * n; neighbour++)
        {
            var vertex = Axes(n, axis => Math.Floor(stretched[axis]) - 1 + (neighbour >> 2 * axis & 3));
            var position = Skew(vertex, Squish(n));
            var offset = Axes(n, axis => point[axis] - position[axis]);
            var nearness = 2 - offset.Sum(length => length * length);
            // Beyond a squared distance of 2 a vertex has no influence; without this test the even
            // power would turn negative values into positive ones.
            if (nearness <= 0)
                continue;

            // Masking with 255 also wraps negative cells, as -1 becomes 255.
            var hash = vertex[..^1].Aggregate(0, (before, cell) => perm[(before + (int)cell) & 255]);
            var gradient = picks[(hash + (int)vertex[^1]) & 255];
            sum += Math.Pow(nearness, 4) * Axes(n, axis => gradients[gradient + axis] * offset[axis]).Sum();
        }

        // The switch binds before the division, so the sum is divided by 47, 103 or 30.
        return sum / n switch { 2 => 47, 3 => 103, _ => 30 };
    }

    static double Squish(int dimensions) => (Math.Sqrt(dimensions + 1) - 1) / dimensions;

    static double[] Skew(double[] point, double factor) =>
        Axes(point.Length, axis => point[axis] + point.Sum() * factor);

    static double[] Axes(int count, Func<int, double> value) => [.. Enumerable.Range(0, count).Select(value)];

    /// <summary>
    /// Fields are found by name at run time, so renaming one in OpenSimplexNoise breaks these tests
    /// without a compile error.
    /// </summary>
    static T[] Table<T>(OpenSimplexNoise noise, string name) => VnReflectionUtil.GetFieldValue<T[]>(noise, name)!;
}
