/*
 * Creates tweens by pairing the read and write delegates with an interpolation for the value's
 * type, and builds a delayed call from a Sequence.
 */
namespace Brickvolley.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween<float> Of(Func<float> read, Action<float> write, float end, float seconds) =>
        new(read, write, float.Lerp, end, seconds);

    /// <summary>
    /// Rounds to the nearest integer, ties to even: halfway from 0 to 5 is 2.5 and gives 2.
    /// </summary>
    public static Tween<int> Of(Func<int> read, Action<int> write, int end, float seconds) =>
        new(read, write, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)), end, seconds);

    /// <summary>
    /// Progress is not clamped, so an ease that exceeds 1, such as OutBack, passes the end before
    /// it settles.
    /// </summary>
    public static Tween<Vector2> Of(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        new(read, write, static (a, b, t) => a + (b - a) * t, end, seconds);

    public static Tween<Vector3> Of(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        new(read, write, static (a, b, t) => a + (b - a) * t, end, seconds);

    public static Tween<Color> Of(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        new(read, write, Color.Lerp, end, seconds);

    /// <summary>A delayed call. Even with no delay it waits for the tweens' next step.</summary>
    public static Sequence After(float seconds, Action call) => new Sequence().Wait(seconds).Then(call);
}
