/*
 * Checks the level files that ship with the game, and the rules and generator behind them. The
 * levels are loaded once into a static array, which the tests only read. The first thirty are
 * treated as drawn by hand and the rest as generated, and each group has its own expectations.
 */
namespace Brickvolley.Tests.Levels;

public class ShippedLevelsTests
{
    /// <summary>
    /// Assets must stay above Shipped, since static fields are initialised in the order they are
    /// written and loading needs it.
    /// </summary>
    static readonly Resources Assets = Resources.BesideProgram();
    static readonly LevelMap[] Shipped =
        [.. Enumerable.Range(0, new Game().maxLevel).Select(level => LevelFile.Load(Assets, level))];

    [Fact]
    public void Every_level_loads_keeps_the_rules_and_is_one_of_a_kind()
    {
        Assert.All(Shipped, level => Assert.Null(Rules.FindFault(Sketch.Of(level))));
        // The highest hp times the armoured scale may be 994 at most, so that adding 5 stays
        // within three digits.
        Assert.All(Shipped, level => Assert.InRange(level.hps.Max() * Piece.HpScale(PieceKind.Armoured) + 5, 1, 999));
        Assert.Distinct(Shipped.Select(Rules.Identity));
    }

    [Fact]
    public void The_drawn_levels_show_every_piece_and_bring_in_one_at_a_time()
    {
        var known = new HashSet<PieceKind>();
        // Add returns true only for a kind not met before, so the count is the number of new kinds
        // in this level, however many tiles share one.
        foreach (var level in Shipped[..30])
            Assert.InRange(Tiles(level).Count(tile => known.Add(tile.Kind)), 0, 1);

        Assert.Equal([PieceKind.IronBlock], Enum.GetValues<PieceKind>().Except(known));
    }

    [Fact]
    public void The_generated_levels_use_every_piece_and_flag_and_many_are_tall()
    {
        var tiles = Shipped[30..].SelectMany(Tiles).ToHashSet();

        Assert.Equal([PieceKind.IronBlock], Enum.GetValues<PieceKind>().Except(tiles.Select(tile => tile.Kind)));
        Assert.Contains(tiles, tile => tile.flipVertical);
        Assert.Contains(tiles, tile => tile.flipHorizontal);
        Assert.Contains(tiles, tile => tile.rot90);
        Assert.InRange(Shipped.Count(level => level.gridHeight > Game.ScreenGridHeight), 300, 500);
    }

    [Fact]
    public void Generating_again_gives_the_shipped_files()
    {
        var workshop = new Workshop(Path.GetDirectoryName(Assets.Folder)!);

        Assert.All(workshop.Build(), (map, level) =>
            Assert.Equal(File.ReadAllText(workshop.FileOf(level)).TrimEnd(), Workshop.TextOf(map).TrimEnd()));
    }

    /// <summary>
    /// Bricks with three or more rows beneath them pass, while the one with two is too low. A null
    /// fault means the layout is sound.
    /// </summary>
    [Theory]
    [InlineData(null, ".=#=. .=.=. ..... ..... .....")]
    [InlineData(null, "..#.. ==#== ..... ..... .....")]
    [InlineData("steel seals something in", "..=.. .=#=. ..=.. ..... .....")]
    [InlineData("steel seals something in", "..+.. ==q== ..... ..... .....")]
    [InlineData("a brick starts too low", "..#.. ..... .....")]
    [InlineData("sinking steel may wall in a brick that stays put", ".=... ..X.. ..... ..... .....")]
    [InlineData("a diffuser may plug the way down through steel", "..#.. =fYq= ..... ..... .....")]
    public void The_rules_tell_a_sound_layout_from_an_unfair_one(string? fault, string picture) =>
        Assert.Equal(fault, Rules.FindFault(Sketch.Stamp(picture)));

    static IEnumerable<TileWord> Tiles(LevelMap level) =>
        level.tiles.Where(word => word != TileWord.Empty).Select(TileWord.Decode);
}
