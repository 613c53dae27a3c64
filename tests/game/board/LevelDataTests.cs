/*
 * Checks how level data becomes a board: the bits of a tile word, a picture that is built and read
 * back, level files that must be refused, a map held in memory, and the score needed for three
 * stars. Levels are drawn as rows of eleven characters, top row first. A refused file is swapped
 * into the installation before the game starts, and the game must then report it once and return
 * to the title.
 */
namespace Brickvolley.Tests.Board;

public class LevelDataTests
{
    /// <summary>
    /// A valid 2 by 2 grid, so cases built on it need four tiles and are refused only for the
    /// reason they name.
    /// </summary>
    const string Grid = "\"gridWidth\":2,\"gridHeight\":2";

    /// <summary>
    /// The kind sits in the low bits, the brush in bits 16 to 27, and the top three bits are
    /// vertical, horizontal and turned. 0xEFFF sets all of these but leaves out bit 28, which
    /// 0x1000_0003 shows to change nothing.
    /// </summary>
    [Theory]
    [InlineData(0x2000_0003u, false, false, true, 0)]
    [InlineData(0x1000_0003u, false, false, false, 0)]
    [InlineData(0x4001_0003u, false, true, false, 1)]
    [InlineData(0xEFFF_0003u, true, true, true, 4095)]
    public void A_tile_word_is_decoded_by_its_bits(uint word, bool vertical, bool horizontal, bool turned, int brush) =>
        Assert.Equal(new TileWord(3, vertical, horizontal, turned, brush), TileWord.Decode(word));

    [Fact]
    public void Every_kind_and_orientation_stands_on_the_board_as_it_was_drawn()
    {
        string[] picture = ["#LJF7o*HMXV", "D@B=ljfq.I.", "+-|%Y!....."];
        using var play = Play(balls: 1, hp: 20, lowestRow: 5, picture);

        play.AssertBoard(5, picture);
        // A kind added to the enum must also be drawn in the picture, or the two counts differ.
        Assert.Equal(Enum.GetValues<PieceKind>().Length, play.Game.Bricks.DistinctBy(brick => brick.tileId).Count());
        Assert.Equal(picture, LevelPicture.Draw(LevelPicture.Read(1, 1, picture)));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{\"ballCount\":", "not the JSON")]
    [InlineData("null", "not the JSON")]
    [InlineData("{}", "no grid")]
    [InlineData($"{{\"ballCount\":5,{Grid},\"tiles\":[0,0,0]}}", "3 tiles")]
    [InlineData($"{{\"ballCount\":5,{Grid},\"tiles\":[0,0,0,0],\"hps\":[9]}}", "hit points for 1 of its 2 rows")]
    [InlineData("""{"ballCount":5,"gridWidth":12,"gridHeight":1,"tiles":[0,0,0,0,0,0,0,0,0,0,0,0]}""", "12 columns")]
    [InlineData($"{{{Grid},\"tiles\":[0,0,0,0]}}", "no balls")]
    [InlineData($"{{\"ballCount\":5,{Grid},\"tiles\":[0,0,0,77]}}", "unknown brick kind 77")]
    public void A_bad_level_file_is_reported_and_leads_back_to_the_title(string? text, string reason)
    {
        var installation = new Installation().Seasoned();
        installation.Resources.ReplaceText("Levels/Level0000", text);
        using var play = new Playthrough(installation);

        play.Tap("Play");
        play.Run(1);
        play.TapAt(new Vector2(540, 1000));
        play.Run(1);

        var error = Assert.Single(play.Logged, entry => entry.Text.Contains("Levels/Level0000"));
        Assert.Equal(LogChannel.Error, error.Channel);
        Assert.Contains(reason, error.Text);
        Assert.Contains("Level 1 could not be loaded", play.TextsOf("GiftPopup"));
        Assert.Equal(
            (State.Title, 0, 0), (play.State, play.Game.currentLevel, play.Game.levelMapController.GetHighestLevel()));
        Assert.False(play.IsShown("TopUi") || play.IsShown("BoosterPanel"));
        play.CheckBoardRules();
    }

    [Fact]
    public void A_test_map_takes_the_place_of_the_file_and_rows_without_hit_points_get_fifty()
    {
        using var play = new Playthrough(new Installation().Seasoned());
        // Three columns by six rows, so the piece stands in the lowest row of the drawing below.
        // The line info stays empty, which is what brings in the default of 50, give or take 5.
        var map = new TileMap(3, 6) { [2, 5] = LevelPicture.WordOf('o') };
        SceneObject.Spawn("Sketch").With(map, new LevelInfo { ballCount = 7 }, new LevelLineInfo());
        play.Game.testTileMap = map;

        play.StartLevel(0);

        play.AssertBoard(5, "..o........");
        Assert.Equal(7, play.BallCount);
        Assert.InRange(play.HpAt(2, 5), 45, 55);
    }

    [Fact]
    public void The_three_star_score_counts_bricks_with_hit_points_and_later_rows_for_less()
    {
        // This row waits above the board. The twenty bricks below it count 10 x (0 + 1 + ... + 19)
        // = 1900 points, hence the 190 in the sum; steel and bonus balls add nothing.
        string[] later = ["#####=+...."];
        string[] first = ["##########=", "##########+"];
        using var play = Play(balls: 1, hp: 9, lowestRow: 11, [.. later, .. first]);

        // 20 bricks: 10 x 190 x 0.35. Then 5 bricks: 10 x 10 x 0.1.
        Assert.Equal(665 + 10, play.Game.threeStarScore);
    }
}
