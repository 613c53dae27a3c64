/*
 * Keeps a player's progress on this computer, with file work handed to Disk and its outcome
 * returned as promises. Signing in always succeeds at once, and no other method here depends on
 * it.
 */
namespace Brickvolley.Desktop;

/// <summary>Game services without an account: saved games are files, leaderboards hold one player's bests.</summary>
sealed class LocalProfile(string savedGameFolder, string scoreFile, Disk disk, Overlay overlay) : IGameServices
{
    public event Action<bool>? SignInFinished;

    public bool IsSignedIn { get; private set; }

    public void SignIn()
    {
        IsSignedIn = true;
        SignInFinished?.Invoke(true);
    }

    public Promise<ISavedGame> OpenSavedGame(string name) => disk.Run<ISavedGame>(() =>
    {
        Directory.CreateDirectory(savedGameFolder);
        return new SavedGameFile(name, Path.Combine(savedGameFolder, name + ".save"), disk);
    });

    /// <summary>
    /// Only a higher score is written: with a best of 500, reporting 500 leaves the file alone,
    /// while 501 replaces it. A leaderboard without an entry takes any score.
    /// </summary>
    public Promise ReportScore(string leaderboard, long score) => disk.Run(() =>
    {
        var scores = ReadScores();
        if (scores.TryGetValue(leaderboard, out var best) && best >= score)
            return;

        scores[leaderboard] = score;
        Disk.WriteJson(scoreFile, scores);
    });

    /// <summary>
    /// A failed read ends in a notice with the error's message instead of the list.
    /// </summary>
    public void ShowLeaderboards() => disk.Run(ReadScores)
        .Then(scores => overlay.Show(ServiceDialogs.Leaderboards(scores)))
        .Catch(error => overlay.Show(ServiceDialogs.Notice("LEADERBOARDS", "They cannot be read:", error.Message)));

    SortedDictionary<string, long> ReadScores() => Disk.ReadJson<SortedDictionary<string, long>>(scoreFile);
}
