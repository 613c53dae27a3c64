namespace Brickvolley.Core;

public delegate void OnTickIntervalDelgate(CObject cobj);

public delegate void OnTickStartDelgate(CObject cobj);

public delegate void OnTickEndDelgate(CObject cobj);

/// <summary>A component that the library's host ticks, with its object's common components at hand.</summary>
public partial class CObject : Component
{
    public Vector3 prevPos;
    public Vector2 prevAncPos;
    public Transform? tr;
    public RectTransform? rectTr;
    public SpriteRenderer? spr;

    /// <summary>A renderer that builds its own geometry: text or a line in the world.</summary>
    public Renderer? meshRenderer;

    public Graphic? graphic;
    public Image? img;
    public Button? btn;
    public Text? txt;

    /// <summary>The renderer's own copy of its material; null for an interface object.</summary>
    public Material? material;

    public float tickIntervalTime = 1f / 60;

    /// <summary>Ticks in every frame, whatever the interval.</summary>
    public bool useTickFrame;

    public OnTickIntervalDelgate? onTickInterval;
    public OnTickStartDelgate? onTickStart;
    public OnTickEndDelgate? onTickEnd;
    public object? userData;
    public object? userData2;
    public object? userData3;

    /// <summary>Suspends the ticks and the motion blur, but not a slide.</summary>
    public bool pause;

    float nextTickTimePeriod;
    bool _tickStart;

    /// <summary>The displacement made by the last <see cref="setPos"/>.</summary>
    public Vector3 vel { get; set; }

    /// <summary>The displacement made by the last <see cref="setAncPos"/>.</summary>
    public Vector3 velAnc { get; set; }

    public bool isUiObject { get; protected set; }
    public bool isMeshObject { get; protected set; }
    public bool isSpriteObject { get; protected set; }

    /// <summary>Delivers at most one interval tick, so after a stall they catch up at one a frame.</summary>
    public virtual void UpdateTick()
    {
        if (pause)
            return;

        if (!_tickStart)
        {
            _tickStart = true;
            onTickStart?.Invoke(this);
        }

        if (useTickFrame)
            onTickInterval?.Invoke(this);
        else if ((float)Clock.Time > nextTickTimePeriod)
        {
            onTickInterval?.Invoke(this);
            nextTickTimePeriod += tickIntervalTime;
        }
    }

    public void setPos(Vector3 pos)
    {
        prevPos = Transform.Position;
        Transform.Position = pos;
        vel = Transform.Position - prevPos;
    }

    public void setAncPos(Vector2 ancPos)
    {
        prevAncPos = Owner.Rect.AnchoredPosition;
        Owner.Rect.AnchoredPosition = ancPos;
        velAnc = (Owner.Rect.AnchoredPosition - prevAncPos).ToVector3();
    }

    protected override void OnCreate()
    {
        (tr, rectTr) = (Transform, Transform as RectTransform);
        (graphic, img, btn, txt) = (Get<Graphic>(), Get<Image>(), Get<Button>(), Get<Text>());
        spr = Get<SpriteRenderer>();
        meshRenderer = Get<WorldText>() ?? (Renderer?)Get<LineStrip>();
        (isUiObject, isMeshObject, isSpriteObject) = (graphic != null, meshRenderer != null, spr != null);
        nextTickTimePeriod = (float)Clock.Time + tickIntervalTime;

        if (graphic != null)
            TweenVnExtension.__checkAndCloneMaterial(graphic);
        else if ((meshRenderer ?? spr) is { } renderer)
            material = renderer.Material = renderer.Material?.Copy();
    }

    protected override void OnStart()
    {
        if (!vn.isInited)
            vn.init();
        vn.vnUtil.cobjectManager[this] = 1;
    }

    protected override void OnDisable()
    {
        _tickStart = false;
        onTickEnd?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        if (vn.isInited)
            vn.vnUtil.cobjectManager.Remove(this);
        (graphic, img, btn, txt, tr, rectTr, spr, meshRenderer) = (null, null, null, null, null, null, null, null);
        KillSlide();
    }
}
