/*
 * Asks a server for an ad, prepares its video and shows it over the game until the player closes
 * or follows it. OnEnable sends the request a frame later; OnReply checks the answer and hands it
 * to Prepare, and OnPrepareCompleted starts the video and reveals the picture. A refusal, an error
 * or the close button leads to HideAndCancel, which deactivates the owner on the next frame. The
 * prepared flag links the two halves: until it is set, clicks open nothing.
 */
namespace Brickvolley.Shell;

/// <summary>A video for another of the maker's games, shown once at start if the maker's server has one.</summary>
public sealed class SelfAd : ShellComponent, IPointerHandler
{
    /// <summary>Caps the texture, and with it the memory, whatever size the server names.</summary>
    const float LongestTextureSide = 1920;

    static readonly Vector2 DefaultSize = new(540, 960);

    public bool isEditorTest;

    /// <summary>If none is given, the ad moves to the front of the nearest one above it.</summary>
    public Canvas? canvas;

    public Image viewRawImage = null!;
    public Button closeButton = null!;
    public Button playButton = null!;
    public SceneObject background = null!;
    public Text title = null!;
    public SelfAdData? adData;

    VideoPlayer videoPlayer = null!;
    bool prepared;
    bool removeAds;

    public static SelfAd Instance { get; private set; } = null!;

    static string serverUrl => GameSettings.Current.CrossPromotionServer;

    void IPointerHandler.OnClick(Vector2 point) => OnPointerClick();

    /// <summary>Opens the advertised game's page, and reports that.</summary>
    public void OnPointerClick()
    {
        // The picture and the play button both lead here, and the play button may be pressed
        // before the video is ready.
        if (!prepared || adData == null)
        {
            vn.traceWarn("비디오 아직 준비 안됨");
            return;
        }

        vn.trace("→ targetUrl: " + adData.targetUrl);
        Services.Links.Open(adData.targetUrl!);
        VnHttp.Instance.ReqPostJson(serverUrl + "/clickAd", new JsonDoc().Set("gameName", adData.gameName));
        Owner.Active = false;
    }

    public void HideAndCancel()
    {
        // A reply or an error can arrive after the owner is gone, so its life is tested first.
        if (Owner.IsLive)
            this.DONextFrame(() => Owner.Active = false);
    }

    protected override void OnCreate()
    {
        videoPlayer = Require<VideoPlayer>();
        Instance = this;
        // Without a canvas of its own, the ad looks for one above its parent and moves directly
        // under it, keeping its place in the world. FitSize needs the canvas later, hence the
        // exception when there is none.
        if (canvas == null)
        {
            canvas = Owner.Parent?.GetAbove<Canvas>() ?? throw new InvalidOperationException($"{this} needs a canvas.");
            Owner.SetParent(canvas.Owner, keepWorldPlace: true);
        }

        if (Services.Device.IsEditor && !isEditorTest)
            Decline("--에디터라서 자사 광고 비활성화");

        removeAds = InAppManager.AdsRemoved;
        if (removeAds)
            Decline("--광구 구매라서 자사 광고 비활성화");
    }

    protected override void OnEnable()
    {
        background.Active = false;
        this.DONextFrame(() =>
        {
            var request = new JsonDoc().Set("appId", Runtime.Application.Id).Set("platform", Services.Device.Platform);
            vn.trace("--SelfAd 요청", request);
            VnHttp.Instance.ReqPostJson(serverUrl + "/getAd", request).Then(OnReply).Catch(OnRequestFailed);
            // An ad that is enabled again must ignore clicks until its new video is ready.
            prepared = false;
            AddHandlers();
        });
    }

    protected override void OnDisable()
    {
        videoPlayer.Stop();
        RemoveHandlers();
    }

    void AddHandlers()
    {
        videoPlayer.Prepared += OnPrepareCompleted;
        videoPlayer.Failed += OnErrorReceived;
        closeButton.Clicked.Add(OnCloseButtonClick);
        playButton.Clicked.Add(OnPlayButtonClick);
    }

    /// <summary>
    /// Undoes AddHandlers, so that enabling the ad again does not register the handlers twice, and
    /// hides the picture and background for the next showing.
    /// </summary>
    void RemoveHandlers()
    {
        videoPlayer.Prepared -= OnPrepareCompleted;
        videoPlayer.Failed -= OnErrorReceived;
        closeButton.Clicked.Remove(OnCloseButtonClick);
        playButton.Clicked.Remove(OnPlayButtonClick);
        viewRawImage.Owner.Active = false;
        background.Active = false;
    }

    void OnReply(JsonDoc reply)
    {
        // The purchase is tested here too, because the Decline in OnCreate takes a frame to act
        // and a request may already be on its way.
        if (!reply.GetFieldBool("success"))
            Decline("-- SERVER DISABLED --");
        else if (removeAds)
            Decline("-- Remove Ads DISABLED --");
        else
        {
            // Checked throws before the assignment, so adData does not take on a reply with a
            // refused address, and nothing is prepared from it.
            adData = Checked(Formatter.Deserialize<SelfAdData>(reply.ToString()));
            vn.trace(reply);
            Prepare(adData);
        }
    }

    void Prepare(SelfAdData ad)
    {
        // A missing size, or one with a side of zero or less, gives way to DefaultSize, which
        // keeps the divisions here and in FitSize away from zero.
        var size = ad.size is { width: > 0, height: > 0 } ? new Vector2(ad.size.width, ad.size.height) : DefaultSize;
        // Scales both sides alike and does not enlarge: 3840 x 2160 becomes 1920 x 1080, while 540
        // x 960 stays. The lower bound of one pixel matters for extreme shapes, where 10000 x 1
        // would otherwise truncate to a height of 0.
        var pixels = Vector2.Max(Vector2.One, size * Math.Min(1, LongestTextureSide / Math.Max(size.X, size.Y)));

        title.Content = ad.gameName ?? "";
        viewRawImage.Owner.Active = false;
        videoPlayer.Target = new Texture((int)pixels.X, (int)pixels.Y);
        videoPlayer.Url = ad.videoUrl!;
        viewRawImage.Texture = videoPlayer.Target;
        videoPlayer.Prepare();
        FitSize(size);
    }

    /// <summary>A video that is too tall is fitted to the height, even if it then is still too wide.</summary>
    void FitSize(Vector2 video)
    {
        var ratio = canvas!.Rect.Size / video;
        vn.trace(video.X / video.Y, ratio.X, ratio.Y);
        // The factor is at most 1, so small videos keep their size. On a canvas of 1080 x 1920, a
        // video of 2160 x 1080 has ratios 0.5 and 1.78 and becomes 1080 x 540; one of 1080 x 3840
        // has ratios 1 and 0.5 and becomes 540 x 1920.
        viewRawImage.Rect.Size = video * (ratio.Y < 1 ? ratio.Y : Math.Min(ratio.X, 1));
    }

    void OnPrepareCompleted(VideoPlayer source)
    {
        vn.trace("OnPrepareCompleted");
        prepared = true;
        source.Play();
        viewRawImage.Owner.Active = true;
        background.Active = true;
    }

    void OnErrorReceived(VideoPlayer source, string message)
    {
        vn.traceError("VideoPlayer OnErrorReceived", message);
        HideAndCancel();
    }

    void OnRequestFailed(Exception error)
    {
        vn.traceError(error);
        HideAndCancel();
    }

    void OnCloseButtonClick() => HideAndCancel();

    void OnPlayButtonClick() => OnPointerClick();

    void Decline(string reason)
    {
        vn.trace(reason);
        HideAndCancel();
    }

    /// <summary>Both addresses end up with other programs, which would also open local files and worse.</summary>
    static SelfAdData Checked(SelfAdData? ad) =>
        ad != null && HasScheme(ad.videoUrl, "http", "https") && HasScheme(ad.targetUrl, "http", "https", "market")
            ? ad
            : throw new InvalidDataException("The ad names an address that may not be opened.");

    static bool HasScheme(string? address, params string[] schemes) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && schemes.Contains(uri.Scheme)
        && address.StartsWith(uri.Scheme + "://", StringComparison.OrdinalIgnoreCase)
        && !address.Any(char.IsControl);
}
