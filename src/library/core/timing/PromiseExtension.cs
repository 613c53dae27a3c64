namespace Brickvolley.Core;

/// <summary>Promises as routines.</summary>
public static class PromiseExtension
{
    /// <summary>Ends when the promise is settled. A rejection is logged.</summary>
    public static IEnumerator<Wait> ToEnumerator(this Promise promise) =>
        VnAsync.Poll(signal => promise.Catch(error => Log.Exception(error)).Then(signal));

    /// <inheritdoc cref="ToEnumerator(Promise)"/>
    public static IEnumerator<Wait> ToEnumerator<T>(this Promise<T> promise) => ToEnumerator((Promise)promise);
}
