/*
 * Keeps the last seen stars of the running game, the saves and the cloud copy, and compares each
 * new version with the one before, level by level. Follow must come before the first Check, as it
 * creates the running record and sets the total. The saved record outlives a run, while the other
 * two start afresh.
 */
using System.Text.Json;

namespace Brickvolley.Soak;

/// <summary>No star record ever falls: not in the running game, the saves or the cloud copy.</summary>
sealed class StarRecords(Installation installation) : IFrameCheck
{
    readonly Record saved = new("saved");
    Record running = null!;
    Record cloud = new("cloud");
    int total;

    /// <summary>A run begins with what the last save held, and with what another device left in the cloud.</summary>
    public StarRecords Follow()
    {
        (running, cloud) = (new Record("running"), new Record("cloud"));
        CheckCopies();
        total = saved.Stars.Sum();
        return this;
    }

    public void Check(Frame frame)
    {
        CheckCopies();
        var preferences = frame.Play.Preferences;
        running.Update(preferences.GetString(PreferenceKeys.StarCounts), _ => StarsIn(preferences));

        // Also checks the total on the level map, starting from the sum of the saved stars.
        var shown = frame.Play.Game.levelMapController.GetTotalStarCount();
        Require(shown >= total, $"The stars fell from {total} to {shown}");
        total = shown;
    }

    public void CheckCopies()
    {
        saved.Update(installation.Saves.Load(), _ => StarsIn(new Preferences(installation.Saves)));
        if (installation.GameServices.Cloud.SavedGames.TryGetValue(LoginManager.SavedGameName, out var copy))
            cloud.Update(copy, StarsIn);
    }

    static int[] StarsIn(Preferences preferences) => preferences.GetIntArray(PreferenceKeys.StarCounts);

    /// <summary>A damaged copy holds nothing worth keeping.</summary>
    static int[] StarsIn(byte[] copy)
    {
        try
        {
            var stars = JsonSerializer.Deserialize<int[]>(copy) ?? [];
            // One value outside 1 to 3 discards the whole copy: [3, 0, 2] is read as no stars.
            return stars.All(each => each is >= 1 and <= 3) ? stars : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    sealed class Record(string name)
    {
        object? lastSource;

        public int[] Stars { get; private set; } = [];

        public void Update<T>(T source, Func<T, int[]> read) where T : class
        {
            // Skips the reading while the source is the same object as last time.
            if (source == lastSource)
                return;

            var stars = read(source);
            // Goes by the old length, with 0 for a missing level: after [3, 2], [3] fails at level
            // 2, while [3, 2, 1] passes.
            for (var i = 0; i < Stars.Length; i++)
                Require(stars.ElementAtOrDefault(i) >= Stars[i], $"The {name} record of level {i + 1} fell");
            (lastSource, Stars) = (source, stars);
        }
    }
}
