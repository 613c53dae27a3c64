namespace Brickvolley.Soak;

/// <summary>No star record ever falls: neither in the running game, nor in the saves.</summary>
sealed class StarRecords(Installation installation) : IFrameCheck
{
    readonly Record saved = new("saved");
    Record running = null!;
    int total;
    object? lastSave;

    /// <summary>A run begins with what the last save held.</summary>
    public StarRecords Follow()
    {
        CheckSaves();
        (running, total) = (new Record("running"), saved.Stars.Sum());
        return this;
    }

    public void Check(Frame frame)
    {
        CheckSaves();
        running.Update(frame.Play.Preferences);

        var shown = frame.Play.Game.levelMapController.GetTotalStarCount();
        Require(shown >= total, $"The stars fell from {total} to {shown}");
        total = shown;
    }

    void CheckSaves()
    {
        if (installation.Saves.Load() is var save && save != lastSave)
            saved.Update(new Preferences(installation.Saves));
        lastSave = save;
    }

    sealed class Record(string name)
    {
        string text = "";

        public int[] Stars { get; private set; } = [];

        public void Update(Preferences preferences)
        {
            if (preferences.GetString(PreferenceKeys.StarCounts) is var stored && stored == text)
                return;

            var stars = preferences.GetIntArray(PreferenceKeys.StarCounts);
            for (var level = 0; level < Stars.Length; level++)
                Require(stars.ElementAtOrDefault(level) >= Stars[level], $"The {name} record of level {level + 1} fell");
            (text, Stars) = (stored, stars);
        }
    }
}
