using System.Runtime.CompilerServices;

namespace Brickvolley.Core.TweenAsync;

/// <summary>
/// Makes tweens awaitable. It has a namespace of its own, since every tween left unawaited then warns.
/// </summary>
public static class TweenAsyncExtension
{
    public static TaskAwaiter GetAwaiter(this Tween tween) => tween.ToTask().GetAwaiter();

    /// <summary>Says that a tween is left unawaited on purpose.</summary>
    public static void FireForget(this Tween tween) { }
}
