/*
 * Gathers what it takes to produce the levels from a checkout: picture files, generation settings
 * and the tuning table of a seed. The constructor reads both picture files and hands the finished
 * settings to the generator, while Build reads the tuning table only when called. It takes the
 * first levels from the drawn pictures and composes the rest. TextOf and FileOf give the content
 * and the path of a level's file.
 */
namespace Brickvolley.Levels;

/// <summary>The sources of the level files in a checkout, and the settings that turn them into levels.</summary>
sealed class Workshop
{
    public const int DefaultSeed = 1;

    public Workshop(string root, int seed = DefaultSeed)
    {
        var pictures = Path.Combine(root, "tools", "levels", "pictures");
        Settings = new LevelExporter
        {
            tilemapDirectory = pictures,
            exportDirectory = Path.Combine(root, "assets", "Levels"),
            tilemapsForExport = PictureBook.Read(Path.Combine(pictures, "opening.txt")),
            tilemapsForRandomGeneration = PictureBook.Read(Path.Combine(pictures, "figures.txt")),
            randomGenerationConfigs =
            [
                new(startLevel: 30, endLevel: 49, ballCount: 50, stackCount: 1),
                new(startLevel: 50, endLevel: 199, ballCount: 50, stackCount: 2),
                new(startLevel: 200, endLevel: 399, ballCount: 55, stackCount: 2),
                new(startLevel: 400, endLevel: 599, ballCount: 60, stackCount: 3),
                new(startLevel: 600, endLevel: 799, ballCount: 65, stackCount: 3),
                new(startLevel: 800, endLevel: 999, ballCount: 70, stackCount: 3),
            ],
            hpIncreaseStartLine = Game.ScreenGridHeight,
            hpIncreaseAmount = 3,
            fixedTileIds = Ids([PieceKind.Square, PieceKind.Triangle, PieceKind.Diamond, PieceKind.BonusBall]),
            dontFlipTileIds = Ids(Enum.GetValues<PieceKind>().Except([PieceKind.Triangle, PieceKind.SteelTriangle])),
        };
        Generator = new Generator(Settings, seed);
        // The seed is part of the name because a take and its hit points belong to what the
        // generator composes from that seed.
        TuningPath = Path.Combine(root, "tools", "levels", "tuning", $"seed-{seed}.txt");
    }

    public LevelExporter Settings { get; }
    public Generator Generator { get; }
    public string TuningPath { get; }
    public int DrawnCount => Settings.tilemapsForExport.Count;

    /// <summary>Every level, in order.</summary>
    public List<LevelMap> Build()
    {
        // Levels count from 0 here but from 1 in the table and in the error message. A missing
        // table loads as empty, so the first level past the drawn ones throws.
        var tuning = Tuning.Load(TuningPath);
        return
        [
            .. Enumerable.Range(0, Rules.LevelCount).Select(level =>
                level < DrawnCount ? LevelMap.FromTilemap(Settings.tilemapsForExport[level])
                : tuning.TryGetValue(level, out var tuned) ? Generator.Compose(level, tuned.Take).WithHp(tuned.Hp)
                : throw new InvalidDataException($"{TuningPath} lacks level {level + 1}: run tune.")),
        ];
    }

    public static string TextOf(LevelMap level) => JsonDoc.WriteObject(level) + "\n";

    public string FileOf(int level) =>
        Path.Combine(Settings.exportDirectory, Path.GetFileName(LevelFile.PathOf(level)) + ".json");

    /// <summary>
    /// A tile id is simply the number of its PieceKind.
    /// </summary>
    static int[] Ids(IEnumerable<PieceKind> kinds) => [.. kinds.Select(kind => (int)kind)];
}
