using System.Collections.Concurrent;

namespace Brickvolley.Engine.Timing;

/// <summary>Brings work from other threads, the continuations of awaits included, into the frame loop.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    /// <summary>What these callbacks post in their turn waits for the next frame.</summary>
    public void Drain()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(static each => each.Callback(each.State), work);
    }
}

/// <summary>See <see cref="Runtime.OnMainThread"/>.</summary>
public readonly struct MainThreadScope : IDisposable
{
    readonly SynchronizationContext? previous;

    internal MainThreadScope(MainThreadContext context)
    {
        previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
}
