namespace Brickvolley.FixedMath;

/// <summary>Fixed-point arithmetic on raw values held in 64 bits, for results that outgrow an FFloat.</summary>
static class RawMath
{
    const int FirstNewtonSteps = 8;

    public static long Product(long a, long b) => a * b >> FFloat.SHIFT_AMOUNT;

    public static long Quotient(long a, long b) => (a << FFloat.SHIFT_AMOUNT) / b;

    public static long SquaredLength(long x, long y) => Product(x, x) + Product(y, y);

    /// <summary>The root of a value that is not negative, by Newton's method.</summary>
    public static long Sqrt(long raw)
    {
        if (raw == 0)
            return 0;
        if (raw > long.MaxValue >> FFloat.SHIFT_AMOUNT)
            return Sqrt(raw >> FFloat.SHIFT_AMOUNT) << FFloat.SHIFT_AMOUNT / 2;

        var root = raw + FFloat.Half;
        for (var i = 0; i < FirstNewtonSteps; i++)
            root = Improve(root);

        // Just below a perfect square the steps never settle, but swing between two neighbours. Either will do.
        if (Improve(Improve(root)) == root)
            return root;

        while (Improve(root) is var better && better < root)
            root = better;
        return root;

        long Improve(long guess) => (guess + Quotient(raw, guess)) >> 1;
    }
}
