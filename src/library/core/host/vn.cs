namespace Brickvolley.Core;

/// <summary>
/// The library's short-hand: start-up, log lines, scheduled calls, finders, maths and random numbers.
/// </summary>
public static partial class vn
{
    static readonly RuntimeStatic<VnUtilBehaviour?> _vnUtil = new();

    public static bool isInited => _vnUtil.Value != null;

    /// <summary>The host of the library's routines. After <see cref="dispose"/> it is a destroyed one.</summary>
    public static VnUtilBehaviour vnUtil =>
        _vnUtil.Value ?? throw new InvalidOperationException("vn.init has not run.");

    public static int frameCount => vnUtil.frameCount;
    public static int fixedStepCount => vnUtil.fixedStepCount;
    public static int updateStepCount => vnUtil.updateStepCount;
    public static float updateStepTime => vnUtil.updateStepTime;
    public static bool updateStepCheck => vnUtil.updateStepCheck;

    public static float updateStepTerm
    {
        get => vnUtil.updateStepTerm;
        set => vnUtil.updateStepTerm = value;
    }

    static bool HasHost => _vnUtil.Value is { IsDestroyed: false, IsDisposed: false };

    /// <summary>Starts the library. A second start keeps the host, and forgets every scheduled call.</summary>
    public static void init(Canvas? _mainCanvas = null)
    {
        if (isInited)
            trace($"vn init() 재초기화. 인수:{_mainCanvas}");
        if (!HasHost)
            _vnUtil.Value = new SceneObject("[VnUtil]").KeepAcrossScenes().Add<VnUtilBehaviour>();
        _callID.Reset();
        _callDict.Reset();

        // At load time there is no scene yet, so it is usually the second search that finds the canvas.
        if (TrySetupMainCanvas(_mainCanvas))
            TraceCanvas();
        else
            delayCall(0, SearchAgain);

        void SearchAgain()
        {
            trace("vn.mainCanvas 지연초기화.");
            SetupMainCanvas(_mainCanvas, delayed: true);
            TraceCanvas();
        }

        static void TraceCanvas() => trace($"vn init() with : {mainCanvas?.Owner.Name ?? "<null>"}");
    }

    /// <summary>Ends the host with its followers and routines. Only <see cref="init"/> brings a new one.</summary>
    public static void dispose()
    {
        if (!HasHost)
            return;

        vnUtil.Dispose();
        vnUtil.IsDisposed = true;
        vnUtil.Owner.Active = false;
        vnUtil.Owner.Destroy();
    }
}
