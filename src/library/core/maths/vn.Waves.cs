namespace Brickvolley.Core;

// The waves have period 1 and run from -1 to 1. Remainders keep the sign of their input, so only the sine and the
// cosine carry on unchanged below zero.
public static partial class vn
{
    /// <summary>Runs from 0 up to <paramref name="length"/> and back again. A negative value stays negative.</summary>
    public static float pingPong(float value, int length)
    {
        var inCycle = value % (2 * length);
        var inLeg = inCycle % length;
        return inCycle < length ? inLeg : length - inLeg;
    }

    /// <summary>The remainder, with the sign of the value.</summary>
    public static float repeat(float value, float length) => value % length;

    public static float sinWave(float value) => sin(value * (2 * PI));

    public static float cosWave(float value) => cos(value * (2 * PI));

    public static float squareWave(float value) => value % 1 < 0.5f ? 1 : -1;

    public static float triangleWave(float value)
    {
        var phase = value % 1;
        return 1 - 4 * abs((int)(phase + 0.5f) - phase);
    }

    public static float sawWave(float value) => (1 - value % 1) * 2 - 1;
}
