using System.Net.Http.Headers;

namespace Brickvolley.Engine.Net;

/// <summary>
/// A runtime's transfers. Nothing here throws at a bad address: the transfer ends with an error text.
/// </summary>
public sealed class Network : IDisposable
{
    const string FileScheme = "file://";

    readonly HttpClient? client;
    readonly List<Transfer> pending = [];

    internal Network(HttpMessageHandler? handler)
    {
        // Callers count their own time-outs, in game time.
        if (handler != null)
            client = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The address, if it is a whole http or https one.</summary>
    public static Uri? ParseAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>A POST of the body or, without one, a GET.</summary>
    public Transfer Send(string address, byte[]? body = null, IReadOnlyDictionary<string, string>? headers = null)
    {
        var request = new HttpRequestMessage { Method = body == null ? HttpMethod.Get : HttpMethod.Post };
        if (body != null)
            request.Content = new ByteArrayContent(body);

        foreach (var (name, value) in headers ?? new Dictionary<string, string>())
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }

        return Start(cancellation => Exchange(address, request, cancellation));
    }

    /// <summary>A POST of a multipart form with one file in it.</summary>
    public Transfer Upload(string address, FormFile file)
    {
        var part =
            new ByteArrayContent(file.Contents) { Headers = { ContentType = new MediaTypeHeaderValue(file.Type) } };
        var form = new MultipartFormDataContent { { part, file.FieldName, file.FileName } };
        var request = new HttpRequestMessage { Method = HttpMethod.Post, Content = form };
        return Start(cancellation => Exchange(address, request, cancellation));
    }

    /// <summary>A GET that also reads local files, given as "file://" and their path, unescaped.</summary>
    public Transfer Fetch(string address) => address.StartsWith(FileScheme, StringComparison.Ordinal)
        ? Start(cancellation => File.ReadAllBytesAsync(address[FileScheme.Length..], cancellation))
        : Send(address);

    /// <summary>
    /// Blocks until no transfer is under way. A headless host calls it between frames, since its game time would
    /// otherwise run out long before any reply could arrive.
    /// </summary>
    /// <exception cref="TimeoutException">A peer stayed silent for half a minute of real time.</exception>
    public void WaitForTransfers()
    {
        if (!Task.WaitAll([.. pending.Select(transfer => transfer.Work)], TimeSpan.FromSeconds(30)))
            throw new TimeoutException("A transfer is still under way.");

        pending.Clear();
    }

    public void Dispose()
    {
        pending.ForEach(transfer => transfer.Dispose());
        client?.Dispose();
    }

    Transfer Start(Func<CancellationToken, Task<byte[]>> download)
    {
        pending.RemoveAll(transfer => transfer.IsDone);
        pending.Add(new Transfer(download));
        return pending[^1];
    }

    async Task<byte[]> Exchange(string address, HttpRequestMessage request, CancellationToken cancellation)
    {
        using (request)
        {
            request.RequestUri = ParseAddress(address)
                ?? throw new HttpRequestException($"Malformed address: {address}");
            if (client == null)
                throw new HttpRequestException("The network is switched off.");

            using var reply = await client.SendAsync(request, cancellation);
            if (!reply.IsSuccessStatusCode)
                throw new HttpRequestException($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");

            return await reply.Content.ReadAsByteArrayAsync(cancellation);
        }
    }
}
