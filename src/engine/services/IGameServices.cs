namespace Brickvolley.Engine.Services;

/// <summary>The player's profile, with its saved games and leaderboards.</summary>
public interface IGameServices
{
    /// <summary>Answers <see cref="SignIn"/>, with whether it worked.</summary>
    event Action<bool>? SignInFinished;

    bool IsSignedIn { get; }

    void SignIn();

    /// <summary>One that does not exist yet opens empty. The service settles conflicts between copies.</summary>
    Promise<ISavedGame> OpenSavedGame(string name);

    /// <summary>The leaderboard keeps the best score.</summary>
    Promise ReportScore(string leaderboard, long score);

    void ShowLeaderboards();
}

/// <summary>Bytes that follow the player from one installation to the next.</summary>
public interface ISavedGame
{
    string Name { get; }

    /// <summary>It stays open after a write, until it is deleted.</summary>
    bool IsOpen { get; }

    Promise<byte[]> Read();

    Promise Write(byte[] data);

    void Delete();
}
