using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brickvolley.Tests;

/// <summary>A request as the server received it; <paramref name="Path"/> includes the query.</summary>
public sealed record ServedRequest(string Method, string Path, string? ContentType, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>What the server answers. A text converts to a reply with status 200.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    /// <summary>The connection stays open, and nothing ever comes.</summary>
    public static readonly Reply Silence = new([], Status: 0);

    public static Reply Error(int status) => new([], status);

    public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
}

/// <summary>A real HTTP server on a free port of 127.0.0.1. It closes each connection after one reply.</summary>
public sealed class TestServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopped = new();
    readonly ConcurrentQueue<ServedRequest> requests = [];
    readonly Func<ServedRequest, Reply> answer;

    /// <param name="answer">Called on a worker thread.</param>
    public TestServer(Func<ServedRequest, Reply> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>For <see cref="RuntimeOptions.HttpHandler"/>; it ignores any proxy of the machine.</summary>
    public HttpMessageHandler Handler { get; } = new SocketsHttpHandler { UseProxy = false };

    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
        Handler.Dispose();
    }

    async Task AcceptAll()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stopped.Token));
    }

    async Task Serve(TcpClient connection)
    {
        using var stream = new NetworkStream(connection.Client, ownsSocket: true);
        var request = await ReadRequest(stream);
        requests.Enqueue(request);

        var reply = answer(request);
        if (ReferenceEquals(reply, Reply.Silence))
            await Task.Delay(Timeout.Infinite, stopped.Token);

        var head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body], stopped.Token);
    }

    // Latin-1 maps bytes to characters one to one, so the same reader can take the head and the body.
    async Task<ServedRequest> ReadRequest(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync(stopped.Token))!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(stopped.Token))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stopped.Token);
        return new ServedRequest(
            start[0], start[1], headers.GetValueOrDefault("Content-Type"), Encoding.Latin1.GetBytes(body));
    }
}
