namespace Brickvolley.Board;

// From a level file to a board.
public sealed partial class Game
{
    const int RowsWithoutDelay = 5;
    const float RowEntryInterval = 0.05f;
    const float PopInInterval = 0.02f;

    LevelMap? levelMap;

    /// <summary>
    /// The level on the board. <see cref="currentLevel"/> can change under it, when a cloud save arrives.
    /// </summary>
    int playedLevel;

    /// <summary>The level's next row to enter. It goes on counting turns after the last one.</summary>
    public int nextGridY { get; private set; }

    public int threeStarScore { get; private set; }

    /// <summary>The test map that the level was built from, if it was.</summary>
    public TileMap? tilemap { get; private set; }

    /// <summary>False if the level is unusable; the player is then told so, on the title screen.</summary>
    bool LoadLevel(int level)
    {
        ClearLevel();
        levelMap = ReadLevel(level);
        if (levelMap == null)
        {
            Manager.ChangeState(GameManager.State.Title);
            Manager.ShowItemFailPanel(null, $"Level {level + 1} could not be loaded");
            return false;
        }

        Runtime.Random.Seed(unchecked((int)Clock.LocalNow.Ticks));
        if (GameManager.playCount++ > 0)
            Manager.palette.SetRandomThemeColor();
        Runtime.Random.Seed(level);

        playedLevel = level;
        score = destroyedBricksAfterShot = 0;
        topUi.SetScore(0);
        EnableBallCount(ballStartPosition.Position);
        Manager.isRevivedGame = false;
        topUi.SetLevel(level);

        ScheduleFirstRows(levelMap);
        maxBall = levelMap.ballCount;
        AddReadyBalls(levelMap.ballCount, ballStartPosition.Position);

        threeStarScore = ThreeStarScoreOf(levelMap);
        Log.Info($"threeStarScore = {threeStarScore}");
        topUi.Init();
        PlaySound(sfxStartLevel);
        return true;
    }

    LevelMap? ReadLevel(int level)
    {
        try
        {
            tilemap = testTileMap;
            return tilemap != null
                ? LevelFile.Checked(LevelMap.FromTilemap(tilemap), tilemap.Owner.Name)
                : LevelFile.Load(Runtime.Resources, level);
        }
        catch (BadLevelException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    void ScheduleFirstRows(LevelMap level)
    {
        nextGridY = Math.Min(level.gridHeight, ScreenGridHeight);
        foreach (var row in Enumerable.Range(0, nextGridY))
        {
            var delay = Math.Max(0, row - RowsWithoutDelay) * RowEntryInterval;
            var entry = ScheduleInRealTime(delay, () => AddBrickLine(row, isAdditionalLine: false));
            if (row == nextGridY - 1)
                entry.WhenCompleted(CheckBoosterButtonsInteractable);
        }
    }

    void AddBrickLine(int tilemapGridY, bool isAdditionalLine)
    {
        var level = levelMap!;
        var placed = 0;
        for (var x = 0; x < level.gridWidth; x++)
        {
            if (!level.TileExists(x, tilemapGridY))
                continue;

            var tile = TileWord.Decode(level.GetTileData(x, tilemapGridY));
            var brick = TakeBrick(tile.tileId, CellCenter(x, isAdditionalLine ? TopRow : tilemapGridY));
            brick.Init(level.GetRowHp(tilemapGridY), tile, tilemapGridY);
            if (brick.IsOverlappingOtherBrick())
            {
                brick.Owner.Active = false;
                continue;
            }

            bricks.Add(brick);
            brick.PopIn(delay: placed++ * PopInInterval);
        }
    }

    /// <summary>
    /// A share of what the bricks would score if one shot destroyed them all; less for rows that enter later.
    /// </summary>
    int ThreeStarScoreOf(LevelMap level)
    {
        return Share(0, nextGridY, 0.35f) + Share(nextGridY, level.gridHeight, 0.1f);

        int Share(int firstRow, int rowLimit, float share)
        {
            var count = level.tiles[(firstRow * level.gridWidth)..(rowLimit * level.gridWidth)].Count(HasHp);
            return (int)((float)scoreFactor * (count * (count - 1) / 2) * share);
        }

        bool HasHp(uint word) =>
            word != TileWord.Empty && prefBricks[TileWord.Decode(word).tileId].Sample.Require<Brick>().hasHp;
    }
}
