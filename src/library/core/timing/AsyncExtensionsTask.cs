using System.Runtime.CompilerServices;

namespace Brickvolley.Core;

/// <summary>Turns tweens, waits and promises into tasks.</summary>
public static class AsyncExtensionsTask
{
    /// <summary>
    /// Completes with the tween's next completion, or at once if it is dead. Killing it cancels the task.
    /// </summary>
    public static Task ToTask(this Tween tween)
    {
        if (!tween.IsAlive)
            return Task.CompletedTask;

        var done = new TaskCompletionSource();
        var hasSettled = false;
        tween.Settled += OnSettled;
        tween.Completed += OnEnd;
        tween.Died += OnEnd;
        return done.Task;

        void OnSettled() => hasSettled = true;

        void OnEnd()
        {
            tween.Settled -= OnSettled;
            tween.Completed -= OnEnd;
            tween.Died -= OnEnd;
            _ = hasSettled ? done.TrySetResult() : done.TrySetCanceled();
        }
    }

    public static Task ToTask(this Wait wait) => Runtime.Current.Routines.After(wait);

    public static TaskAwaiter<T> GetAwaiter<T>(this Promise<T> promise)
    {
        var done = new TaskCompletionSource<T>();
        promise.Then(value => done.TrySetResult(value)).Catch(error => done.TrySetException(error));
        return done.Task.GetAwaiter();
    }
}
