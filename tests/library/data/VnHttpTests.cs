/*
 * Runs VnHttp against a local TestServer, inside a LibraryStage that controls the clock. A test
 * starts a request, gets a promise and moves time with stage.Await, Run or Step until it settles,
 * while Answer picks the reply by path. The server's record, the stage's log lines and notices
 * then show what was sent, logged and reported. Request ids count up from 1 within a test, so the
 * expected log lines can name them.
 */
using System.Text;
using Brickvolley.Data;

namespace Brickvolley.Tests.Data;

public sealed class VnHttpTests : IDisposable
{
    readonly TestServer server;
    readonly LibraryStage stage;
    readonly List<string> notices = [];

    /// <summary>
    /// ReqInfoReady is static and could carry over from an earlier test, so it starts as false
    /// here. A notice records completion, id, path and the retries so far.
    /// </summary>
    public VnHttpTests()
    {
        server = new TestServer(Answer);
        stage = new LibraryStage(new RuntimeOptions { HttpHandler = server.Handler });
        VnHttp.ReqInfoReady = false;
        VnHttp.OnGlobalRequestTimeThresholdCheck += (complete, id, url, retries) =>
            notices.Add($"{complete} {id} {url} {retries}");
    }

    /// <summary>
    /// Read at each use, so a test that replaces its stage is not left holding an older instance.
    /// </summary>
    static VnHttp Http => VnHttp.Instance;

    /// <summary>
    /// The stage goes first, while the server its handler talks to still exists. One test disposes
    /// the stage itself, so a second Dispose must do no harm.
    /// </summary>
    public void Dispose()
    {
        stage.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// A path without a rule is echoed, which lets a test read its own body back. Requests already
    /// contains the one being answered, so /flaky fails only as the first request of a test.
    /// </summary>
    Reply Answer(ServedRequest request) => request.Path switch
    {
        "/silent" => Reply.Silence,
        "/broken" => Reply.Error(500),
        "/flaky" => server.Requests.Count == 1 ? Reply.Error(503) : "second time",
        "/html" => "<html>",
        "/list?of=2" => "[1, 2]",
        _ => new Reply(request.Body),
    };

    string Url(string path) => server.Address + path;

    void AssertLogged(string text) => Assert.Contains(stage.Lines(), line => line.Contains(text));

    [Fact]
    public void A_reply_arrives_as_the_type_that_was_asked_for()
    {
        var url = Url("/list?of=2");

        Assert.Equal("[1, 2]", stage.Await(Http.ReqGet(url)).Value);
        Assert.Equal("[1,2]", stage.Await(Http.ReqGetJson(url)).Value.ToString());
        Assert.Equal([1, 2], stage.Await(Http.ReqGet<List<int>>(url)).Value);
        Assert.Equal("""{"fileName":"a"}"""u8, stage.Await(Http.ReqPostDownload(Url("/echo"), "a")).Value);

        Assert.Equal(("GET", "text/plain; charset=utf-8"), (server.Requests[0].Method, server.Requests[0].ContentType));
        AssertLogged("HTTP> GET(1) ==> /list?of=2");
        AssertLogged("HTTP> GET(2) <==: /list?of=2: [1,2]");
        // A binary reply is logged by its first ten bytes; these spell {"fileName, the start of
        // the 16 that were sent.
        AssertLogged("HTTP> POST(4) <== /echo: [123,34,102,105,108,101,78,97,109,101]...");
        Assert.Equal("True 1 /list?of=2 0", notices[0]);
    }

    [Fact]
    public void A_body_is_sent_in_the_form_of_its_type()
    {
        var url = Url("/echo");
        stage.Await(Http.ReqPost<string, string>(url));
        stage.Await(Http.ReqPostJson(url));
        stage.Await(Http.ReqPost<byte[], string>(url, [65]));
        stage.Await(Http.ReqPost<Texture, string>(url, new Texture(1, 1, [.. "rgba"u8])));
        stage.Await(Http.ReqPost<Vector2, Vector2>(url, new Vector2(1, 2)));

        // A missing string sends an empty body, hence the trailing space, while missing JSON
        // becomes {}.
        Assert.Equal(
            [
                "text/plain; charset=utf-8 ", "application/json; charset=utf-8 {}", "application/octet-stream A",
                "application/octet-stream rgba", "application/json; charset=utf-8 [1,2]",
            ],
            server.Requests.Select(request => $"{request.ContentType} {request.Text}"));
        AssertLogged("HTTP> POST(2) ==> /echo, data:{}");
        AssertLogged("HTTP> POST(5) <==: /echo: [1,2]");
    }

    [Fact]
    public void An_upload_is_a_form_with_one_file()
    {
        var echo = stage.Await(Http.ReqPostUpload(Url("/echo"), "save.bin", [.. "contents"u8])).Value;

        Assert.StartsWith("multipart/form-data; boundary=", server.Requests[0].ContentType);
        Assert.Matches(
            """(?s)Type: multipart/form-data.*name="?save.bin"?; filename="?save.bin.*\r\n\r\ncontents\r\n""", echo);
        AssertLogged($"HTTP> POST UPLOAD(1) ==> {Url("/echo")}, fileName:save.bin");
    }

    [Fact]
    public void A_failed_attempt_is_repeated_once()
    {
        Assert.Equal("second time", stage.Await(Http.ReqGet(Url("/flaky"))).Value);
        AssertLogged("reqGet 재시도 ID(1), 횟수:1: /flaky");

        var progress = new List<float>();
        var broken = Http.ReqPostJson(Url("/broken"));
        broken.Progressed += progress.Add;

        Assert.Contains("500", Assert.IsType<ReqNetworkErrorException>(stage.Await(broken).Error).Message);
        // Two attempts for /flaky and two for /broken.
        Assert.Equal(4, server.Requests.Count);
        Assert.Equal([0, 1], progress.Distinct());
    }

    [Fact]
    public void Silence_times_out_in_game_time_after_two_attempts()
    {
        VnHttp.RequestTimeThreshold = 2;
        var promise = Http.ReqGet(Url("/silent"));
        // Set after the request has started, so that request keeps its 3 seconds.
        VnHttp.DefaultTimeOut = 100;

        // Twenty seconds with a stopped clock must not count. Then 5.9 and 0.3 seconds straddle
        // the 6 that two attempts of 3 seconds take. The threshold of 2 seconds is passed once in
        // each attempt, giving two False notices before the final True.
        stage.Clock.Scale = 0;
        stage.Run(20);
        stage.Clock.Scale = 1;
        stage.Run(5.9);
        Assert.Equal(PromiseState.Pending, promise.State);

        stage.Run(0.3);
        Assert.Equal("www timeout : 3s", Assert.IsType<ReqTimeoutException>(promise.Error).Message);
        Assert.Equal(["False 1 /silent 0", "False 1 /silent 1", "True 1 /silent 1"], notices);
        AssertLogged("HTTP> TIMEOUT: GET(1) <==");
    }

    [Fact]
    public void What_cannot_be_sent_or_read_rejects_the_promise_and_ends_the_request()
    {
        var endless = new JsonDoc();
        Promise[] promises =
        [
            Http.ReqGetJson(Url("/html")), Http.ReqGet<List<int>>(Url("/html")), Http.ReqGet<Texture>(Url("/html")),
            Http.ReqGet("not an address"), Http.ReqGet("file:///etc/hostname"),
            Http.ReqPost<Texture, string>(Url("/echo")), Http.ReqPostJson(Url("/echo"), endless.Add(endless)),
        ];

        Assert.All(promises, promise => Assert.IsType<ReqNetworkErrorException>(stage.Await(promise).Error));
        Assert.Equal(promises.Length, notices.Count);
        Assert.All(Enumerable.Range(1, promises.Length), id => Assert.Null(Http.GetReqRoutineById(id)));
        // Only the three /html requests reach the server, once each: a reply that cannot be read
        // is not asked for again. The other four fail before sending, the last because a JsonDoc
        // that contains itself has no finite text.
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void Without_a_handler_nothing_reaches_the_network()
    {
        stage.Dispose();
        using var offline = new LibraryStage();

        Assert.IsType<ReqNetworkErrorException>(offline.Await(Http.ReqGet(Url("/echo"))).Error);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Info_requests_need_a_host_and_then_run_one_at_a_time_with_the_device_id()
    {
        Assert.IsType<ReqInfoNotReadyException>(Http.ReqInfo("early").Error);

        VnHttp.SetReqInfoServerHost(server.Address);
        Http.ReqInfo("first");
        var second = Http.ReqInfo("/second", new JsonDoc().Set("deviceId", "forged"));
        // The second request waits in the queue, so it has no routine yet.
        Assert.Null(Http.GetReqRoutineById(2));

        Assert.Equal(VnDeviceUtil.GetDeviceID(), stage.Await(second).Value.GetFieldString("deviceId"));
        Assert.Equal(["/first", "/second"], server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void Cancelling_the_current_info_request_starts_the_next()
    {
        VnHttp.SetReqInfoServerHost(server.Address);
        var stuck = Http.ReqInfo("silent");
        var next = Http.ReqInfo("echo");

        Http.CancelRequestById(1);
        stage.Step();

        Assert.Equal(PromiseState.Resolved, stage.Await(next).State);
        stage.Run(10);
        // A cancelled request settles neither way and sends no notice, even after ten more
        // seconds, so code waiting on its promise gets no answer.
        Assert.Equal(PromiseState.Pending, stuck.State);
        Assert.Equal(["True 2 /echo 0"], notices);
        Assert.Equal("reqId 1 코루틴 존재하지 않음", Record.Exception(() => Http.CancelRequestById(1))?.Message);
    }

    [Fact]
    public void Cancelling_everything_drops_the_queue_too()
    {
        VnHttp.SetReqInfoServerHost(server.Address);
        Promise[] promises = [Http.ReqInfo("silent"), Http.ReqInfo("echo"), Http.ReqGet(Url("/silent"))];

        Http.CancelAllRequests();
        stage.Step();

        // A new info request can complete only if the cancelled one no longer holds up the queue.
        Assert.Equal(PromiseState.Resolved, stage.Await(Http.ReqInfo("afterwards")).State);
        Assert.All(promises, promise => Assert.Equal(PromiseState.Pending, promise.State));
    }

    /// <summary>
    /// The receipt comes as a string with escaped quotes, as an object and inside another string.
    /// In the first, a filter that stopped at the first comma or brace would leave the token in the
    /// log. The echo puts the body in the reply too, so both directions of the log are checked.
    /// </summary>
    [Theory]
    [InlineData("""{"RawReceipt":"{\"a\":\",}\",\"purchaseToken\":\"secret\"}","ProductId":"gold"}""")]
    [InlineData("""{"RawReceipt":{"a":[1,2],"purchaseToken":"secret"},"ProductId":"gold"}""")]
    [InlineData("""{"ProductId":"gold","echo":"{\"RawReceipt\":\"secret\"}"}""")]
    public void A_receipt_is_sent_but_never_logged(string body)
    {
        stage.Await(Http.ReqPostJson(Url("/echo"), JsonDoc.Parse(body)));

        Assert.Equal(Encoding.UTF8.GetBytes(body), server.Requests[0].Body);
        Assert.DoesNotContain(stage.Lines(), line => line.Contains("secret"));
        AssertLogged("\"ProductId\":\"gold\"");
    }

    [Fact]
    public void A_receipt_in_an_object_body_is_not_logged_either()
    {
        stage.Await(Http.ReqPost<object, string>(Url("/echo"), new { RawReceipt = "a, secret" }));

        Assert.Equal("""{"RawReceipt":"a, secret"}""", server.Requests[0].Text);
        Assert.DoesNotContain(stage.Lines(), line => line.Contains("secret"));
    }
}
