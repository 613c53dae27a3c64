/*
 * Eases one float property towards a fixed number or the same property of another object. Each
 * Step reads both ends afresh, so a moving target is followed, and judges arrival by the value
 * read back after writing.
 */
using System.Runtime.CompilerServices;

namespace Brickvolley.Core;

/// <summary>One named transform property of one object.</summary>
public readonly record struct VnFollowerKey(SceneObject obj, string prop)
{
    public override int GetHashCode() => unchecked(RuntimeHelpers.GetHashCode(obj) * 37 + prop.GetHashCode());

    public override string ToString() => $"[vnFollowerKey:{obj},{prop}]";
}

/// <summary>Where a followed property is heading, and how far it has come.</summary>
public sealed class VnFollowerValue
{
    /// <summary>The share of the remaining distance that is covered in 1/60 s.</summary>
    public float sensi;

    public bool isValueTarget;
    public SceneObject? targetObject;
    public float targetValue;
    public Action? onUpdateFunc;
    public Action? onEndFunc;
    public float currentValue;
    public bool isEnd;

    public override string ToString() => $"[vnFollowerValue:{sensi},{isValueTarget},{targetObject},{targetValue}]";

    internal void Step(SceneObject obj, string prop, float seconds)
    {
        var current = vn.getPropValue(obj, prop);
        var target = isValueTarget ? targetValue : vn.getPropValue(targetObject!, prop);
        // After arrival nothing is written while the two stay equal. A difference only clears
        // isEnd in this step; easing resumes in the next, and onEndFunc runs again on the next
        // arrival.
        if (isEnd)
            isEnd = current == target;
        else
        {
            // The share is capped at 1, so a long frame cannot overshoot: sensi 0.1 over 1/30 s
            // covers 0.1 * 2 = 0.2 of the gap.
            Write(obj, prop, current + (target - current) * vn.saturate(sensi * (seconds * 60)));
            if (vn.almostEqual(currentValue, target))
            {
                // Closes the last small gap, because the check on isEnd compares exactly.
                Write(obj, prop, target);
                isEnd = true;
                onEndFunc?.Invoke();
            }
        }

        onUpdateFunc?.Invoke();
    }

    void Write(SceneObject obj, string prop, float value)
    {
        vn.setPropValue(obj, prop, value);
        currentValue = vn.getPropValue(obj, prop);
    }
}
