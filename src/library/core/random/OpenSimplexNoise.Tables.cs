/*
 * Builds the static tables that noise instances share: flat gradient lists and, for each
 * dimension, an array from a region number to a linked chain of lattice vertices. Vertices2D and
 * Vertices3D give literal rows, while Vertices4D finds its rows by probing the cell; Lookup turns
 * them into chains when the type is initialised. Evaluate indexes an array with the result of
 * Region and walks the chain through Next. The row numbers, the table sizes and the bit layout in
 * Region therefore have to change together.
 */
namespace Brickvolley.Core;

public partial class OpenSimplexNoise
{
    /// <summary>
    /// Pairs of x and y laid end to end, so a start index must be even; perm2D supplies 0 to 14.
    /// </summary>
    static readonly float[] gradients2D = [5, 2, 2, 5, -5, 2, -2, 5, 5, -2, 2, -5, -5, -2, -2, -5];

    /// <summary>
    /// Triples, 24 of them, so a start index is a multiple of 3 up to 69, as perm3D supplies.
    /// </summary>
    static readonly float[] gradients3D =
    [
        -11, 4, 4, -4, 11, 4, -4, 4, 11, 11, 4, 4, 4, 11, 4, 4, 4, 11,
        -11, -4, 4, -4, -11, 4, -4, -4, 11, 11, -4, 4, 4, -11, 4, 4, -4, 11,
        -11, 4, -4, -4, 11, -4, -4, 4, -11, 11, 4, -4, 4, 11, -4, 4, 4, -11,
        -11, -4, -4, -4, -11, -4, -4, -4, -11, 11, -4, -4, 4, -11, -4, 4, -4, -11,
    ];

    /// <summary>
    /// The last range runs fastest, which gives 64 gradients of four floats. Signs 0 with long axis
    /// 0 puts (3, 1, 1, 1) at index 0; signs 1 flips x, and puts (-3, 1, 1, 1) at index 16.
    /// </summary>
    static readonly float[] gradients4D =
    [
        .. from signs in Enumerable.Range(0, 16)
           from longAxis in Enumerable.Range(0, 4)
           from axis in Enumerable.Range(0, 4)
           select (axis == longAxis ? 3 : 1) * ((signs >> axis & 1) == 0 ? 1 : -1),
    ];

    /// <summary>
    /// Six bits of region: one for the order, one for the whole part of x + y, and two each for x +
    /// 2y and 2x + y, whose whole parts reach 2.
    /// </summary>
    static readonly Contribution2?[] lookup2D = Lookup<(int X, int Y), Contribution2>(
        1 << 6, Vertices2D(), (v, next) => new(v.X + v.Y, v.X, v.Y, next));

    /// <summary>
    /// Eleven bits: three orders, then four sums of two bits each, since a sum plus one coordinate
    /// stays below 4.
    /// </summary>
    static readonly Contribution3?[] lookup3D = Lookup<(int X, int Y, int Z), Contribution3>(
        1 << 11, Vertices3D(), (v, next) => new(v.X + v.Y + v.Z, v.X, v.Y, v.Z, next));

    /// <summary>
    /// Twenty bits: six orders, two bits for the sum, and three for each sum plus a coordinate,
    /// whose whole part can reach 4.
    /// </summary>
    static readonly Contribution4?[] lookup4D = Lookup<Vector4, Contribution4>(
        1 << 20, Vertices4D(), (v, next) => new(Vector4.Sum(v), (int)v.X, (int)v.Y, (int)v.Z, (int)v.W, next));

    /// <summary>Links each row's vertices into a chain, and files it under the row's regions.</summary>
    static TChain?[] Lookup<TVertex, TChain>(
        int size, IEnumerable<(int[] Regions, TVertex[] Vertices)> rows, Func<TVertex, TChain?, TChain> prepend)
    {
        // A region that no row names stays null, which Evaluate takes as an empty chain, giving a
        // noise of 0.
        var heads = new TChain?[size];
        foreach (var (regions, vertices) in rows)
        {
            // Prepending from the last vertex backwards leaves the chain in the row's order. The
            // regions of a row share one chain, which works because its nodes are readonly.
            var chain = Enumerable.Reverse(vertices).Aggregate(default(TChain), (next, v) => prepend(v, next));
            foreach (var region in regions)
                heads[region] = chain;
        }

        return heads;
    }

    /// <summary>
    /// For example, the place (0.5, 0.1) has x &gt;= y (1), x + y = 0.6 (0), x + 2y = 0.7 (0) and
    /// 2x + y = 1.1 (16). That is region 17, whose extra vertex is (1, -1).
    /// </summary>
    static (int[] Regions, (int X, int Y)[] Vertices)[] Vertices2D()
    {
        (int, int)[] lower = [(1, 0), (0, 1), (0, 0)];
        (int, int)[] upper = [(1, 0), (0, 1), (1, 1)];
        // The first three rows have x + y below 1, the last three 1 or more; this picks the
        // triangle, and the other bits pick the fourth vertex.
        return
        [
            ([1, 17], [.. lower, (1, -1)]),
            ([0, 4], [.. lower, (-1, 1)]),
            ([20, 21], [.. lower, (1, 1)]),
            ([39, 43], [.. upper, (2, 0)]),
            ([26, 42], [.. upper, (0, 2)]),
            ([22, 23], [.. upper, (0, 0)]),
        ];
    }

    /// <summary>The solid that holds the point, and two vertices more. Those left out add next to nothing.</summary>
    static (int[] Regions, (int X, int Y, int Z)[] Vertices)[] Vertices3D()
    {
        (int, int, int)[] lower = [(0, 0, 0), (1, 0, 0), (0, 1, 0), (0, 0, 1)];
        (int, int, int)[] upper = [(1, 1, 0), (1, 0, 1), (0, 1, 1), (1, 1, 1)];
        (int, int, int)[] middle = [.. lower[1..], .. upper[..^1]];
        // Six rows for a coordinate sum below 1, six for 2 or more, then twelve for the octahedron
        // between. The place (0.5, 0.1, 0.15) sets x >= y (2), x >= z (4) and sum + x = 1.25
        // (512), so it is in region 518, the first row.
        return
        [
            ([6, 7, 518, 519], [.. lower, (1, -1, 0), (1, 0, -1)]),
            ([1, 5, 129, 133], [.. lower, (-1, 1, 0), (0, 1, -1)]),
            ([0, 2, 32, 34], [.. lower, (-1, 0, 1), (0, -1, 1)]),
            ([645, 647, 677, 679], [.. lower, (1, 1, 0), (1, 1, -1)]),
            ([546, 550, 674, 678], [.. lower, (1, 0, 1), (1, -1, 1)]),
            ([160, 161, 672, 673], [.. lower, (0, 1, 1), (-1, 1, 1)]),
            ([2005, 2007, 2037, 2039], [.. upper, (2, 1, 0), (1, 2, 0)]),
            ([1906, 1910, 2034, 2038], [.. upper, (2, 0, 1), (1, 0, 2)]),
            ([1520, 1521, 2032, 2033], [.. upper, (0, 2, 1), (0, 1, 2)]),
            ([1366, 1367, 1878, 1879], [.. upper, (1, 0, 0), (2, 0, 0)]),
            ([1361, 1365, 1489, 1493], [.. upper, (0, 1, 0), (0, 2, 0)]),
            ([1360, 1362, 1392, 1394], [.. upper, (0, 0, 1), (0, 0, 2)]),
            ([682, 686], [.. middle, (0, 0, 0), (1, -1, 1)]),
            ([680, 681], [.. middle, (0, 0, 0), (-1, 1, 1)]),
            ([685, 687], [.. middle, (0, 0, 0), (1, 1, -1)]),
            ([1352, 1354], [.. middle, (1, 1, 1), (0, 0, 2)]),
            ([1358, 1359], [.. middle, (1, 1, 1), (2, 0, 0)]),
            ([1353, 1357], [.. middle, (1, 1, 1), (0, 2, 0)]),
            ([714, 1226], [.. middle, (1, -1, 1), (0, 0, 2)]),
            ([1198, 1230], [.. middle, (1, -1, 1), (2, 0, 0)]),
            ([712, 840], [.. middle, (-1, 1, 1), (0, 0, 2)]),
            ([809, 841], [.. middle, (-1, 1, 1), (0, 2, 0)]),
            ([1199, 1327], [.. middle, (1, 1, -1), (2, 0, 0)]),
            ([813, 1325], [.. middle, (1, 1, -1), (0, 2, 0)]),
        ];
    }

    /// <summary>Probes every region of the cell, and notes which vertices are in reach.</summary>
    static IEnumerable<(int[] Regions, Vector4[] Vertices)> Vertices4D()
    {
        // A probe stands for its surroundings, so it looks a little farther than a vertex reaches.
        const float searchSquared = ReachSquared + 0.2f;

        // Lattice offsets from -1 to 2 on each axis, 256 in all.
        var candidates = Grid(4).Select(vertex => vertex - Vector4.One).ToArray();
        var reached = new Dictionary<int, bool[]>();
        foreach (var place in Probes4D())
        {
            // The casts lose nothing, as places are whole numbers below 2^24, which a float holds
            // exactly. Using the same Region as Evaluate keeps the keys in step.
            var region = Region((int)place.X, (int)place.Y, (int)place.Z, (int)place.W);
            if (!reached.TryGetValue(region, out var marks))
                reached[region] = marks = new bool[candidates.Length];

            for (var i = 0; i < candidates.Length; i++)
            {
                var offset = place / CellSize - candidates[i];
                // Adding the squished sum to each axis turns the stretched offset into a real one,
                // where reach is measured. One probe in reach is enough to mark a vertex for its
                // region; a needless mark costs only time, since Evaluate tests the distance
                // again.
                marks[i] |= (offset + new Vector4(Vector4.Sum(offset) * SQUISH_4D)).LengthSquared() < searchSquared;
            }
        }

        return reached.Select(row => (new[] { row.Key }, candidates.Where((_, i) => row.Value[i]).ToArray()));
    }

    /// <summary>A grid of places. One with equal coordinates is on a border, and comes once for each side.</summary>
    static IEnumerable<Vector4> Probes4D()
    {
        const int perAxis = 16;
        // Moves equal coordinates 1 to 3 units apart while keeping their descending order, so that
        // permuting them yields each strict order.
        var tieBreak = new Vector4(3, 2, 1, 0);
        // Of the 256 index quadruples, those without a repeat are the 24 permutations of the axes.
        var axisOrders = Grid(4)
            .Select(order => new[] { (int)order.X, (int)order.Y, (int)order.Z, (int)order.W })
            .Where(order => order.Distinct().Count() == order.Length)
            .ToArray();

        // Only descending probes pass, 3,876 of them; the 24 axis orders then spread them over the
        // whole cell as 93,024 places. The half step puts each in the middle of its grid square.
        return from probe in Grid(perAxis)
               where probe.X >= probe.Y && probe.Y >= probe.Z && probe.Z >= probe.W
               let place = (probe + new Vector4(0.5f)) * (CellSize / perAxis) + tieBreak
               from order in axisOrders
               select new Vector4(place[order[0]], place[order[1]], place[order[2]], place[order[3]]);
    }

    /// <summary>
    /// Counts in base n with X as the lowest digit: for n = 4, i = 27 gives (3, 2, 1, 0).
    /// </summary>
    static IEnumerable<Vector4> Grid(int n) => Enumerable.Range(0, n * n * n * n)
        .Select(i => new Vector4(i % n, i / n % n, i / (n * n) % n, i / (n * n * n)));

    // A vertex as seen from its cell: xsb, ysb, ... are its lattice offsets, and dx, dy, ... turn a point's offset
    // from the cell's first corner into its offset from the vertex. The multiplier is the sum of the lattice offsets.
    sealed class Contribution2(float multiplier, int xsb, int ysb, Contribution2? next)
    {
        /// <summary>
        /// For the vertex (1, 0) the multiplier is 1, so dx is -1.366 and dy is -0.366.
        /// </summary>
        public readonly float dx = -xsb - multiplier * SQUISH_2D;
        public readonly float dy = -ysb - multiplier * SQUISH_2D;
        public readonly int xsb = xsb, ysb = ysb;
        public readonly Contribution2? Next = next;
    }

    sealed class Contribution3(float multiplier, int xsb, int ysb, int zsb, Contribution3? next)
    {
        /// <summary>
        /// The squish applies to an axis even where its lattice offset is 0: (1, 1, 0) gives dz =
        /// -0.667.
        /// </summary>
        public readonly float dx = -xsb - multiplier * SQUISH_3D;
        public readonly float dy = -ysb - multiplier * SQUISH_3D;
        public readonly float dz = -zsb - multiplier * SQUISH_3D;
        public readonly int xsb = xsb, ysb = ysb, zsb = zsb;
        public readonly Contribution3? Next = next;
    }

    sealed class Contribution4(float multiplier, int xsb, int ysb, int zsb, int wsb, Contribution4? next)
    {
        /// <summary>
        /// For (1, 0, 0, 0), dx is -1.309 and the other three are -0.309.
        /// </summary>
        public readonly float dx = -xsb - multiplier * SQUISH_4D;
        public readonly float dy = -ysb - multiplier * SQUISH_4D;
        public readonly float dz = -zsb - multiplier * SQUISH_4D;
        public readonly float dw = -wsb - multiplier * SQUISH_4D;
        public readonly int xsb = xsb, ysb = ysb, zsb = zsb, wsb = wsb;
        public readonly Contribution4? Next = next;
    }
}
