/*
 * Delayed calls written as extensions of Component, in two families: one on a plain Tween.After,
 * the other switched by InRealTime. Within each family the overloads with arguments wrap callback
 * and arguments in a closure and pass it to the overload that takes a plain Action. The component
 * serves only as the receiver and is never read.
 */
namespace Brickvolley.Core;

/// <summary>Delayed calls on the tweens' clock. They are not tied to the component: kill the tween to cancel.</summary>
public static class TweenBehaviourExtension
{
    /// <summary>
    /// The returned tween is the only handle on the call that the caller gets.
    /// </summary>
    public static Tween DODelayCall(this Component _this, float time, Action callback) => Tween.After(time, callback);

    /// <summary>
    /// The argument is captured now and passed on later, so changes made meanwhile to an object it
    /// refers to are visible to the callback.
    /// </summary>
    public static Tween DODelayCall<T1>(this Component _this, float time, Action<T1> callback, T1 arg1) =>
        _this.DODelayCall(time, () => callback(arg1));

    public static Tween DODelayCall<T1, T2>(
        this Component _this, float time, Action<T1, T2> callback, T1 arg1, T2 arg2) =>
        _this.DODelayCall(time, () => callback(arg1, arg2));

    public static Tween DODelayCall<T1, T2, T3>(
        this Component _this, float time, Action<T1, T2, T3> callback, T1 arg1, T2 arg2, T3 arg3) =>
        _this.DODelayCall(time, () => callback(arg1, arg2, arg3));

    /// <summary>
    /// The real-time overloads below all end here, so a change to this chain reaches each of them.
    /// </summary>
    public static Tween DODelayCallIgnoreTimescale(this Component _this, float time, Action callback) =>
        Tween.After(time, callback).InRealTime();

    public static Tween DODelayCallIgnoreTimescale<T1>(
        this Component _this, float time, Action<T1> callback, T1 arg1) =>
        _this.DODelayCallIgnoreTimescale(time, () => callback(arg1));

    public static Tween DODelayCallIgnoreTimescale<T1, T2>(
        this Component _this, float time, Action<T1, T2> callback, T1 arg1, T2 arg2) =>
        _this.DODelayCallIgnoreTimescale(time, () => callback(arg1, arg2));

    public static Tween DODelayCallIgnoreTimescale<T1, T2, T3>(
        this Component _this, float time, Action<T1, T2, T3> callback, T1 arg1, T2 arg2, T3 arg3) =>
        _this.DODelayCallIgnoreTimescale(time, () => callback(arg1, arg2, arg3));
}
