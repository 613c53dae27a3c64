/*
 * Extensions that let a component run a callback later or find objects below its own. Each
 * DelayCall and DONextFrame overload ends in the DelayCall that takes a plain Action, which starts
 * a routine on the component. The overloads with arguments only capture them in a closure first.
 * The GetNode overloads on a component forward to its Owner, and look-ups by name go through
 * Child.
 */
namespace Brickvolley.Core;

/// <summary>Delayed calls that end with their component's object, and child look-ups.</summary>
public static class VnBehaviourExtension
{
    /// <summary>Calls in a later frame, after that much game time, unless the object is deactivated first.</summary>
    public static void DelayCall(this Component _this, float time, Action callback)
    {
        // The routine is not handed back, so a caller that must cancel one particular call has to
        // make the callback check for that itself.
        _this.StartRoutine(Steps());

        // An iterator's body runs only as it is stepped, so a null callback fails at the call
        // below and not in DelayCall.
        IEnumerator<Wait> Steps()
        {
            // Yielding before the callback is what defers it, even for a time of zero.
            yield return Wait.Seconds(time);
            callback();
        }
    }

    /// <summary>
    /// The closure holds the argument until the routine lets go of it.
    /// </summary>
    public static void DelayCall<T1>(this Component _this, float time, Action<T1> callback, T1 arg1) =>
        _this.DelayCall(time, () => callback(arg1));

    public static void DelayCall<T1, T2>(this Component _this, float time, Action<T1, T2> callback, T1 arg1, T2 arg2) =>
        _this.DelayCall(time, () => callback(arg1, arg2));

    public static void DelayCall<T1, T2, T3>(
        this Component _this, float time, Action<T1, T2, T3> callback, T1 arg1, T2 arg2, T3 arg3) =>
        _this.DelayCall(time, () => callback(arg1, arg2, arg3));

    public static void DelayCall<T1, T2, T3, T4>(
        this Component _this, float time, Action<T1, T2, T3, T4> callback, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        _this.DelayCall(time, () => callback(arg1, arg2, arg3, arg4));

    /// <summary>
    /// A delay of zero still passes through the routine's yield, so the callback does not run
    /// inside this call.
    /// </summary>
    public static void DONextFrame(this Component _this, Action callback) => _this.DelayCall(0, callback);

    public static void DONextFrame<T1>(this Component _this, Action<T1> callback, T1 arg1) =>
        _this.DONextFrame(() => callback(arg1));

    public static void DONextFrame<T1, T2>(this Component _this, Action<T1, T2> callback, T1 arg1, T2 arg2) =>
        _this.DONextFrame(() => callback(arg1, arg2));

    public static void DONextFrame<T1, T2, T3>(
        this Component _this, Action<T1, T2, T3> callback, T1 arg1, T2 arg2, T3 arg3) =>
        _this.DONextFrame(() => callback(arg1, arg2, arg3));

    public static void DONextFrame<T1, T2, T3, T4>(
        this Component _this, Action<T1, T2, T3, T4> callback, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        _this.DONextFrame(() => callback(arg1, arg2, arg3, arg4));

    /// <summary>The child of that name; "a/b" walks down two levels.</summary>
    public static SceneObject? GetNode(this SceneObject _this, string nodeName) => _this.Child(nodeName);

    public static SceneObject? GetNode(this Component _this, string nodeName) => _this.Owner.Child(nodeName);

    /// <summary>The component on the first direct child that has one.</summary>
    public static T? GetNode<T>(this SceneObject _this) where T : class =>
        _this.Children.Select(child => child.Get<T>()).FirstOrDefault(found => found != null);

    public static T? GetNode<T>(this Component _this) where T : class => _this.Owner.GetNode<T>();

    /// <summary>
    /// Null has two meanings here: no child has that name, or the child lacks a T. Unlike the
    /// overload without a name, it looks at one child only and tries no other.
    /// </summary>
    public static T? GetNode<T>(this SceneObject _this, string nodeName) where T : class =>
        _this.Child(nodeName)?.Get<T>();

    public static T? GetNode<T>(this Component _this, string nodeName) where T : class =>
        _this.Owner.GetNode<T>(nodeName);
}
