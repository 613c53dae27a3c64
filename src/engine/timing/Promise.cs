namespace Brickvolley.Engine.Timing;

public enum PromiseState { Pending, Resolved, Rejected }

/// <summary>
/// An outcome that arrives later, on the main thread. Handlers run inside the call that settles it, or at once when
/// it is already settled. A handler that throws rejects the promise that was returned for it.
/// </summary>
public class Promise
{
    Action? handlers;

    public PromiseState State { get; private set; }

    /// <summary>Why it was rejected.</summary>
    public Exception? Error { get; private set; }

    /// <summary>How far the work has come, from 0 to 1. It is not raised once the promise is settled.</summary>
    public event Action<float>? Progressed;

    public static Promise<T> Resolved<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Resolve(value);
        return promise;
    }

    public static Promise<T> Rejected<T>(Exception error)
    {
        var promise = new Promise<T>();
        promise.Reject(error);
        return promise;
    }

    public void ReportProgress(float progress)
    {
        if (State == PromiseState.Pending && Progressed != null)
            Log.Guard(Progressed, progress);
    }

    public virtual void Resolve() => Settle(null);

    public void Reject(Exception error) => Settle(error);

    public Promise Then(Action onResolved) => Chain(onResolved, onRejected: null);

    /// <summary>The result resolves when this does, and also after the handler has dealt with a rejection.</summary>
    public Promise Catch(Action<Exception> onRejected) => Chain(onResolved: null, onRejected);

    protected void RequirePending()
    {
        if (State != PromiseState.Pending)
            throw new InvalidOperationException($"The promise is already {State}.");
    }

    /// <summary>Without <paramref name="onRejected"/>, a rejection passes on to the next promise.</summary>
    Promise Chain(Action? onResolved, Action<Exception>? onRejected)
    {
        var next = new Promise();
        if (State == PromiseState.Pending)
            handlers += Handle;
        else
            Handle();
        return next;

        void Handle() => next.Settle(Outcome(onResolved, onRejected));
    }

    /// <summary>Runs the handler that is due, and gives the error that is left, if any.</summary>
    Exception? Outcome(Action? onResolved, Action<Exception>? onRejected)
    {
        try
        {
            if (Error == null)
                onResolved?.Invoke();
            else if (onRejected == null)
                return Error;
            else
                onRejected(Error);
            return null;
        }
        catch (Exception exception)
        {
            // Nothing catches behind a catch, so what fails in one would go unseen.
            if (Error != null)
                Log.Exception(exception);
            return exception;
        }
    }

    void Settle(Exception? error)
    {
        RequirePending();
        Error = error;
        State = error == null ? PromiseState.Resolved : PromiseState.Rejected;
        handlers?.Invoke();
        handlers = null;
    }
}

/// <summary>A promise of a value.</summary>
public sealed class Promise<T> : Promise
{
    /// <summary>The default until it is resolved.</summary>
    public T Value { get; private set; } = default!;

    public void Resolve(T value)
    {
        RequirePending();
        Value = value;
        base.Resolve();
    }

    public override void Resolve() => throw new InvalidOperationException("This promise is resolved with a value.");

    public Promise Then(Action<T> onResolved) => Then(() => onResolved(Value));
}
