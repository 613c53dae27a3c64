using Brickvolley.Core;
using Brickvolley.Engine.Net;

namespace Brickvolley.Data;

/// <summary>The state of one <see cref="VnHttp"/> request, and what differs between its kinds.</summary>
abstract class Request<T>(string verb, string url, float timeout)
{
    protected const string PlainText = "text/plain; charset=utf-8";

    public Promise<T> Promise { get; } = new();
    public int Id { get; set; }
    public int RetryCounter { get; set; }
    public float Timeout { get; set; } = timeout;

    /// <summary>The path and query; all of the address if that is malformed.</summary>
    public string Path { get; } = Network.ParseAddress(url)?.PathAndQuery ?? url;

    public string Label => $"{verb}({Id})";
    public virtual string RoutineName => "reqPost";

    /// <summary>A plain POST reports a progress of 1 before it settles, and moves the info queue on.</summary>
    public virtual bool IsPlainPost => false;

    /// <summary>What the log says about an attempt that starts.</summary>
    public abstract string Summary { get; }

    protected string Url => url;

    protected static bool IsBinary => typeof(T) == typeof(byte[]) || typeof(T) == typeof(Texture);

    public abstract TimeoutWebRequest Send();

    public abstract string DescribeReply(Transfer reply, T result);

    public T ReadReply(Transfer reply) => (T)(
        typeof(T) == typeof(string) ? reply.Text
        : typeof(T) == typeof(JsonDoc) ? JsonDoc.Parse(reply.Text)
        : typeof(T) == typeof(Texture) ? Texture.Decode(reply.Bytes)
        : typeof(T) == typeof(byte[]) ? reply.Bytes
        : FastJson.Deserialize(reply.Text, typeof(T)))!;

    public void Resolve(T result)
    {
        ReportEnd();
        Promise.Resolve(result);
    }

    public void Reject(Exception failure)
    {
        ReportEnd();
        Promise.Reject(failure);
    }

    protected TimeoutWebRequest Send(byte[]? body, string contentType) =>
        new(Timeout, url, body, new Dictionary<string, string> { ["Content-Type"] = contentType });

    protected static string Excerpt(Transfer reply) =>
        IsBinary ? $"{vn.I(reply.Bytes.Take(10).ToList())}..." : reply.Text;

    void ReportEnd()
    {
        if (IsPlainPost)
            Promise.ReportProgress(1);
    }
}
