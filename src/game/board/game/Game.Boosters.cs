/*
 * Dispatches a booster to its handler, which answers false when it cannot act. All but the undo
 * first pass BeginMove, so they act on a board whose pending changes are finished. Effects that
 * last for the turn live in shared fields and lists that the turn's end reads: EndTurn takes the
 * lent balls back, and EndTurnBeforeMoveDown releases the iron blocks. Delayed effects go through
 * Schedule, so Settle can complete them early.
 */
namespace Brickvolley.Board;

// What the boosters do to the board. The aim line and the undo have files of their own.
public sealed partial class Game
{
    const int instantBallX2TurnMax = 1;
    const int instantBallX2Multiply = 2;
    const float EraseInterval = 0.032f;
    const float EraseDelay = 0.316f;
    const int LaserCount = 4;
    const int HardBrickCount = 5;

    /// <summary>
    /// Runs parallel to deployedHardBrickTweens: the same index holds a block and its fade, so both
    /// lists must grow and shrink together.
    /// </summary>
    readonly List<Brick> deployedHardBricks = [];
    readonly List<Tween> deployedHardBrickTweens = [];
    bool useDeployedHardBricks;
    int instantBallX2TurnRemain;
    /// <summary>
    /// Keeps its value after the turn has ended, so it only means something while
    /// instantBallX2TurnRemain is above zero.
    /// </summary>
    int instantBallX2AddedBallCount;

    /// <summary>This turn's iron blocks, which are never among <see cref="Bricks"/>.</summary>
    public IReadOnlyList<Brick> DeployedHardBricks => deployedHardBricks;

    /// <summary>How many of the balls the double-balls booster has lent for this turn.</summary>
    public int LentBallCount => instantBallX2TurnRemain > 0 ? instantBallX2AddedBallCount : 0;

    /// <summary>Takes nothing from the inventory. False if the booster cannot act now.</summary>
    public bool UseBooster(BoosterType type)
    {
        // The && matters: BeginMove settles the board before the handler looks at it, and a
        // refusal keeps the handler from running. The undo goes without, since BeginMove refuses
        // unless IsReadyToShot() holds.
        var hasActed = type switch
        {
            BoosterType.SmartAim => BeginMove() && UseSmartAim(),
            BoosterType.ReturnUndo => UseReturnUndo(),
            BoosterType.EarthQuake => BeginMove() && UseEarthQuake(),
            BoosterType.InstantBallX2 => BeginMove() && UseInstantBallX2(),
            BoosterType.EraseLine => BeginMove() && UseEraseLine(),
            BoosterType.DeployLaserBrick => BeginMove() && DeployLasers(),
            BoosterType.DeployHardBrick => BeginMove() && DeployHardBricks(),
            _ => false,
        };
        if (hasActed)
            vn.trace("--UseBooster", type);
        return hasActed;
    }

    /// <inheritdoc cref="UseBooster(BoosterType)"/>
    public bool UseBooster(int type) => UseBooster((BoosterType)type);

    /// <summary>
    /// Derives the buttons from the present board and turn state, so it has to run again after
    /// bricks come, go or move.
    /// </summary>
    public void CheckBoosterButtonsInteractable()
    {
        smartAimButton.Usable = smartAimTurnRemain == 0;
        returnUndoButton.Usable = !useReturnUndo;
        boosterEarthQuakeButton.Usable = ExistPureBricksInScreen();
        boosterInstantBallX2Button.Usable = instantBallX2TurnRemain == 0;
        boosterEraseLineButton.Usable = ExistPureBricksInScreen();
        boosterDeployLaserBrickButton.Usable = ExistEmptyTile();
        boosterDeployHardBrickButton.Usable = !useDeployedHardBricks;
    }

    public bool ExistPureBricksInScreen() => bricks.Exists(brick => brick.Owner.Layer == BoardLayers.Brick);

    /// <summary>
    /// Covers rows 1 to 12. Row 0, where the iron blocks go, does not count as room for a laser.
    /// </summary>
    public bool ExistEmptyTile() =>
        Enumerable.Range(1, TopRow).Any(row => Enumerable.Range(0, ScreenGridWidth).Any(column => IsFree(column, row)));

    /// <summary>The lowest solid piece of each column that has one.</summary>
    public List<Brick> FindBottomLineBricks() =>
    [
        .. Enumerable.Range(0, levelMap?.gridWidth ?? 0)
            .Select(column => Brick.FirstAlong(CellCenter(column, 0), Vector2.UnitY, CastLength, BoardLayers.Brick))
            .OfType<Brick>(),
    ];

    void ResetBoosters()
    {
        smartAimBounce = smartAimBounceDefault;
        smartAimTurnRemain = instantBallX2TurnRemain = instantBallX2AddedBallCount = 0;
        smartAimReadyEffect.Active = useReturnUndo = useDeployedHardBricks = false;

        Button[] buttons =
        [
            smartAimButton, returnUndoButton, boosterEarthQuakeButton, boosterInstantBallX2Button,
            boosterEraseLineButton, boosterDeployLaserBrickButton, boosterDeployHardBrickButton,
        ];
        // Switches them on without looking at the board; the next CheckBoosterButtonsInteractable
        // narrows this down.
        foreach (var button in buttons)
            button.Usable = true;
    }

    bool UseEarthQuake()
    {
        // FindAll copies the matches into a new list, so a brick that is destroyed and leaves
        // bricks does not break the loop.
        foreach (var brick in bricks.FindAll(brick => brick.CanTakeDamage()))
        {
            CreateBombHalfParticle(brick.Transform.Position);
            brick.TakePercentDamage(1f / 3);
        }

        Camera.Main!.Transform.Shake(0.3f, new Vector3(0, 0.2f, 0), joltsPerSecond: 15, ease: Ease.OutExpo);
        Manager.Haptic(HapticKind.Failure);
        PlaySound(sfxBomb);
        CheckBoosterButtonsInteractable();
        return true;
    }

    bool UseInstantBallX2()
    {
        if (instantBallX2TurnRemain > 0)
            return false;

        instantBallX2TurnRemain = instantBallX2TurnMax;
        // Must be counted before the balls are added. With 30 ready, 30 are lent and 60 fly;
        // EndTurn pops the same 30.
        instantBallX2AddedBallCount = readyBalls.Count * (instantBallX2Multiply - 1);
        AddReadyBalls(instantBallX2AddedBallCount, LaunchPoint);
        PulseBallCount(SquashOption.V);
        boosterInstantBallX2Button.Usable = false;
        return true;
    }

    bool UseEraseLine()
    {
        if (FindBottomLineBricks() is not [_, ..] lowest)
            return false;

        // The ray runs at the height of the lowest brick and starts one cell outside column 0.
        // With cells 0.98 wide it goes from -5.88 to 5.88, a length of 11.76, and so crosses all
        // 11 columns.
        var start = new Vector2(GetLeftBottomPos().X - CellSize.X, lowest.Min(brick => brick.Transform.Position.Y));
        var length = GetRightBottomPos().X + CellSize.X - start.X;
        var line = Runtime.Physics.CastRayThrough(start, Vector2.UnitX, length, BoardLayers.Brick);
        if (line.Count == 0)
            return false;

        // Bricks go one after another from the left. With 11 hits the last starts to sparkle after
        // 0.32 s and is destroyed at 0.636 s.
        line.EachDo((hit, i) =>
            Schedule(i * EraseInterval, () => Erase(hit.Collider.Require<Brick>(), isLast: i == line.Count - 1)));
        boosterEraseLineButton.Usable = false;
        return true;
    }

    void Erase(Brick brick, bool isLast)
    {
        brick.StartSparkleTweenLong();
        if (isLast)
        {
            Manager.Haptic(HapticKind.HeavyImpact);
            PlaySound(sfxBomb);
        }

        Schedule(EraseDelay, () =>
        {
            brick.TakeDamage(0, forceDestroy: true, longSparkle: false);
            if (!isLast)
                return;

            // Left to the last brick, so that buttons and verdict are worked out once, when the
            // whole row has had its turn.
            CheckBoosterButtonsInteractable();
            ScheduleInRealTime(VerdictDelay, CheckGameOver);
        });
    }

    bool DeployLasers()
    {
        // Tells afterwards whether any laser found a place. Fewer than LaserCount still counts as
        // a success.
        var countBefore = bricks.Count;
        for (var i = 0; i < LaserCount; i++)
        {
            var kind = vn.rand01() < 0.5f ? PieceKind.HorizontalLaser : PieceKind.VerticalLaser;
            if (PickFreeCell() is not { } place)
                continue;

            var laser = Deploy(kind, place);
            laser.FlashWhite();
            bricks.Add(laser);
        }

        if (bricks.Count == countBefore)
            return false;

        // The lasers were appended at the end, but Bricks promises lower pieces first within a
        // column.
        SortBricks(brick => brick.Transform.Position);
        CheckBoosterButtonsInteractable();
        return true;
    }

    /// <summary>The first tries keep to the upper rows, where a laser lasts longer before it sinks away.</summary>
    Vector3? PickFreeCell()
    {
        // Tries 1 to 9 draw rows from 4 up, later ones from 1 up. Null means that 30 draws missed,
        // not that the board is full.
        for (var attempt = 1; attempt <= 30; attempt++)
        {
            var column = vn.randi(0, ScreenGridWidth);
            var row = vn.randi(attempt <= 9 ? 4 : 1, ScreenGridHeight);
            if (IsFree(column, row))
                return CellCenter(column, row);
        }

        return null;
    }

    /// <summary>
    /// With cells 0.98 wide the radius is 0.294, short of the 0.49 to the cell's edge, so a piece
    /// that just fills the next cell does not block this one.
    /// </summary>
    bool IsFree(int column, int row) =>
        !Runtime.Physics.IsOverlapping(CellCenter(column, row).ToVector2(), 0.3f * CellSize.X, BoardLayers.Pieces);

    bool DeployHardBricks()
    {
        if (useDeployedHardBricks)
            return false;

        // Takes the half away from the launch point: columns 0 to 4 if it is right of the centre,
        // otherwise 6 to 10. The middle column stays open.
        var firstColumn = LaunchPoint.X > 0 ? 0 : ScreenGridWidth - HardBrickCount;
        for (var i = 0; i < HardBrickCount; i++)
        {
            var block = Deploy(PieceKind.IronBlock, CellCenter(firstColumn + i, 0));
            block.SetTempBrick(true);
            block.rend.DOFadeComplete(1);
            // ReleaseHardBrick raises this again, so the two must stay in balance.
            block.rend.SortingOrder--;
            deployedHardBricks.Add(block);
            deployedHardBrickTweens.Add(block.rend.FadeTo(0.5f, 0.5f).WithEase(Ease.InQuad).BackAndForth());
        }

        useDeployedHardBricks = true;
        boosterDeployHardBrickButton.Usable = false;
        return true;
    }

    /// <summary>Undoes what deploying did to an iron block. Any other piece is left alone.</summary>
    void ReleaseHardBrick(Brick block)
    {
        var index = deployedHardBricks.IndexOf(block);
        // DestroyBrick calls this for every brick, and a second time for blocks that the turn's
        // end has already released. Leaving here keeps the sorting order from being raised twice.
        if (index < 0)
            return;

        block.rend.SortingOrder++;
        deployedHardBrickTweens[index].Complete();
        deployedHardBrickTweens.RemoveAt(index);
        deployedHardBricks.RemoveAt(index);
    }

    /// <summary>
    /// Adds the piece to no list; the caller decides whether it belongs in bricks or
    /// deployedHardBricks. It gets no tile and NoLine because it comes from no row of the level.
    /// </summary>
    Brick Deploy(PieceKind kind, Vector3 position)
    {
        var piece = TakeBrick((int)kind, position);
        piece.Init(1, null, Brick.NoLine);
        piece.StartRestoreScaleTween();
        return piece;
    }
}
