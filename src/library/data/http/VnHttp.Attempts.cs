/*
 * Carries a request from its launch to a settled promise. Launch numbers it and starts Run, which
 * makes one attempt after another until a reply arrives or the repeats are used up, then calls
 * End. The entry in _routines marks the request as running: cancelling and the slow-request check
 * rely on it.
 */
using System.Globalization;
using Brickvolley.Core;

namespace Brickvolley.Data;

public sealed partial class VnHttp
{
    Promise<T> Begin<T>(Request<T> request)
    {
        Launch(request);
        return request.Promise;
    }

    Routine Launch<T>(Request<T> request)
    {
        request.Id = ++_ReqId;
        // NaN equals nothing, itself included, hence IsNaN. The default is read at launch, so a
        // queued request takes the one in force when it starts.
        if (float.IsNaN(request.Timeout))
            request.Timeout = DefaultTimeOut;
        return _routines[request.Id] = StartRoutine(Run(request));
    }

    IEnumerator<Wait> Run<T>(Request<T> request)
    {
        while (true)
        {
            using var attempt = TryStartAttempt(request, out var unsendable);
            // A null attempt, one that could not be sent, ends the wait at once. Reading
            // keepWaiting also advances the attempt's clock.
            yield return Wait.Until(() => attempt is not { keepWaiting: true });

            var error = unsendable ?? attempt!.Transfer.Error;
            Exception failure;
            // Tested before the error, because a transfer that ran out of time may have no error
            // yet and would pass for an answer.
            if (attempt is { timedOut: true })
            {
                DebugLog($"HTTP> TIMEOUT: {request.Label} <==");
                var limit = request.Timeout.ToString(CultureInfo.InvariantCulture);
                failure = new ReqTimeoutException($"www timeout : {limit}s");
            }
            else if (error != null)
            {
                failure = LogError(request, error);
            }
            else
            {
                Answer(request, attempt!);
                break;
            }

            // The counter starts at 0. With a RetryCount of 1, the first failure (0 >= 1 is false)
            // leads to a repeat and the second (1 >= 1) rejects.
            if (!Retry || request.RetryCounter >= RetryCount)
            {
                request.Reject(failure);
                break;
            }

            yield return Wait.Seconds(RetryTerm);
            request.RetryCounter++;
            DebugLog($"{request.RoutineName} 재시도 ID({request.Id}), 횟수:{request.RetryCounter}: {request.Path}");
        }

        End(request);
    }

    TimeoutWebRequest? TryStartAttempt<T>(Request<T> request, out string? error)
    {
        vn.delayCall(0, () => request.Promise.ReportProgress(0));
        // Set for each attempt but checked by request id, so it also fires during a later attempt,
        // and a retried request can be reported slow more than once.
        vn.delayCall(RequestTimeThreshold, () =>
        {
            if (_routines.ContainsKey(request.Id))
                Notify(request, complete: false);
        });

        try
        {
            error = null;
            DebugLog($"HTTP> {request.Label} ==> {request.Summary}");
            return request.Send();
        }
        catch (Exception unsendable)
        {
            error = unsendable.Message;
            return null;
        }
    }

    // A reply that cannot be read is not asked for again: the server has acted on the request.
    static void Answer<T>(Request<T> request, TimeoutWebRequest attempt)
    {
        T result;
        try
        {
            result = request.ReadReply(attempt.Transfer);
        }
        catch (Exception unreadable)
        {
            request.Reject(LogError(request, unreadable.Message));
            return;
        }

        DebugLog($"HTTP> {request.Label} {request.DescribeReply(attempt.Transfer, result)}");
        // Outside the try, so an exception from Resolve is not taken for an unreadable reply.
        request.Resolve(result);
    }

    static ReqNetworkErrorException LogError<T>(Request<T> request, string error)
    {
        DebugLog($"HTTP> ERROR: {request.Label} <==: {error}");
        return new ReqNetworkErrorException(error);
    }

    void End<T>(Request<T> request)
    {
        Notify(request, complete: true);

        // If one of its own handlers has cancelled the request, the queue has moved on already.
        if (_routines.Remove(request.Id) && request.IsPlainPost)
            AdvanceInfoQueue();
    }

    static void Notify<T>(Request<T> request, bool complete) =>
        Log.Guard(() =>
            OnGlobalRequestTimeThresholdCheck?.Invoke(complete, request.Id, request.Path, request.RetryCounter));
}
