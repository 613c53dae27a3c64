namespace Brickvolley.Core;

/// <summary>The library's persistent host: it steps followers, counts frames and ticks every CObject.</summary>
public sealed partial class VnUtilBehaviour : Component
{
    /// <summary>The registered components; those with the value 1 are ticked, enabled or not.</summary>
    public readonly Dictionary<CObject, int> cobjectManager = [];

    public int frameCount;
    public int fixedStepCount;
    public int updateStepCount;
    public float updateStepTime;
    public bool updateStepCheck;
    public float updateStepTerm = 1f / 60;

    readonly List<KeyValuePair<CObject, int>> ticking = [];

    /// <summary>Its destruction, which takes until the end of the frame, has been asked for.</summary>
    internal bool IsDisposed { get; set; }

    protected override void OnPhysicsStep() => fixedStepCount++;

    protected override void OnFrame()
    {
        StepFollowers();
        frameCount++;

        updateStepCheck = (float)Clock.Time > updateStepTime + updateStepTerm;
        if (updateStepCheck)
        {
            updateStepCount++;
            updateStepTime += updateStepTerm;
        }

        foreach (var (cobject, _) in Snapshot(cobjectManager, ticking))
        {
            if (cobjectManager.GetValueOrDefault(cobject) == 1)
                cobject.UpdateTick();
        }
    }

    /// <summary>Copies a table into a reused list, so that callbacks may change the table during a walk.</summary>
    static List<KeyValuePair<TKey, TValue>> Snapshot<TKey, TValue>(
        Dictionary<TKey, TValue> table, List<KeyValuePair<TKey, TValue>> into) where TKey : notnull
    {
        into.Clear();
        into.AddRange(table);
        return into;
    }
}
