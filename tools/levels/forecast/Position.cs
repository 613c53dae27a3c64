namespace Brickvolley.Levels;

/// <summary>
/// A model of a game between two turns, which can be copied and played on about fifty times faster than the
/// game itself. It serves for choosing aims and for tuning, and proves nothing: only the real game does that.
/// </summary>
sealed partial class Position
{
    public const int Columns = Game.ScreenGridWidth;
    public const int Rows = Game.ScreenGridHeight;

    const int PointsPerBrick = 10;
    const int HpSpread = 5;

    /// <summary>The whole level, row by row; shared by all copies.</summary>
    readonly Piece[] supply;

    Piece[] cells = new Piece[Columns * Rows];
    int nextRow;

    /// <summary>The level's first move, with hit points spread by the dice as the game spreads them.</summary>
    public Position(LevelMap level, SeededRandom? dice = null)
    {
        var sketch = Sketch.Of(level);
        supply = [.. sketch.Places.Select(at => Piece.Of(sketch[at.X, at.Y], level.GetRowHp(at.Y), at.Y))];
        foreach (ref var piece in supply.AsSpan())
        {
            if (piece.Hp > 0 && dice != null)
                piece.Hp = Math.Max(1, piece.Hp + dice.NextInt(-HpSpread, HpSpread));
        }

        nextRow = Math.Min(level.gridHeight, Rows);
        supply.AsSpan(0, nextRow * Columns).CopyTo(cells);
        Balls = level.ballCount;
        ThreeStarScore = (int)(0.35f * ScoreFor(CountBricks(cells) - 1))
            + (int)(0.1f * ScoreFor(CountBricks(Waiting) - 1));
    }

    public int Balls { get; private set; }
    public int Score { get; private set; }
    public int ThreeStarScore { get; }
    public int Turns { get; private set; }
    public bool IsLost { get; private set; }
    public bool IsCleared { get; private set; }

    /// <summary>In some turn so far, balls were still flying long after a player would have recalled them.</summary>
    public bool HasDragged { get; private set; }

    /// <summary>From the left wall.</summary>
    public float LaunchX { get; private set; } = Columns * Piece.Size / 2;

    /// <summary>Row by row from the platform up.</summary>
    public ReadOnlySpan<Piece> Cells => cells;

    /// <summary>On the board or still to enter.</summary>
    public int BricksLeft => CountBricks(cells) + CountBricks(Waiting);

    ReadOnlySpan<Piece> Waiting => supply.AsSpan(Math.Min(nextRow * Columns, supply.Length));

    /// <summary>What so many bricks score if one shot destroys them all.</summary>
    public static int ScoreFor(int bricks) => PointsPerBrick * bricks * (bricks + 1) / 2;

    /// <summary>The same level, as it stands in the real game at the player's move.</summary>
    public Position As(Game game)
    {
        var seen = (Position)MemberwiseClone();
        seen.cells = new Piece[cells.Length];
        (seen.nextRow, seen.Balls, seen.Score) = (game.nextGridY, game.readyBalls.Count, game.GetScore());
        seen.LaunchX = game.LaunchPoint.X + Columns * Piece.Size / 2;
        foreach (var brick in game.Bricks.Except(game.BricksToRemove))
        {
            var (cell, info) = (game.CellAt(brick.Transform.Position), brick.GetBrickInfo());
            var symbol = LevelPicture.SymbolOf((PieceKind)info.tileId, info.rotation);
            seen.cells[cell.X + cell.Y * Columns] = Piece.Of(symbol, rowHp: 0, row: 0) with
            {
                Hp = info.hasHp ? Math.Max(1, (int)info.currentHp) : 0,
                Lives = info.currentTriggerLife,
                IsClosed = info.hasHp && info.defenseState == Brick.DefenseState.On,
            };
        }

        return seen;
    }

    /// <summary>The position after one more turn. The dice stand in for the diffusers.</summary>
    public Position After(float degrees, SeededRandom dice)
    {
        var next = (Position)MemberwiseClone();
        next.cells = [.. cells];
        next.PlayVolley(degrees, dice);
        next.EndTurn();
        return next;
    }

    static int CountBricks(ReadOnlySpan<Piece> pieces)
    {
        var count = 0;
        foreach (ref readonly var piece in pieces)
            count += piece.Hp > 0 ? 1 : 0;
        return count;
    }

    void EndTurn()
    {
        for (var x = 0; x < Columns; x++)
        {
            MoveDown(x);
            if (Waiting.Length > 0 && !cells[^(Columns - x)].Exists)
                cells[^(Columns - x)] = Waiting[x];
        }

        nextRow++;
        Turns++;
        IsCleared = !IsLost && Waiting.IsEmpty && CountBricks(cells) == 0;
    }

    void MoveDown(int x)
    {
        var highestTaken = int.MinValue;
        for (var y = 0; y < Rows; y++)
        {
            var piece = cells[x + y * Columns];
            if (!piece.Exists)
                continue;

            cells[x + y * Columns] = default;
            var speed = piece.Kind switch { PieceKind.Fixed => 0, PieceKind.Fast => 2, _ => 1 };
            var row = highestTaken = y - speed > highestTaken ? y - speed : y;
            IsLost |= row <= 0 && piece.Hp > 0;
            piece.IsClosed ^= piece.Kind == PieceKind.Door;
            piece.Lives -= piece.WasUsed ? 1 : 0;
            piece.WasUsed = false;
            if (row > 0 && piece.Lives > 0)
                cells[x + row * Columns] = piece;
        }
    }
}
