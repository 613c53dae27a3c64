/*
 * Turns a seed into a shuffled permutation, and evaluates noise from it. Each Evaluate stretches
 * its point, splits it with Locate into a cell and a place, and uses Region to fetch a vertex
 * chain. For each vertex in reach, the cell's coordinates are hashed through perm into a gradient,
 * whose dot product with the offset is weighted and summed. The permutation tables are filled in
 * the constructor and only read afterwards, so equal seeds give equal noise.
 */
namespace Brickvolley.Core;

/// <summary>Seeded gradient noise in two, three and four dimensions, running from about -1 to 1.</summary>
/// <remarks>
/// Stretching space along its diagonal turns the simplex lattice into a grid of cubes. The place of a point within
/// its cube selects a precomputed chain of the vertices that can reach it, and each of those adds its gradient.
/// </remarks>
public partial class OpenSimplexNoise
{
    /// <summary>
    /// For n dimensions this is (1 / sqrt(n + 1) - 1) / n.
    /// </summary>
    const float STRETCH_2D = -0.21132487f;
    const float STRETCH_3D = -0.16666667f;
    const float STRETCH_4D = -0.1381966f;
    /// <summary>
    /// The inverse of the stretch, (sqrt(n + 1) - 1) / n. In 2D the diagonal scales by 0.577 and
    /// then 1.732, whose product is 1; changing one alone would misplace the vertices.
    /// </summary>
    const float SQUISH_2D = 0.36602542f;
    const float SQUISH_3D = 0.33333334f;
    const float SQUISH_4D = 0.309017f;
    /// <summary>
    /// These scales depend on the gradient lengths, the reach and the weight, so a change to any of
    /// those calls for new ones.
    /// </summary>
    const float NORM_2D = 1f / 47;
    const float NORM_3D = 1f / 103;
    const float NORM_4D = 1f / 30;

    /// <summary>The squared distance at which a vertex's influence ends.</summary>
    const float ReachSquared = 2;

    readonly byte[] perm = new byte[256];
    /// <summary>
    /// Holds ready start indices into the gradient list, as do perm3D and perm4D, so the last step
    /// of a hash needs no further arithmetic.
    /// </summary>
    readonly byte[] perm2D = new byte[256];
    readonly byte[] perm3D = new byte[256];
    readonly byte[] perm4D = new byte[256];

    /// <summary>Noise seeded by the time of day.</summary>
    public OpenSimplexNoise() : this(Runtime.Current.Clock.LocalNow.Ticks) { }

    public OpenSimplexNoise(long seed)
    {
        var source = Enumerable.Range(0, perm.Length).ToArray();
        seed = Scramble(Scramble(Scramble(seed)));
        // A shuffle from the top down: each turn takes one of the i + 1 values still unused.
        for (var i = perm.Length - 1; i >= 0; i--)
        {
            seed = Scramble(seed);
            var pick = (int)((seed + 31) % (i + 1));
            // A remainder keeps the sign of its dividend: -7 % 5 is -2, which becomes 3.
            if (pick < 0)
                pick += i + 1;

            perm[i] = (byte)source[pick];
            // For a perm value of 183 the three starts are 6, 45 and 180.
            perm2D[i] = (byte)(perm[i] & 0x0E);
            perm3D[i] = (byte)(perm[i] % 24 * 3);
            perm4D[i] = (byte)(perm[i] & 0xFC);
            // Fills the gap with the last unused value, so that none is drawn twice.
            source[pick] = source[i];
        }

        static long Scramble(long value) => value * 6364136223846793005 + 1442695040888963407;
    }

    /// <summary>
    /// A cast drops the fraction towards zero, so -1.5 gives -1 and needs one less, while -2 stays.
    /// Holds only within the range of int.
    /// </summary>
    public static int FastFloor(float x) => x < (int)x ? (int)x - 1 : (int)x;

    public float Evaluate(float x, float y)
    {
        var stretch = (x + y) * STRETCH_2D;
        var (xsb, xins) = Locate(x + stretch);
        var (ysb, yins) = Locate(y + stretch);
        // Takes the cell's corner back to real space, where distances are measured.
        var squish = (xsb + ysb) * SQUISH_2D;
        var (dx0, dy0) = (x - (xsb + squish), y - (ysb + squish));

        var value = 0f;
        for (var c = lookup2D[Region(xins, yins)]; c != null; c = c.Next)
        {
            var (dx, dy) = (dx0 + c.dx, dy0 + c.dy);
            var nearness = ReachSquared - dx * dx - dy * dy;
            // Needed for correctness too: the fourth power in Weight would make a negative
            // nearness count as positive.
            if (nearness <= 0)
                continue;

            // Hashes the vertex's absolute lattice position, so neighbouring cells agree on its
            // gradient and the noise joins up across their borders.
            var g = perm2D[(Permute(xsb + c.xsb) + ysb + c.ysb) & 0xFF];
            value += Weight(nearness) * (gradients2D[g] * dx + gradients2D[g + 1] * dy);
        }

        return value * NORM_2D;
    }

    public float Evaluate(float x, float y, float z)
    {
        var stretch = (x + y + z) * STRETCH_3D;
        var (xsb, xins) = Locate(x + stretch);
        var (ysb, yins) = Locate(y + stretch);
        var (zsb, zins) = Locate(z + stretch);
        var squish = (xsb + ysb + zsb) * SQUISH_3D;
        var (dx0, dy0, dz0) = (x - (xsb + squish), y - (ysb + squish), z - (zsb + squish));

        var value = 0f;
        for (var c = lookup3D[Region(xins, yins, zins)]; c != null; c = c.Next)
        {
            var (dx, dy, dz) = (dx0 + c.dx, dy0 + c.dy, dz0 + c.dz);
            var nearness = ReachSquared - dx * dx - dy * dy - dz * dz;
            if (nearness <= 0)
                continue;

            // Each axis is added to the hash of those before it, so the order of the axes matters.
            var g = perm3D[(Permute(Permute(xsb + c.xsb) + ysb + c.ysb) + zsb + c.zsb) & 0xFF];
            value += Weight(nearness) * (gradients3D[g] * dx + gradients3D[g + 1] * dy + gradients3D[g + 2] * dz);
        }

        return value * NORM_3D;
    }

    public float Evaluate(float x, float y, float z, float w)
    {
        var stretch = (x + y + z + w) * STRETCH_4D;
        var (xsb, xins) = Locate(x + stretch);
        var (ysb, yins) = Locate(y + stretch);
        var (zsb, zins) = Locate(z + stretch);
        var (wsb, wins) = Locate(w + stretch);
        var squish = (xsb + ysb + zsb + wsb) * SQUISH_4D;
        // The real offset from the cell's corner, one subtraction for all four axes.
        var fromCell = new Vector4(x, y, z, w) - (new Vector4(xsb, ysb, zsb, wsb) + new Vector4(squish));

        var value = 0f;
        for (var c = lookup4D[Region(xins, yins, zins, wins)]; c != null; c = c.Next)
        {
            var offset = fromCell + new Vector4(c.dx, c.dy, c.dz, c.dw);
            var nearness = ReachSquared - offset.LengthSquared();
            if (nearness <= 0)
                continue;

            var g = perm4D[(Permute(Permute(Permute(xsb + c.xsb) + ysb + c.ysb) + zsb + c.zsb) + wsb + c.wsb) & 0xFF];
            // The vector takes the first four floats from g on; g is at most 252, so four remain.
            value += Weight(nearness) * Vector4.Dot(new Vector4(gradients4D.AsSpan(g)), offset);
        }

        return value * NORM_4D;
    }

    /// <summary>
    /// The mask also brings negative cells into range, -1 becoming 255; the pattern repeats every
    /// 256 cells along an axis.
    /// </summary>
    int Permute(int index) => perm[index & 0xFF];

    /// <summary>
    /// Falls smoothly from 16 at the vertex to 0 at the edge of its reach, so a vertex drops out
    /// without a jump.
    /// </summary>
    static float Weight(float nearness) => nearness * nearness * (nearness * nearness);
}
