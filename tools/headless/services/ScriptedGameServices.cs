/*
 * Simulates a player's account. Each request goes to the Script of its kind, and the queued answer
 * later settles a promise or raises an event. Saved games and best scores live in the Cloud that
 * is passed in, so they can outlast this object, whereas the sign-in lasts only until the queue is
 * cleared.
 */
namespace Brickvolley.Headless;

/// <summary>What a player's profile holds, apart from any installation.</summary>
public sealed class Cloud
{
    public Dictionary<string, byte[]> SavedGames { get; } = [];
    public Dictionary<string, long> BestScores { get; } = [];
}

/// <summary>Sign-in, saved games and leaderboards, over a <see cref="Headless.Cloud"/>.</summary>
public sealed class ScriptedGameServices : IGameServices
{
    internal ScriptedGameServices(AnswerQueue answers, Cloud cloud)
    {
        (SigningIn, Opening, Reading) = (new Script(answers), new Script(answers), new Script(answers));
        (Writing, Reporting, Cloud) = (new Script(answers), new Script(answers), cloud);
        // The next run therefore starts signed out, while the Cloud keeps its contents.
        answers.Cleared += () => IsSignedIn = false;
    }

    public event Action<bool>? SignInFinished;

    public Cloud Cloud { get; }
    public Script SigningIn { get; }
    public Script Opening { get; }
    public Script Reading { get; }
    public Script Writing { get; }
    public Script Reporting { get; }
    public bool IsSignedIn { get; private set; }
    public int LeaderboardsShown { get; private set; }

    /// <summary>
    /// The flag changes before the event, so listeners read the new state. A failed attempt also
    /// ends an earlier sign-in.
    /// </summary>
    public void SignIn() => SigningIn.Answer(succeeded =>
    {
        IsSignedIn = succeeded;
        SignInFinished?.Invoke(succeeded);
    });

    public Promise<ISavedGame> OpenSavedGame(string name) =>
        Opening.Answer<ISavedGame>(() => new SavedGame(this, name));

    /// <summary>
    /// Sign-in is checked when the call is made, and a refused call does not reach the script or
    /// its count. The lambda runs only on success and keeps the higher score: 50 after 80 leaves
    /// 80.
    /// </summary>
    public Promise ReportScore(string leaderboard, long score) => IsSignedIn
        ? Reporting.Answer(() =>
            Cloud.BestScores[leaderboard] = Math.Max(score, Cloud.BestScores.GetValueOrDefault(leaderboard)))
        : Promise.Rejected<long>(new InvalidOperationException("Nobody is signed in."));

    public void ShowLeaderboards() => LeaderboardsShown++;

    sealed class SavedGame(ScriptedGameServices services, string name) : ISavedGame
    {
        public string Name => name;
        public bool IsOpen { get; private set; } = true;

        /// <summary>
        /// The lookup waits for the answer, so it sees writes made in the meantime. An unknown name
        /// gives an empty array.
        /// </summary>
        public Promise<byte[]> Read() =>
            services.Reading.Answer(() => services.Cloud.SavedGames.GetValueOrDefault(name, []));

        // One that succeeds does so at once, since the game also writes as it quits.
        public Promise Write(byte[] data) => services.Writing.Outcome == Outcome.Succeed
            ? Promise.Resolved(Keep(data))
            : services.Writing.Answer(() => Keep(data));

        public void Delete()
        {
            services.Cloud.SavedGames.Remove(name);
            IsOpen = false;
        }

        /// <summary>
        /// Stores the caller's array itself, and Read hands the same one out, so neither side may
        /// change it afterwards.
        /// </summary>
        byte[] Keep(byte[] data) => services.Cloud.SavedGames[name] = data;
    }
}
