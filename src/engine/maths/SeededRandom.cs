namespace Brickvolley.Engine;

/// <summary>A SplitMix64 generator: one seed gives one sequence, on every machine and in every .NET version.</summary>
public sealed class SeededRandom(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (uint)seed;

    public void Seed(int value) => state = (uint)value;

    /// <summary>A float from 0 to 1, both ends possible.</summary>
    public float Next01() => (NextBits() >> 40) / (float)FloatSteps;

    /// <summary>A float between the bounds, both possible.</summary>
    public float Between(float min, float max) => min + (max - min) * Next01();

    /// <summary>An integer from <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public int NextInt(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)limit - min)));

    public Vector2 InUnitCircle() => Geometry.Direction(Between(0, 360)) * MathF.Sqrt(Next01());

    ulong NextBits()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
