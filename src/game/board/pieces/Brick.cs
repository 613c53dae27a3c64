namespace Brickvolley.Board;

/// <summary>
/// Any piece that takes up a cell: a brick with hit points, steel, an item, or a trigger that balls pass through.
/// Further components on its object give a kind of piece its own behaviour.
/// </summary>
public sealed partial class Brick : Component
{
    /// <summary>The line number of a piece that belongs to no row of the level.</summary>
    public const int NoLine = -1;

    const float HpSpread = 5;
    const float DarkestHp = 180;
    const float DarkestValue = 0.33f;

    public bool hasHp = true;

    /// <summary>Multiplies the row's base hit points.</summary>
    public float hpScale = 1;

    public DefenseType defenseType;

    /// <summary>Rows a turn.</summary>
    public int moveSpeed = 1;

    public int triggerLifeTime = 1;
    public TriggerLifeType triggerLifeType = TriggerLifeType.PerTurn;

    /// <summary>A ball picks it up, and it acts when the turn ends.</summary>
    public bool isItem;

    /// <summary>Pulses at a hit.</summary>
    public SpriteRenderer? outlineRend;

    Game game = null!;
    Collider coll = null!;
    WorldText? textMesh;
    Transform? textOffset;
    Vector3 originScale;
    Quaternion originRotation;
    bool destroyed;
    bool tempBrick;

    public event Action? onInit;
    public event Action<DefenseState>? onToggleDefenseState;
    public event Action? onMoveDown;

    /// <summary>Raised while the brick is still on the board.</summary>
    public event Action? onDestroy;

    public enum DefenseType { None, Toggle, Always }

    /// <summary>While it is on, the brick takes no damage.</summary>
    public enum DefenseState { Off, On }

    /// <summary>A life goes with each contact, or with each turn in which there was one.</summary>
    public enum TriggerLifeType { PerHit, PerTurn }

    /// <summary>The index of its template. The template sets it, since deployed pieces come from no tile.</summary>
    public int tileId { get; set; }

    public float currentHp { get; private set; }
    public DefenseState defenseState { get; private set; }
    public SpriteRenderer rend { get; private set; } = null!;
    public IItemBrick? item { get; private set; }
    public bool isExploding { get; set; }

    /// <summary>Where an undo puts it back.</summary>
    public Vector3 restoreTargetPos { get; set; }

    /// <summary>Readies a piece that was just taken from its pool.</summary>
    /// <param name="hp">The row's base hit points; the piece draws its own around them.</param>
    public void Init(float hp, TileWord? tile, int lineNumber)
    {
        isTriggered = destroyed = isExploding = false;
        currentTriggerLife = triggerLifeTime;
        destination = Transform.Position.ToVector2();

        currentHp = Runtime.Random.Between(hpScale * hp - HpSpread, hpScale * hp + HpSpread);
        if (hasHp)
            currentHp = MathF.Max(currentHp, 1);
        ShowHp(forRestore: false);

        tileId = tile?.tileId ?? tileId;
        Transform.LocalScale = originScale;
        TurnTo(originRotation * (tile?.Rotation ?? Quaternion.Identity));

        var isShielded = defenseType == DefenseType.Always
            || (defenseType == DefenseType.Toggle && int.IsEvenInteger(lineNumber));
        SetDefenseState(isShielded ? DefenseState.On : DefenseState.Off);
        onInit?.Invoke();
    }

    public bool CanTakeDamage() => defenseState == DefenseState.Off && hasHp && currentHp > 0;

    /// <summary>It has to be destroyed to clear the level, and ends the game when it reaches the platform.</summary>
    public bool IsGameOverBrick() => hasHp && !tempBrick;

    /// <param name="forceDestroy">Destroys the piece whatever its hit points and shield.</param>
    public void TakeDamage(float amount, bool forceDestroy, bool longSparkle)
    {
        if (destroyed || !Owner.Active || !(forceDestroy || CanTakeDamage()))
            return;

        currentHp = forceDestroy ? 0 : MathF.Max(MathF.Truncate(currentHp - amount), 0);
        if (currentHp == 0)
        {
            destroyed = true;
            onDestroy?.Invoke();
            game.DestroyBrick(this, forceDestroy: false, affectScore: true);
            return;
        }

        ShowHp(forRestore: false);
        if (longSparkle)
            StartSparkleTweenLong();
        else
            StartSparkleTween();
    }

    /// <param name="percent">A share of the hit points that are left, from 0 to 1.</param>
    public void TakePercentDamage(float percent) =>
        TakeDamage(MathF.Floor(currentHp * percent), forceDestroy: false, longSparkle: true);

    public void SetDefenseState(DefenseState state)
    {
        defenseState = state;
        onToggleDefenseState?.Invoke(state);
    }

    public void SetTempBrick(bool value) => tempBrick = value;

    public void SetDestroyed(bool value) => destroyed = value;

    /// <summary>Darkens the brick by its hit points, or by the count that an undo is showing.</summary>
    public void UpdateAlpha(bool forRestore)
    {
        if (!hasHp)
            return;

        var (hue, saturation, _) = rend.Color.ToHsv();
        var hp = forRestore ? currentHpForTween : currentHp;
        rend.Color = Color.FromHsv(hue, saturation, float.Lerp(1, DarkestValue, vn.saturate(hp / DarkestHp)));
    }

    public BrickInfo GetBrickInfo() => new(
        tileId, hasHp, currentHp, defenseState, destination, isTriggered, currentTriggerLife,
        Transform.Position, Transform.Rotation);

    public void SetFromBrickInfo(BrickInfo info)
    {
        (tileId, hasHp, currentHp) = (info.tileId, info.hasHp, info.currentHp);
        ShowHp(forRestore: false);
        SetDefenseState(info.defenseState);
        (destination, currentTriggerLife, isTriggered) = (info.destination, info.currentTriggerLife, info.isTriggered);
        Transform.Position = info.position;
        TurnTo(info.rotation);
    }

    /// <summary>The first piece along a ray, if there is one.</summary>
    internal static Brick? FirstAlong(Vector3 origin, Vector2 direction, float distance, Layers layers) =>
        Runtime.Physics.CastRay(origin.ToVector2(), direction, distance, layers)?.Collider.Get<Brick>();

    /// <summary>Makes the piece whole again, also when it had been picked up or was shrinking away.</summary>
    internal void Revive()
    {
        tempBrick = false;
        coll.Enabled = true;
        StopMoving();
        Transform.LocalScale = originScale;
    }

    protected override void OnCreate()
    {
        game = GameManager.Instance.game;
        coll = Require<Collider>();
        rend = Require<SpriteRenderer>();
        textMesh = Owner.Child("HpText")?.Get<WorldText>();
        textOffset = Owner.Child("TextOffset")?.Transform;
        originLineScale = outlineRend?.Transform.WorldScale ?? default;
        originScale = Transform.LocalScale;
        originRotation = Transform.Rotation;

        Owner.Layer = !coll.IsTrigger ? BoardLayers.Brick : isItem ? BoardLayers.Item : BoardLayers.Trigger;
        if (!coll.IsTrigger)
            return;

        triggerEnterHandler = Get<ITriggerEnterHandler>();
        triggerExitHandler = Get<ITriggerExitHandler>();
        item = isItem ? Require<IItemBrick>() : null;
    }

    protected override void OnEnable() => Revive();

    protected override void OnDisable()
    {
        tempBrick = false;
        StopMoving();
        StopTweens();
    }

    void ShowHp(bool forRestore)
    {
        textMesh?.ShowNumber((int)(forRestore ? currentHpForTween : currentHp));
        UpdateAlpha(forRestore);
    }

    /// <summary>The number stays upright, however the piece is turned.</summary>
    void TurnTo(Quaternion rotation)
    {
        Transform.Rotation = rotation;
        textMesh?.Transform.Rotation = Quaternion.Identity;
        if (textOffset != null)
            textMesh?.Transform.LocalPosition = textOffset.LocalPosition;
    }
}
