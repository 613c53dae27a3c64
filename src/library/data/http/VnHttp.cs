using Brickvolley.Core;

namespace Brickvolley.Data;

/// <summary>
/// The program's HTTP client: numbered requests with time-outs and retries, answered through promises.
/// </summary>
/// <remarks>
/// Every duration is in seconds of game time; a time-out of NaN stands for <see cref="DefaultTimeOut"/>.
/// </remarks>
public sealed partial class VnHttp : ComponentSingleton<VnHttp>
{
    public static float DefaultTimeOut;
    public static bool Retry;

    /// <summary>Repeats per request, after its first attempt.</summary>
    public static int RetryCount;

    /// <summary>The pause before a repeat.</summary>
    public static float RetryTerm;

    /// <summary>How long after the start of an attempt a request that is still running is reported as slow.</summary>
    public static float RequestTimeThreshold;

    static int _ReqId;

    readonly Dictionary<int, Routine> _routines = [];

    static VnHttp() => ResetSettings();

    /// <param name="complete">False when the request is slow, true when it has ended.</param>
    /// <param name="url">The path and query of its address.</param>
    public delegate void OnGlobalRequestTimeThresholdCheckDelegate(
        bool complete, int reqId, string url, int retryCount);

    public static event OnGlobalRequestTimeThresholdCheckDelegate? OnGlobalRequestTimeThresholdCheck;

    /// <summary>The load-time initialiser. It leaves the info host as it is.</summary>
    public static new void staticInit()
    {
        Log.Info("VnHttp staticInit");
        ResetSettings();
    }

    public static void DebugLog(string text) => vn.traceDarkGray(ReceiptMask.Apply(text));

    /// <typeparam name="ResultT">
    /// A string, a <see cref="JsonDoc"/>, a texture, bytes, or any type that <see cref="FastJson"/> reads.
    /// </typeparam>
    public Promise<ResultT> ReqGet<ResultT>(string url, float timeout = float.NaN) =>
        Begin(new GetRequest<ResultT>(url, timeout));

    public Promise<string> ReqGet(string url, float timeout = float.NaN) => ReqGet<string>(url, timeout);

    public Promise<JsonDoc> ReqGetJson(string url) => ReqGet<JsonDoc>(url);

    /// <summary>Both the data and the result can be of the types that <see cref="ReqGet{ResultT}"/> lists.</summary>
    public Promise<ResultT> ReqPost<ReqT, ResultT>(string url, ReqT? data = default, float timeout = float.NaN) =>
        Begin(new PostRequest<ReqT, ResultT>(url, data, timeout));

    public Promise<JsonDoc> ReqPostJson(string url, JsonDoc? data = null, float timeout = float.NaN) =>
        ReqPost<JsonDoc, JsonDoc>(url, data, timeout);

    public Promise<byte[]> ReqPostDownload(string url, string fileName, float timeout = float.NaN) =>
        ReqPost<JsonDoc, byte[]>(url, new JsonDoc().Set("fileName", fileName), timeout);

    public Promise<string> ReqPostUpload(string url, string fileName, byte[] data, float timeout = float.NaN) =>
        Begin(new UploadRequest(url, fileName, data, timeout));

    public Routine? GetReqRoutineById(int reqId) => _routines.GetValueOrDefault(reqId);

    /// <summary>The request's promise stays pending for good.</summary>
    public void CancelRequestById(int reqId)
    {
        if (!_routines.Remove(reqId, out var routine))
            throw new InvalidOperationException($"reqId {reqId} 코루틴 존재하지 않음");

        routine.Stop();
        if (routine == _curReqInfoPostRoutine)
            AdvanceInfoQueue();
    }

    /// <summary>Also drops the info requests that are waiting. All their promises stay pending for good.</summary>
    public void CancelAllRequests()
    {
        foreach (var routine in _routines.Values)
            routine.Stop();
        _routines.Clear();
        _reqInfoPostQueue.Clear();
        _curReqInfoPostRoutine = null;
    }

    static void ResetSettings()
    {
        _ReqId = 0;
        DefaultTimeOut = 3;
        Retry = true;
        RetryCount = 1;
        RetryTerm = 0;
        RequestTimeThreshold = 3;
        useReqInfoQueue = true;
        OnGlobalRequestTimeThresholdCheck = null;
    }
}
