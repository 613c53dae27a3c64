/*
 * Runs the cross-promotion window against a local server and a fake video decoder. A test sets the
 * reply first and then calls Start, since the advert is asked for while the title comes up. The
 * window may open only for a well-formed reply, and whichever way it goes away, the title must be
 * usable and the decoder must have no stream open.
 */
namespace Brickvolley.Tests.Journeys;

public sealed class CrossPromotionTests : IDisposable
{
    readonly FakeVideo video = new(seconds: 10);
    readonly Installation machine = new();
    readonly TestServer server;
    /// <summary>
    /// Strings convert to a reply, so tests can assign plain JSON or the special Silence.
    /// </summary>
    Reply reply = Ad();

    public CrossPromotionTests()
    {
        // The lambda reads the field at each request, so a reply assigned after construction still
        // takes effect.
        server = new TestServer(_ => reply);
        (machine.Network, machine.VideoDecoder) = (server.Handler, video);
        machine.Settings = new GameSettings { CrossPromotionServer = server.Address };
    }

    /// <summary>
    /// Besides malformed JSON and refusals, these cover the addresses: a market link is accepted as
    /// the target but not as the video, and a leading space is enough for refusal. Sizes must be
    /// numbers that fit an int.
    /// </summary>
    public static TheoryData<string> BadReplies =>
    [
        "<html>",
        "[]",
        "{}",
        """{"success":false}""",
        """{"success":true}""",
        Ad(videoUrl: "file:///etc/passwd"),
        Ad(videoUrl: "-i /etc/passwd"),
        Ad(videoUrl: "market://details?id=x"),
        Ad(targetUrl: "/bin/sh"),
        Ad(targetUrl: "javascript:alert(1)"),
        Ad(targetUrl: " https://example.com"),
        Ad(size: """{"width":"wide"}"""),
        Ad(size: """{"width":99999999999,"height":1}"""),
    ];

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("SelfAd/PlayNow")]
    [InlineData("SelfAd/Video")]
    public void A_tap_opens_the_advertised_game_and_is_reported(string tap)
    {
        using var play = Start();
        Assert.Contains("Star Miner", play.TextsOf("SelfAd"));
        Assert.False(play.CanTap("Title/Play"));
        play.Tap(tap);
        play.Step(2);

        Assert.Equal(["market://details?id=miner"], machine.Host.OpenedLinks);
        // The request for the advert comes first and the report of the tap second; closing the
        // window instead leaves only the first.
        Assert.Equal(
            [
                ("/getAd", """{"appId":"com.pelto.brickvolley","platform":"Headless"}"""),
                ("/clickAd", """{"gameName":"Star Miner"}"""),
            ],
            server.Requests.Select(request => (request.Path, request.Text)));
        AssertGone(play);
    }

    [Fact]
    public void Closing_it_reports_nothing()
    {
        using var play = Start();
        play.Tap("SelfAd/Close");
        play.Step();

        Assert.Single(server.Requests);
        AssertGone(play);
    }

    /// <summary>
    /// A video wider than tall is scaled to a width of 1080, others to a height of 1920, so a
    /// square one becomes 1920 by 1920. A zero or negative side falls back to 540 by 960.
    /// </summary>
    [Theory]
    [InlineData(0, 500, 540, 960)]
    [InlineData(-5, 500, 540, 960)]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(2160, 1920, 1080, 960)]
    [InlineData(1080, 3840, 540, 1920)]
    [InlineData(2160, 2160, 1920, 1920)]
    [InlineData(1_000_000_000, 2_000_000_000, 960, 1920)]
    [InlineData(2_000_000_000, 1, 1080, 0)]
    public void The_video_is_fitted_to_the_canvas_and_its_texture_stays_small(int width, int height, float x, float y)
    {
        reply = Ad(size: $$"""{"width":{{width}},"height":{{height}}}""");
        using var play = Start();
        var view = SelfAd.Instance.viewRawImage;

        Assert.InRange(Vector2.Distance(new Vector2(x, y), view.Rect.Size), 0, 0.01);
        // At four bytes a pixel this allows from one pixel up to 1920 by 1920. The lower limit
        // matters for the last case, whose fitted height is almost zero.
        Assert.InRange(view.Texture!.Pixels.Length, 4, 1920 * 1920 * 4);
        Assert.True(play.CanTap("SelfAd/Close"));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_refusal_or_a_bad_reply_shows_and_opens_nothing(string text)
    {
        reply = text;
        using var play = Start();

        Assert.Empty(video.Opened);
        AssertGone(play);
    }

    [Fact]
    public void Without_a_video_decoder_the_player_notices_nothing()
    {
        machine.VideoDecoder = null;
        using var play = Start();
        AssertGone(play);
    }

    [Fact]
    public void A_server_that_never_answers_is_not_in_the_way()
    {
        (reply, machine.WaitsForNetwork) = (Reply.Silence, false);
        using var play = Start();
        play.Tap("Title/Options");
        play.Tap("OptionsDialog/Close");
        play.Run(6);
        AssertGone(play);
    }

    /// <summary>
    /// The size goes in as raw JSON, so a test can pass an object, a broken one, or null for a
    /// video of unknown size.
    /// </summary>
    static string Ad(
        string videoUrl = "http://example.com/miner.mp4",
        string targetUrl = "market://details?id=miner",
        string size = "null") =>
        $$"""
        {"success":true,"videoUrl":"{{videoUrl}}","targetUrl":"{{targetUrl}}","gameName":"Star Miner","size":{{size}}}
        """;

    /// <summary>
    /// The half second leaves time for the reply to arrive and the window to open.
    /// </summary>
    Playthrough Start()
    {
        var play = new Playthrough(machine);
        play.Run(0.5);
        return play;
    }

    void AssertGone(Playthrough play)
    {
        Assert.False(play.IsShown("SelfAd"));
        Assert.True(play.CanTap("Title/Play"));
        Assert.Equal(0, video.OpenStreams);
    }
}
