/*
 * Exercises the file-backed preference store across simulated runs of the game that share one
 * temporary folder. Each Play call opens a store and a stage, runs a session and closes both, so
 * values can reach the next Play through the files alone. Tests damage, delete or add files
 * between two runs and then check which state is loaded and what is left on disk.
 */
namespace Brickvolley.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The using variables are disposed in reverse order, the stage before its store, so the store
    /// is still open while the stage shuts down. Closing the store also frees the folder for the
    /// next call.
    /// </summary>
    void Play(Action<Stage, Preferences> session)
    {
        using var store = new FilePreferenceStore(folder.Root);
        using var stage = new Stage(options: new RuntimeOptions { PreferenceStore = store });
        session(stage, stage.Runtime.Preferences);
    }

    void SaveCoins(int coins) => Play((_, preferences) =>
    {
        preferences.SetInt("coins", coins);
        Assert.True(preferences.SaveNow());
    });

    [Fact]
    public void The_last_frame_of_every_type_of_value_comes_back_from_the_disk()
    {
        Play((stage, preferences) =>
        {
            // The non-ASCII letter, the quotes and the line break have to survive escaping. There
            // is no SaveNow here: the values get to disk through the steps and the shutdown.
            preferences.SetString("string", "별 \"3\"\n");
            for (var frame = 1; frame <= 100; frame++)
            {
                preferences.SetInt("int", frame);
                stage.Step();
            }
        });

        Play((_, preferences) =>
            Assert.Equal((100, "별 \"3\"\n"), (preferences.GetInt("int"), preferences.GetString("string"))));
    }

    /// <summary>
    /// The cases cover no text, valid JSON without the expected sections, text cut off midway, a
    /// null section and a null value. Text that parses is therefore not enough to be accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints":{"coins":""")]
    [InlineData("""{"ints":null,"strings":{}}""")]
    [InlineData("""{"ints":{},"strings":{"a":null}}""")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        // Two saves are needed: the second leaves 2 in preferences.json and 1 in the backup, which
        // is why 1 is expected after the damage.
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(folder.PathOf("preferences.json"), damage);

        Play((stage, preferences) =>
        {
            Assert.Equal(1, preferences.GetInt("coins"));
            Assert.Contains("damaged", Assert.Single(stage.Lines(LogChannel.Error)));
        });

        // Saving after a recovery must leave the set-aside copy untouched, byte for byte as text,
        // and give a main file that loads again.
        SaveCoins(3);
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("preferences.json.damaged")));
        Play((_, preferences) => Assert.Equal(3, preferences.GetInt("coins")));
    }

    // What a kill leaves behind: half of the new file; or all of it, once the old backup has gone.
    [Theory]
    [InlineData("""{"ints":{"co""", true)]
    [InlineData("""{"ints":{"coins":3},"strings":{}}""", false)]
    public void A_write_cut_short_by_a_kill_leaves_the_whole_state_before_it(string draft, bool hasBackup)
    {
        SaveCoins(1);
        SaveCoins(2);
        // The main file holds 2 in both cases. Even a complete draft with 3 is ignored while that
        // file is there, with or without a backup, and no error is logged.
        if (!hasBackup)
            File.Delete(folder.PathOf("preferences.backup.json"));
        File.WriteAllText(folder.PathOf("preferences.json.new"), draft);

        Play((stage, preferences) =>
        {
            Assert.Equal(2, preferences.GetInt("coins"));
            Assert.Empty(stage.Lines(LogChannel.Error));
        });

        SaveCoins(4);
        Play((_, preferences) => Assert.Equal(4, preferences.GetInt("coins")));
        // The next successful save also clears away the leftover draft.
        Assert.False(File.Exists(folder.PathOf("preferences.json.new")));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        // The store opened by Play still holds the folder here, so the second constructor throws.
        // The save afterwards shows that disposing the first store gave the folder up.
        Play((_, _) => Assert.Throws<FolderInUseException>(() => new FilePreferenceStore(folder.Root)));
        SaveCoins(1);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_does_not_stop_the_game()
    {
        // A plain file stands where the parent folder would have to be, so "saves" cannot be
        // created. Opening the store still succeeds, SaveNow reports false, and the value stays
        // readable from memory.
        using var store = new FilePreferenceStore(Path.Combine(folder.Write("a-file", []), "saves"));
        using var stage = new Stage(options: new RuntimeOptions { PreferenceStore = store });
        stage.Runtime.Preferences.SetInt("coins", 5);

        Assert.False(stage.Runtime.Preferences.SaveNow());
        Assert.Equal(5, stage.Runtime.Preferences.GetInt("coins"));
        Assert.Single(stage.Lines(LogChannel.Error));
    }
}
