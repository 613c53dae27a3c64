using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Core;

/// <summary>The MT19937 Mersenne Twister, with one shared instance that is apart from the board's randomness.</summary>
public partial class RandomMT
{
    const int N = 624;
    const int M = 397;
    const uint K = 0x9908B0DF;
    const uint DEFAULT_SEED = 4357;
    const uint SeedMultiplier = 69069;
    const float GridSteps = 10000;

    static RandomMT? shared;
    static Runtime? sharedFor;

    // The last word takes no part in the twist, but it does take a turn of the seeding.
    readonly ulong[] state = new ulong[N + 1];
    int next;
    ulong seedValue;

    public RandomMT() => _SeedMT(DEFAULT_SEED);

    public RandomMT(ulong _seed) => _SeedMT(seedValue = _seed);

    /// <summary>The seed of the shared instance. Writing it starts that sequence again.</summary>
    public static int seed
    {
        get => (int)instance.seedValue;
        set => instance._SeedMT(instance.seedValue = (ulong)value);
    }

    /// <summary>Starts afresh with each runtime, from its seed, so that a run can be repeated.</summary>
    public static RandomMT instance
    {
        get
        {
            if (shared == null || sharedFor != RunningRuntime)
                staticInit();
            return shared;
        }
    }

    static Runtime? RunningRuntime => Runtime.IsRunning ? Runtime.Current : null;

    /// <summary>Replaces the shared instance with a freshly seeded one.</summary>
    [MemberNotNull(nameof(shared))]
    public static void staticInit()
    {
        sharedFor = RunningRuntime;
        var seeds = new SeededRandom(sharedFor?.Options.Seed ?? Random.Shared.Next());
        shared = new RandomMT((ulong)seeds.NextInt(0, int.MaxValue));
    }

    /// <summary>An integer from <paramref name="minValue"/> up to below <paramref name="maxValue"/>.</summary>
    public static int Range(int minValue, int maxValue) => Range(minValue, maxValue, false);

    /// <summary>The inclusive form adds up to the bounds' distance to the first, also when they are crossed.</summary>
    public static int Range(int minValue, int maxValue, bool inclusive) => inclusive
        ? minValue + instance.DrawBelow(Math.Abs((long)maxValue - minValue) + 1)
        : instance.RandomRange(minValue, maxValue);

    /// <summary>A multiple of 0.0001 between the bounds, both possible.</summary>
    public static float Range(float minValue, float maxValue) => Range(minValue, maxValue, true);

    public static float Range(float minValue, float maxValue, bool inclusive) =>
        Range((int)(minValue * GridSteps), (int)(maxValue * GridSteps), inclusive) / GridSteps;

    /// <summary>An integer from lo up to below hi. An empty range gives lo and uses up no output.</summary>
    public int RandomRange(int lo, int hi) => lo >= hi ? lo : lo + DrawBelow((long)hi - lo);

    /// <summary>The next 32-bit output.</summary>
    public ulong RandomInt() => next >= N ? _ReloadMT() : Temper(state[next++]);

    /// <summary>Only the low 32 bits count, and the lowest of those is always set.</summary>
    public void _SeedMT(ulong _seed)
    {
        var word = (uint)_seed | 1;
        for (var j = N; j >= 0; j--)
            state[j] = word *= SeedMultiplier;
        next = N;
    }

    /// <summary>Twists the state, and gives the first output of the new words.</summary>
    public ulong _ReloadMT()
    {
        for (var k = 0; k < N; k++)
        {
            var mixed = _mixBits(state[k], state[(k + 1) % N]);
            state[k] = state[(k + M) % N] ^ (mixed >> 1) ^ (_loBit(mixed) * K);
        }

        next = 1;
        return Temper(state[0]);
    }

    int DrawBelow(long span) => (int)Math.Abs((int)RandomInt() % span);

    static ulong Temper(ulong y)
    {
        y ^= y >> 11;
        y ^= (y << 7) & 0x9D2C5680;
        y ^= (y << 15) & 0xEFC60000;
        return y ^ (y >> 18);
    }

    static ulong _hiBit(ulong u) => u & 0x80000000;

    static ulong _loBit(ulong u) => u & 1;

    static ulong _loBits(ulong u) => u & 0x7FFFFFFF;

    static ulong _mixBits(ulong u, ulong v) => _hiBit(u) | _loBits(v);
}
