namespace Brickvolley.Core;

/// <summary>Carries the timer and the number of calls that it has made in its life.</summary>
public sealed class VnTimerEvent : EngineEvent<VnTimer, int>;

/// <summary>
/// Raises an event after a delay, a number of times or endlessly. Only <see cref="Cancel"/> stops it.
/// </summary>
public sealed class VnTimer : Component
{
    const int Endless = -1;

    public bool autoFire = true;
    public float time = 1;

    /// <summary>Timed calls for each firing; -1 for no end.</summary>
    public int count = 1;

    public bool ignoreTimeScale;

    /// <summary>Makes an extra call in the frame after firing.</summary>
    public bool firstCall;

    public VnTimerEvent? timeout = new();
    public int currentCount;
    CancellationTokenSource? cancelTokenSrc;

    /// <summary>Starts a run of calls, beside any that is still going.</summary>
    public void Fire()
    {
        cancelTokenSrc = new CancellationTokenSource();
        using var scope = Runtime.OnMainThread();
        _ = Run();
    }

    public void Cancel() => cancelTokenSrc?.Cancel();

    public Task _InternalWait() => CallAfter(time);

    public void _InternalCall()
    {
        currentCount++;
        if (!IsDestroyed)
            timeout?.Raise(this, currentCount);
    }

    protected override void OnStart()
    {
        if (autoFire)
            Fire();
    }

    async Task Run()
    {
        try
        {
            var isEndless = count == Endless;
            if (firstCall)
                await CallAfter(0);
            for (var i = 0; isEndless || i < count; i++)
                await _InternalWait();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
        }
    }

    async Task CallAfter(float seconds)
    {
        await VnAsync.WaitForSeconds(seconds, ignoreTimeScale, FramePhase.Frame, cancelTokenSrc?.Token ?? default);
        _InternalCall();
    }
}
