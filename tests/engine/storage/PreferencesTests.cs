/*
 * Tests typed preferences on top of an in-memory store: when values are saved, how save failures
 * are reported, and how values of a wrong type or layout are read. The store field outlives the
 * stages a test starts, so starting another stage on it acts as the next run of the game. Tests of
 * plain reading and writing use Preferences directly, while those that need frames or logged
 * errors go through a Stage.
 */
namespace Brickvolley.Tests.Storage;

public class PreferencesTests
{
    readonly MemoryPreferenceStore store = new();

    Stage Start() => new(options: new RuntimeOptions { PreferenceStore = store });

    [Fact]
    public void A_killed_run_keeps_whole_frames_and_a_quit_keeps_everything()
    {
        using (var killed = Start())
        {
            killed.Runtime.Preferences.SetInt("coins", 300);
            killed.Step();
            // The 0 is set after the last Step and the stage is disposed without Quit, so this
            // unfinished frame is lost and the next run finds 300.
            killed.Runtime.Preferences.SetInt("coins", 0);
        }

        using (var quit = Start())
        {
            Assert.Equal(300, quit.Runtime.Preferences.GetInt("coins"));
            // No Step follows the deletion, so Quit itself has to save it.
            quit.Runtime.Preferences.Delete("coins");
            quit.Runtime.Quit();
        }

        using var last = Start();
        Assert.False(last.Runtime.Preferences.Has("coins"));
    }

    [Fact]
    public void A_full_disk_is_logged_once_and_a_later_save_makes_up_for_it()
    {
        using var stage = Start();
        var preferences = stage.Runtime.Preferences;
        // Three failing frames and a failing SaveNow must yield a single error line, not one for
        // each attempt.
        store.Full = true;
        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("coins", coins);
            stage.Step();
        }

        Assert.False(preferences.SaveNow());
        Assert.Single(stage.Lines(LogChannel.Error));

        store.Full = false;
        Assert.True(preferences.SaveNow());
        // The failed saves lost nothing: the first one that succeeds writes the current value, 3,
        // straight to the store.
        Assert.Equal(3, store.Load()["coins"]);
    }

    [Fact]
    public void Only_one_is_a_true_flag_and_another_type_reads_as_the_fallback()
    {
        var preferences = new Preferences(store);
        preferences.SetInt("two", 2);
        preferences.SetFlag("on", true);

        // The stored 2 exists, so the fallback is not used, and as it is not 1 it reads as false.
        // The fallback is for a missing key or, as with GetString below, a value of another type.
        Assert.False(preferences.GetFlag("two", fallback: true));
        Assert.True(preferences.GetFlag("absent", fallback: true));
        Assert.Equal(1, preferences.GetInt("on"));
        Assert.Equal("none", preferences.GetString("two", "none"));
    }

    /// <summary>
    /// Compares the exact stored text as well as the values read back, since arrays already saved
    /// by players depend on this layout. The cases include a repeated item, a negative one and an
    /// empty array.
    /// </summary>
    [Theory]
    [InlineData("AQMAAAACAAAAAwAAAA==", new[] { 3, 2, 3 })]
    [InlineData("Af////8=", new[] { -1 })]
    [InlineData("AQ==", new int[0])]
    public void Integer_arrays_keep_their_stored_layout(string text, int[] items)
    {
        var preferences = new Preferences(store);
        preferences.SetIntArray("stars", items);

        Assert.Equal(text, preferences.GetString("stars"));
        Assert.Equal(items, preferences.GetIntArray("stars"));
    }

    /// <summary>
    /// Malformed text and a well-formed array of another type give different messages. Both name
    /// the key, and the caller gets an empty array instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("AQMA", "Corrupt preference file for stars")]
    [InlineData("not base64!", "Corrupt preference file for stars")]
    [InlineData("", "Corrupt preference file for stars")]
    [InlineData("AgMAAAA=", "stars is not a Int32 array")]
    public void A_bad_integer_array_is_logged_and_reads_as_empty(string text, string error)
    {
        using var stage = Start();
        stage.Runtime.Preferences.SetString("stars", text);

        Assert.Empty(stage.Runtime.Preferences.GetIntArray("stars"));
        Assert.Equal([error], stage.Lines(LogChannel.Error));
    }
}
