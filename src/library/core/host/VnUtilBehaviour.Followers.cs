/*
 * Holds at most one follower per object and property, and steps them at the start of each OnFrame,
 * before frameCount rises. StepFollowers walks a copy of the table but trusts only the live one,
 * since Step runs callbacks that can add, replace or remove followers. Followers leave the table
 * through removal, Dispose or the loss of an object, not by arriving.
 */
namespace Brickvolley.Core;

public sealed partial class VnUtilBehaviour
{
    readonly Dictionary<VnFollowerKey, VnFollowerValue> _followDict = [];
    readonly List<KeyValuePair<VnFollowerKey, VnFollowerValue>> following = [];

    /// <summary>Replaces the follower that the object has for that property, if any.</summary>
    public void addFollower(
        SceneObject obj, string prop, float sensi, bool isValueTarget, SceneObject? targetObject, float targetValue,
        Action? onUpdateFunc, Action? onEndFunc)
    {
        // isEnd starts false, so a property that is already at its target still runs onEndFunc, in
        // its first step.
        _followDict[new VnFollowerKey(obj, prop)] = new VnFollowerValue
        {
            sensi = sensi,
            isValueTarget = isValueTarget,
            targetObject = targetObject,
            targetValue = targetValue,
            onUpdateFunc = onUpdateFunc,
            onEndFunc = onEndFunc,
            currentValue = vn.getPropValue(obj, prop),
        };
        vn.trace(_followDict.Count);
    }

    public void addFollower(
        SceneObject obj, string prop, float sensi, SceneObject targetObject,
        Action? onUpdateFunc = null, Action? onEndFunc = null) =>
        addFollower(obj, prop, sensi, false, targetObject, 0, onUpdateFunc, onEndFunc);

    public void addFollower(
        SceneObject obj, string prop, float sensi, float targetValue,
        Action? onUpdateFunc = null, Action? onEndFunc = null) =>
        addFollower(obj, prop, sensi, true, null, targetValue, onUpdateFunc, onEndFunc);

    public void removeFollower(SceneObject obj, string prop) => _followDict.Remove(new VnFollowerKey(obj, prop));

    /// <summary>Removes every follower.</summary>
    public void Dispose() => _followDict.Clear();

    void StepFollowers()
    {
        foreach (var (key, follower) in Snapshot(_followDict, following))
        {
            // Compares references: a follower removed or replaced by an earlier callback in this
            // walk is skipped, and its replacement waits for the next frame.
            if (_followDict.GetValueOrDefault(key) != follower)
                continue;

            // Only object targets need to exist; a value follower's targetObject is null.
            if (key.obj.Exists() && (follower.isValueTarget || follower.targetObject.Exists()))
                follower.Step(key.obj, key.prop, Clock.Delta);
            else
                _followDict.Remove(key);
        }
    }
}
