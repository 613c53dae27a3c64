namespace Brickvolley.Data;

public sealed partial class VnHttp
{
    public static bool ReqInfoReady;

    /// <summary>Whether info requests run one at a time.</summary>
    public static bool useReqInfoQueue;

    static string _ReqInfoServerHost = "";

    readonly Queue<PostRequest<JsonDoc, JsonDoc>> _reqInfoPostQueue = [];
    Routine? _curReqInfoPostRoutine;

    /// <param name="host">The scheme, host and port that info requests go to.</param>
    public static void SetReqInfoServerHost(string host)
    {
        _ReqInfoServerHost = host;
        ReqInfoReady = true;
        DebugLog($"HTTP> SetReqInfoServerHost: {host}");
    }

    public static string GetReqInfoServerHost() => _ReqInfoServerHost;

    /// <summary>Posts the data, with the device's id put into it, to the info host.</summary>
    /// <param name="immediate">Starts at once, without waiting for earlier info requests.</param>
    public Promise<JsonDoc> ReqInfo(string actionPath, JsonDoc? data = null, bool immediate = false)
    {
        if (!ReqInfoReady)
        {
            var refused = new Promise<JsonDoc>();
            refused.ReportProgress(1);
            refused.Reject(new ReqInfoNotReadyException("리퀘스트가 준비되지 못했습니다."));
            return refused;
        }

        var url = _ReqInfoServerHost + (actionPath.StartsWith('/') ? "" : "/") + actionPath;
        var body = (data ?? new JsonDoc()).Set("deviceId", VnDeviceUtil.GetDeviceID());
        var request = new PostRequest<JsonDoc, JsonDoc>(url, body, float.NaN);
        if (immediate || !useReqInfoQueue)
            return Begin(request);

        _reqInfoPostQueue.Enqueue(request);
        if (_curReqInfoPostRoutine == null)
            AdvanceInfoQueue();
        return request.Promise;
    }

    void AdvanceInfoQueue() =>
        _curReqInfoPostRoutine = _reqInfoPostQueue.TryDequeue(out var next) ? Launch(next) : null;
}
