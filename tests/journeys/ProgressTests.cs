/*
 * Follows a player's star records from a cleared level to the map, the local saves, the
 * leaderboards and the cloud copy. Records are a list with one star count per level, and its
 * length is the index of the next level to play; the screens show that index plus one. Tests seed
 * the saves or the cloud, let reading or signing in stall or fail, and compare StoredStars with
 * CloudText. Two Playthroughs on one installation stand for a restart, and two installations
 * sharing a Cloud stand for two devices.
 */
using System.Text;

namespace Brickvolley.Tests.Journeys;

public class ProgressTests
{
    [Fact]
    public void The_stars_of_a_cleared_level_are_on_the_map_after_a_restart()
    {
        var machine = Journey.Player();
        using (var play = new Playthrough(machine))
        {
            play.StartLevel();
            play.Win();
            // The stars need this time to land; the texts are read when none is flying any more.
            play.Run(1.5);
            Assert.All(["LEVEL 1", "10", "3"], text => Assert.Contains(text, play.TextsOf("LevelClear")));
            Assert.False(play.IsShown("Flying star"));

            play.Tap("LevelClear/Next");
            play.Run(1);
            Assert.Equal("2", play.Game.topUi.stage.Content);
        }

        var scores = machine.GameServices.Cloud.BestScores;
        // One level cleared with three stars gives a best level of 1 and a star total of 3.
        Assert.Equal((1, 3), (scores["High Levels"], scores["Star Counts"]));
        using var again = new Playthrough(machine);
        Assert.Contains("3", again.TextsOf("Title/STARS"));
        OpenMap(again);
        // The cleared level and the one after it can be chosen, and the third is still locked.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(i => again.CanTap(Cell(again, i).button)));
        Assert.Equal(3, Cell(again, 0).stars.Count(star => star.IsLive));

        again.Tap(Cell(again, 0).button);
        Assert.Equal((State.Play, "1"), (again.State, again.Game.topUi.stage.Content));
    }

    [Fact]
    public void The_map_opens_at_the_next_level_and_scrolls_through_a_thousand_with_a_few_cells()
    {
        // With 990 records the next level has index 990, and the map must already show its cell
        // when it opens.
        using var play = new Playthrough(Journey.Player().WithStars([.. Enumerable.Repeat(2, 990)]));
        var list = play.Game.levelMapController.myScroller;
        OpenMap(play);
        Assert.True(play.CanTap(Cell(play, 990).button));

        play.Roll(list, -30);
        Assert.Equal("LEVEL 1000", Cell(play, 999).levelText.Content);

        // The drag begins on the list and moves it far enough for level 1000 to lose its cell. The
        // state stays Ready, so letting go does not count as choosing a level.
        play.PressAt(play.BoardMiddle + new Vector2(0, 400));
        play.MoveTo(play.BoardMiddle - new Vector2(0, 600), frames: 20);
        play.Release();
        play.Run(2);
        Assert.Null(list.CellOf(999));
        Assert.Equal(State.Ready, play.State);
        // Inactive cells are counted too, so a thousand levels must share a few reused cells.
        Assert.InRange(play.Runtime.Scenes.FindAll<LevelCellView>(includeInactive: true).Count, 1, 40);
    }

    [Fact]
    public void A_record_only_improves_and_never_leaves_a_gap()
    {
        using var play = new Playthrough();
        // UpdateLevelData returns the stars gained: 2, then 3 − 2 = 1, then 0 for a worse result.
        // Level 5 is refused with 0 because only two levels are recorded by then, while level 2 is
        // next in line and gains 3.
        var records = play.Game.levelMapController;
        (int Level, int Stars)[] results = [(0, 2), (0, 3), (0, 1), (1, 2), (5, 3), (2, 3)];

        Assert.Equal([2, 1, 0, 2, 0, 3], results.Select(result => records.UpdateLevelData(result.Level, result.Stars)));
        // The exact stored text is pinned, so a change to the storage format fails here.
        Assert.Equal("AQMAAAACAAAAAwAAAA==", play.Preferences.GetString("StarCounts"));
        Assert.Equal("[3,2,3]", CloudText(play.Installation));
    }

    [Fact]
    public void A_second_installation_goes_on_from_the_cloud_copy()
    {
        var cloud = new Cloud();
        using (var first = new Playthrough(Journey.Player(cloud: cloud)))
        {
            first.StartLevel();
            first.Win();
        }

        // This machine has empty saves of its own, so its first record can come only from the
        // shared cloud.
        using var second = new Playthrough(Journey.Player(cloud: cloud));
        Assert.Contains("1", second.TextsOf("Title/LEVELS"));
        second.StartLevel();
        second.Win();
        Assert.Equal([3, 3], second.StoredStars);
        Assert.Equal("[3,3]", CloudText(second.Installation));
    }

    [Theory]
    [InlineData("[1,3,1]", "[3,3,2]")]
    [InlineData("[1,1,1,2]", "[3,1,2,2]")]
    [InlineData("[1,2]", "[3,2,2]")]
    [InlineData("[]", "[3,1,2]")]
    [InlineData("", "[3,1,2]")]
    [InlineData("null", "[3,1,2]")]
    [InlineData("[3,3,3,", "[3,1,2]")]
    [InlineData("{\"a\":1}", "[3,1,2]")]
    [InlineData("[3,3,3,99]", "[3,1,2]")]
    public void Each_level_keeps_its_better_record_and_a_damaged_cloud_copy_changes_nothing(string copy, string merged)
    {
        // The better count is taken level by level and the longer list sets the length: [3,1,2]
        // with [1,1,1,2] gives [3,1,2,2]. One count out of range, such as 99, rejects the whole
        // copy, including its valid entries.
        using var play = new Playthrough(WithCloudCopy(copy).WithStars(3, 1, 2));
        // Leaving the game, even for no time, makes it save, so the cloud can be compared
        // afterwards.
        play.LeaveFor(TimeSpan.Zero);

        Assert.Equal(merged, $"[{string.Join(',', play.StoredStars)}]");
        Assert.Equal(merged, CloudText(play.Installation));
        Assert.Equal(play.StoredStars.Length, play.Game.GetCurrentLevel());
    }

    [Theory]
    [InlineData(Outcome.Stall)]
    [InlineData(Outcome.Fail)]
    public void A_cloud_copy_that_has_not_been_read_is_not_overwritten(Outcome reading)
    {
        var machine = WithCloudCopy("[3,3,3]");
        machine.GameServices.Reading.Outcome = reading;
        using var play = new Playthrough(machine);
        play.StartLevel();
        play.Win();
        // Both the win and the departure are occasions to save; without a successful read, the
        // three unread records would be replaced by a single one.
        play.LeaveFor(TimeSpan.FromMinutes(1));

        Assert.Equal([3], play.StoredStars);
        Assert.Equal("[3,3,3]", CloudText(machine));
    }

    [Fact]
    public void A_cloud_copy_that_arrives_during_play_leaves_the_board_alone_and_names_the_next_level()
    {
        var machine = WithCloudCopy("[3,3,3]");
        machine.GameServices.Reading.Outcome = Outcome.Stall;
        using var play = new Playthrough(machine);
        play.StartLevel();
        // The copy arrives with the board already loaded, so the label must stay at 1. The next
        // start goes to level 4, after the three records.
        machine.GameServices.Reading.Resume();
        play.Tap("Pause");
        Assert.Equal("1", play.Game.topUi.stage.Content);

        play.Tap("PauseDialog/Home");
        play.Run(0.5);
        play.StartLevel();
        Assert.Equal("4", play.Game.topUi.stage.Content);
    }

    [Fact]
    public void The_ready_screen_announces_the_level_of_a_cloud_copy_that_arrives_while_it_is_up()
    {
        var machine = WithCloudCopy("[3,3,3]");
        machine.GameServices.Reading.Outcome = Outcome.Stall;
        using var play = new Playthrough(machine);
        play.Tap("Title/Play");

        machine.GameServices.Reading.Resume();
        play.Run(0.5);

        Assert.Contains("4", play.TextsOf("Ready"));
    }

    [Fact]
    public void After_a_failed_sign_in_progress_is_kept_locally_and_the_leaderboard_button_tries_again()
    {
        var machine = Journey.Player();
        var services = machine.GameServices;
        services.SigningIn.Outcome = Outcome.Fail;
        using var play = new Playthrough(machine);
        play.StartLevel();
        play.Win();
        play.Tap("LevelClear/Home");
        play.Run(0.5);
        Assert.Equal([3], play.StoredStars);
        Assert.Empty(services.Cloud.SavedGames);

        services.SigningIn.Resume();
        // The first tap only signs in, and the second shows the leaderboards.
        play.Tap("Leaderboards");
        Assert.Equal(0, services.LeaderboardsShown);
        play.Tap("Leaderboards");
        Assert.Equal(1, services.LeaderboardsShown);
    }

    [Fact]
    public void Stored_records_that_are_not_base64_count_as_none()
    {
        using var play = new Playthrough(Journey.Player().With(saves => saves.SetString("StarCounts", "three stars!")));
        Assert.True(play.HasLogged("Corrupt preference file for StarCounts"));
        play.StartLevel();
        Assert.Equal("1", play.Game.topUi.stage.Content);
    }

    [Fact]
    public void The_secret_presses_unlock_every_level_for_good_but_only_in_the_options()
    {
        var machine = Journey.Player();
        using (var play = new Playthrough(machine))
        {
            // The key is read from the game, so the test does not depend on its value.
            var key = play.Manager.optionPanel.Require<CheatKeyDetector>().key;
            PressHalves(play, key);
            Assert.Empty(play.StoredStars);

            play.Tap("Options");
            // Two extra presses come first, to show that the key is found after others and need
            // not begin the series.
            PressHalves(play, "11" + key);
            play.Quit();
        }

        using var again = new Playthrough(machine);
        // All 1000 levels at three stars make 3000. The current level stays at 999, the last
        // index, although the list is 1000 long.
        Assert.Equal((3000, 999), (again.Game.levelMapController.GetTotalStarCount(), again.Game.GetCurrentLevel()));

        static void PressHalves(Playthrough play, string halves)
        {
            // The screen is 1080 wide, so 539 and 540 are the pixels on either side of its middle.
            foreach (var half in halves)
                play.TapAt(new Vector2(half == '0' ? 539 : 540, 10));
        }
    }

    static void OpenMap(Playthrough play)
    {
        play.Tap("Title/Play");
        play.Tap("Ready/Levels");
        play.Run(0.5);
    }

    /// <summary>
    /// The level counts from zero and must be in view, as the list returns null for a level without
    /// a cell.
    /// </summary>
    static LevelCellView Cell(Playthrough play, int level) =>
        (LevelCellView)play.Game.levelMapController.myScroller.CellOf(level)!;

    static Installation WithCloudCopy(string text) =>
        Journey.Player(cloud: new Cloud { SavedGames = { ["SavedGame"] = Encoding.UTF8.GetBytes(text) } });

    static string CloudText(Installation machine) =>
        Encoding.UTF8.GetString(machine.GameServices.Cloud.SavedGames["SavedGame"]);
}
