namespace Brickvolley.Levels;

/// <summary>
/// Composes the levels after the drawn ones. A level and a take always give the same draft for one seed.
/// </summary>
sealed class Generator
{
    const int FewestBricks = 30;
    const int MostBricksOnScreen = 76;
    const int MostRows = 22;
    const int MostAttempts = 2000;

    readonly LevelExporter settings;
    readonly int seed;
    readonly Motif[] figures;
    readonly Motif[] leads = new Motif[Rules.LevelCount];

    public Generator(LevelExporter settings, int seed)
    {
        (this.settings, this.seed) = (settings, seed);
        figures = [.. settings.tilemapsForRandomGeneration.Select(Figure)];

        // Two figures to three motifs, each from a deck, so that neighbouring levels never share their main idea.
        var figureDeck = new Queue<Motif>(Dice.For(seed, 1).Deal(figures).Take(Rules.LevelCount));
        var motifDeck = new Queue<Motif>(Dice.For(seed, 2).Deal(Motif.All).Take(Rules.LevelCount));
        for (var level = 0; level < leads.Length; level++)
            leads[level] = Milestone(level + 1) ?? (level % 5 is 1 or 3 ? figureDeck : motifDeck).Dequeue();
    }

    public Draft Compose(int level, int take)
    {
        var range = settings.randomGenerationConfigs
            .First(each => each.startLevel <= level && level <= each.endLevel);
        var dice = Dice.For(seed, level, take);
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var stack = IsTall(level) ? Math.Min(dice.Roll(2, 3), range.stackCount) : 1;
            var (name, layout) = stack > 1 ? Tower(leads[level], stack, dice) : Screen(leads[level], dice);
            var sketch = Cast.Fill(layout, dice, settings.fixedTileIds);
            AddTwists(sketch, dice, level);
            if (!HasGoodSize(sketch) || Rules.FindFault(sketch) != null)
                continue;

            var grid = LevelPicture.Read(range.ballCount + 5 * dice.Roll(-1, 2), 1, sketch.Lines);
            grid.name = name;
            grid.hps = Shading(sketch, dice);
            if (!sketch.IsSymmetric && !name.Contains(Motif.Lettering) && dice.Chance(0.5f))
                Mirror(grid);

            var extras = Enumerable.Range(1 - settings.hpIncreaseStartLine, sketch.Height);
            return new Draft(grid, [.. extras.Select(rows => Math.Max(0, rows) * settings.hpIncreaseAmount)]);
        }

        throw new InvalidDataException($"{leads[level].Name} gives no sound level of a good size.");
    }

    /// <summary>About two levels in five, never three running, and neither a rest nor a milestone.</summary>
    static bool IsTall(int level) =>
        level % 7 is 1 or 3 or 4 or 6 && !Curve.IsBreather(level) && Milestone(level + 1) == null;

    static bool HasGoodSize(Sketch sketch) => sketch.Height <= MostRows
        && sketch.Places.Count(at => at.Y <= Game.TopRow && sketch[at.X, at.Y].IsBrick())
            is >= FewestBricks and <= MostBricksOnScreen;

    static Motif Figure(TileMap map)
    {
        var sketch = Sketch.Of(LevelMap.FromTilemap(map));
        return new Motif(map.Owner.Name, (_, _) => sketch);
    }

    static Motif? Milestone(int number) => number % 100 != 0 ? null
        : new Motif(Motif.Lettering, (dice, rows) => Characters.Sign(number < 1000 ? $"{number}" : "YAY", dice, rows));

    /// <summary>One motif that is all in view from the start, with a border if it leaves room for one.</summary>
    static (string Name, Sketch Layout) Screen(Motif motif, SeededRandom dice)
    {
        var body = motif.Draw(dice, dice.Pick(7, 8, 9, 9)).Trimmed();
        if (body.Height <= 7 && dice.Chance(body.Count(Symbols.IsBrick) < 38 ? 0.8f : 0.1f))
            body = Sketch.Pile(Trim.Draw(dice, 8 - body.Height), Sketch.Gap(1), body);

        var headroom = body.Height < 9 ? 1 : 0;
        return (motif.Name, Sketch.Pile(Sketch.Gap(Game.ScreenGridHeight - headroom - body.Height), body));
    }

    /// <summary>Motifs on top of each other, of which the upper ones come into view turn by turn.</summary>
    (string Name, Sketch Layout) Tower(Motif lead, int count, SeededRandom dice)
    {
        var motifs = new List<Motif> { lead };
        while (motifs.Count < count)
        {
            var next = dice.Pick(dice.Chance(0.25f) ? figures : Motif.All);
            if (!motifs.Exists(motif => motif.Name == next.Name))
                motifs.Add(next);
        }

        var parts = motifs.SelectMany((motif, index) => new[]
        {
            Sketch.Gap(index == 0 ? dice.Roll(4, 5) : 1),
            motif.Draw(dice, count > 2 ? dice.Roll(5, 6) : index == 0 ? dice.Roll(7, 8) : dice.Roll(5, 8)).Trimmed(),
        });
        return (string.Join(", ", motifs.Select(motif => motif.Name)), Sketch.Pile([.. parts]));
    }

    static void AddTwists(Sketch sketch, SeededRandom dice, int level)
    {
        var lowest = sketch.Places.First(at => sketch[at.X, at.Y] != Symbols.Empty).Y - 1;
        for (var bottom = lowest; bottom < sketch.Height - 3; bottom += 10)
        {
            var wanted = (level < 150 ? dice.Pick(0, 1, 1, 2) : dice.Pick(1, 1, 2, 2, 3)) - (bottom > lowest ? 1 : 0);
            foreach (var twist in dice.Shuffled(Twist.All))
            {
                if (wanted > 0 && twist.Plant(sketch, dice, bottom, bottom + 9))
                    wanted--;
            }
        }

        if (sketch.Count(symbol => symbol == '+') == 0)
            Twist.BonusBall.Plant(sketch, dice, lowest, sketch.Height);
    }

    /// <summary>Darker bricks are stronger, so the rows' strengths are also the level's shading.</summary>
    static float[] Shading(Sketch sketch, SeededRandom dice)
    {
        var lowest = sketch.Places.First(at => sketch[at.X, at.Y].IsBrick()).Y;
        var weight = dice.Pick<Func<int, float>>(
            _ => 1,
            row => 0.7f + 0.075f * Math.Min(row, 8),
            row => 0.5f + 0.125f * Math.Min(row, 8),
            row => 1.25f - 0.1f * Math.Min(Math.Abs(row - 4), 5));
        return [.. Enumerable.Range(-lowest, sketch.Height).Select(row => weight(Math.Max(row, 0)))];
    }

    void Mirror(LevelMap grid) =>
        grid.tiles = [.. grid.tiles.Chunk(grid.gridWidth).SelectMany(row => row.Reverse()).Select(Mirrored)];

    uint Mirrored(uint word)
    {
        var tile = TileWord.Decode(word);
        if (word == TileWord.Empty || settings.dontFlipTileIds.Contains(tile.tileId))
            return word;

        // A quarter turn swaps a tile's own axes, so there it is the other flip that mirrors it on the board.
        return (tile with
        {
            flipVertical = tile.flipVertical ^ tile.rot90,
            flipHorizontal = tile.flipHorizontal ^ !tile.rot90,
        }).Encode();
    }
}
