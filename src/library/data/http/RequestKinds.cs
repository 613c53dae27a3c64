/*
 * Defines how a GET, a POST and a file upload are sent and how they appear in the log. VnHttp
 * creates them, and its attempt loop calls Send again for every retry, so Send builds a new
 * transfer from fields that stay unchanged between attempts.
 */
using System.Text;
using Brickvolley.Engine.Net;

namespace Brickvolley.Data;

sealed class GetRequest<T>(string url, float timeout) : Request<T>("GET", url, timeout)
{
    public override string RoutineName => "reqGet";
    public override string Summary => Path;

    public override TimeoutWebRequest Send() => Send(null, PlainText);

    public override string DescribeReply(Transfer reply, T result) =>
        $"<==: {Path}: {(result is JsonDoc doc ? doc : Excerpt(reply))}";
}

sealed class PostRequest<TData, T>(string url, TData? data, float timeout) : Request<T>("POST", url, timeout)
{
    const string Json = "application/json; charset=utf-8";
    const string Binary = "application/octet-stream";

    /// <summary>
    /// Null data becomes "" for a string and an empty object for a JsonDoc; for other types it
    /// stays null.
    /// </summary>
    readonly object? body = (object?)data
        ?? (typeof(TData) == typeof(string) ? "" : typeof(TData) == typeof(JsonDoc) ? JsonDoc.NewObject() : null);

    public override bool IsPlainPost => true;
    public override string Summary => $"{Path}, data:{body}";

    /// <summary>
    /// The declared TData picks the encoding, not the value's own type: a string passed as object
    /// is sent as JSON, in quotes.
    /// </summary>
    public override TimeoutWebRequest Send() =>
        typeof(TData) == typeof(string) ? Send(Encoding.UTF8.GetBytes((string)body!), PlainText)
        : typeof(TData) == typeof(Texture) ? Send([.. ((Texture)body!).Pixels], Binary)
        : typeof(TData) == typeof(byte[]) ? Send((byte[]?)body, Binary)
        : Send(Encoding.UTF8.GetBytes(FastJson.Serialize(body)), Json);

    public override string DescribeReply(Transfer reply, T result) =>
        $"{(IsBinary || result is string or JsonDoc ? "<==" : "<==:")} {Path}: {Excerpt(reply)}";
}

sealed class UploadRequest(string url, string fileName, byte[] data, float timeout)
    : Request<string>("POST UPLOAD", url, timeout)
{
    public override string Summary => $"{Url}, fileName:{fileName}";

    public override TimeoutWebRequest Send() =>
        new(Timeout, Url, new FormFile(fileName, fileName, "multipart/form-data", data));

    public override string DescribeReply(Transfer reply, string result) => $"<==: {result}";
}
