using System.Net;

namespace Brickvolley.Soak;

/// <summary>Stands in for every server. It replies only between frames, so that a seed always plays alike.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    const string Promotion =
        """{"success":true,"videoUrl":"http://example.com/a.mp4","targetUrl":"market://details?id=a","gameName":"A"}""";

    volatile TaskCompletionSource gate = new();

    /// <summary>With <see cref="Outcome.Cancel"/>, the reply is not JSON.</summary>
    public Outcome Outcome { get; set; } = Outcome.Fail;

    public void Answer(Runtime runtime)
    {
        if (Outcome == Outcome.Stall)
            return;

        gate.SetResult();
        runtime.Network.WaitForTransfers();
        gate = new TaskCompletionSource();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        await gate.Task.WaitAsync(token);
        return new HttpResponseMessage(Outcome == Outcome.Fail ? HttpStatusCode.BadGateway : HttpStatusCode.OK)
        {
            Content = new StringContent(Outcome == Outcome.Succeed ? Promotion : "<html>"),
        };
    }
}
