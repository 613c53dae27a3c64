using Brickvolley.Engine.Net;

namespace Brickvolley.Data;

/// <summary>One attempt of a request, with a limit that is counted in game time.</summary>
public sealed class TimeoutWebRequest : IDisposable
{
    public float timeout;

    /// <summary>A POST of the data or, without any, a GET.</summary>
    public TimeoutWebRequest(
        float timeout, string url, byte[]? postData = null, IReadOnlyDictionary<string, string>? headers = null)
        : this(timeout, Runtime.Current.Network.Send(url, postData, headers)) { }

    public TimeoutWebRequest(float timeout, string url, FormFile form)
        : this(timeout, Runtime.Current.Network.Upload(url, form)) { }

    TimeoutWebRequest(float timeout, Transfer transfer) => (this.timeout, Transfer) = (timeout, transfer);

    public Transfer Transfer { get; }
    public float elapsedTime { get; private set; }
    public bool timedOut { get; private set; }

    /// <summary>Each read counts the frame's time, so read it once a frame.</summary>
    public bool keepWaiting
    {
        get
        {
            timedOut = timeout < elapsedTime;
            if (timedOut)
                return false;

            elapsedTime += Runtime.Current.Clock.Delta;
            return !Transfer.IsDone;
        }
    }

    public void Dispose() => Transfer.Dispose();
}
