namespace Brickvolley.Headless;

// Playing a level. Angles are degrees from the right, so 90 is straight up.
public sealed partial class Playthrough
{
    /// <summary>How far from the launch point the pointer is put to aim, in world units.</summary>
    const float AimDistance = 3;

    /// <summary>The level is neither cleared nor lost, and the last move has played out.</summary>
    public bool IsPlayersMove => Game.IsGaming() && Game.IsReadyToShot() && Game.IsSettled;

    public bool IsLevelCleared => Game.gameClearPanel.Owner.Active;

    /// <summary>A game that stands at the first move of a level, which is served as the first.</summary>
    public static Playthrough Of(LevelMap level, Installation? installation = null)
    {
        var play = new Playthrough((installation ?? new Installation().Seasoned()).WithLevel(0, level));
        play.StartLevel(0);
        return play;
    }

    /// <summary>
    /// Goes straight to a level's first move, from the title or from any level, without the screens between.
    /// </summary>
    public void StartLevel(int level)
    {
        Game.gameClearPanel.Hide();
        Manager.watchAdPanel.Owner.Active = false;
        Game.currentLevel = level;
        if (State == GameManager.State.Play)
            Game.LoadCurrentLevel();
        else
            Manager.ChangeState(GameManager.State.Play);
        RunUntil(() => Game.IsSettled);
    }

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 ScreenPointOf(Vector3 worldPoint) => Camera.Main!.ToScreen(worldPoint).ToVector2();

    /// <summary>Presses on the board, unless the player is aiming already, and drags to an angle.</summary>
    public void Aim(float degrees)
    {
        if (!Game.isAiming)
            PressAt(ScreenPointOf(Game.CellCenter(Game.ScreenGridWidth / 2, Game.ScreenGridHeight / 2)));
        MoveTo(ScreenPointOf(Game.LaunchPoint + Geometry.Direction(degrees).ToVector3() * AimDistance));
    }

    public void Shoot(float degrees)
    {
        Aim(degrees);
        Release();
    }

    /// <summary>Runs until it is the player's move again, or the level is cleared or lost.</summary>
    public void FinishTurn(double limit = 120) => RunUntil(() => IsPlayersMove || !Game.IsGaming(), limit);

    /// <summary>Shoots, and finishes the turn.</summary>
    public void PlayTurn(float degrees)
    {
        Shoot(degrees);
        FinishTurn();
    }

    /// <summary>Ends a turn in which no ball touches anything: shoots, and recalls at once.</summary>
    public void PassTurn()
    {
        Shoot(90);
        Tap(Game.recallButton);
        FinishTurn();
    }

    /// <summary>The piece in a cell, or null.</summary>
    public Brick? PieceAt(int column, int row) =>
        Pieces().FirstOrDefault(piece => Game.CellAt(piece.Transform.Position) == new Int2(column, row));

    /// <summary>
    /// The board in the notation of <see cref="LevelPicture"/>, from the highest piece down to row 0.
    /// </summary>
    public string[] BoardPicture()
    {
        var pieces = Pieces().ToLookup(piece => Game.CellAt(piece.Transform.Position));
        var height = pieces.Select(cell => cell.Key.Y + 1).Append(0).Max();
        return [.. Enumerable.Range(0, height).Reverse().Select(Row)];

        string Row(int row) => string.Concat(Enumerable.Range(0, Game.ScreenGridWidth).Select(column =>
            pieces[new Int2(column, row)].FirstOrDefault() is { } piece
                ? LevelPicture.SymbolOf((PieceKind)piece.tileId, piece.Transform.Rotation)
                : LevelPicture.Nothing));
    }

    /// <summary>Every piece with its cell, hit points and shield, in a text that two equal boards share.</summary>
    public string BoardState() => string.Join("\n", Pieces()
        .Select(piece => $"{Game.CellAt(piece.Transform.Position)} {(PieceKind)piece.tileId} "
            + (piece.hasHp ? $"{piece.currentHp} {piece.defenseState}" : ""))
        .Order(StringComparer.Ordinal));

    IEnumerable<Brick> Pieces() => Game.Bricks.Except(Game.BricksToRemove).Concat(Game.DeployedHardBricks);
}
