namespace Brickvolley.Core;

/// <summary>Hands actions from any thread to the main thread, and starts work on the thread pool.</summary>
public sealed class VnDispatcher : BootSingleton<VnDispatcher>
{
    static readonly Lock Gate = new();

    // A double buffer: the two lists change places at each drain.
    static List<Action> _backlog = new(8);
    static List<Action> _actions = new(8);
    static volatile bool _queued;

    public static void Init()
    {
        Initialize();
        Runtime.Disposed += DropBacklog;
    }

    /// <summary>From any thread. What a running action enqueues waits for the next frame.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (Gate)
        {
            _backlog.Add(action);
            _queued = true;
        }
    }

    /// <summary>Runs the action on the thread pool. A failure is logged; giving way to the token is none.</summary>
    public static CancellationTokenSource RunAsync(Action<CancellationToken> action, bool quittingCancel = true)
    {
        var source = new CancellationTokenSource();
        var token = source.Token;
        RunAsync(_ => Work(), null);
        if (quittingCancel)
            Runtime.Quitting += Cancel;
        return source;

        void Work()
        {
            try
            {
                action(token);
            }
            catch (OperationCanceledException) when (token.IsCancellationRequested)
            {
            }
        }

        void Cancel()
        {
            try
            {
                source.Cancel();
            }
            catch (ObjectDisposedException)
            {
                // The caller owns the source, and is done with it.
            }
        }
    }

    /// <summary>Runs the action on the thread pool. A failure is logged.</summary>
    public static void RunAsync(Action<object?> action, object? state) =>
        ThreadPool.QueueUserWorkItem(each => Log.Guard(action, each), state);

    protected override void OnFrame()
    {
        if (!_queued)
            return;

        lock (Gate)
        {
            (_actions, _backlog) = (_backlog, _actions);
            _queued = false;
        }

        foreach (var action in _actions)
            Log.Guard(action);
        _actions.Clear();
    }

    static void DropBacklog()
    {
        lock (Gate)
            _backlog.Clear();
    }
}
