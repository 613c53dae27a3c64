using System.Text;

namespace Brickvolley.Engine.Net;

/// <summary>One request and its reply, carried out off the main thread. Disposing abandons it.</summary>
public sealed class Transfer : IDisposable
{
    readonly CancellationTokenSource abandoned = new();

    internal Transfer(Func<CancellationToken, Task<byte[]>> download) => Work = Task.Run(async () =>
    {
        try
        {
            Bytes = await download(abandoned.Token);
        }
        catch (Exception failure)
        {
            Error = failure.Message is [_, ..] message ? message : failure.GetType().Name;
        }
    });

    /// <summary>The other properties mean something only once this is true.</summary>
    public bool IsDone => Work.IsCompleted;

    /// <summary>Null after a success. Any status outside the 200s is an error.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal Task Work { get; }

    public void Dispose() => abandoned.Cancel();
}
