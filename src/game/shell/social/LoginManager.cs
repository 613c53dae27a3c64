/*
 * Carries the player from sign-in to saved bytes: OnStart opens the store and signs in, a
 * successful SignInFinished opens the saved game, opening it starts a read, and OnRead hands any
 * bytes to onDataLoadCompleted. The steps answer in callbacks, so savedGame and hasBeenRead record
 * how far this has come. Reading and deleting need an open game; writing also needs a finished
 * read.
 */
namespace Brickvolley.Shell;

/// <summary>Starts the store and the sign-in, and keeps the one cloud saved game. Failures are only logged.</summary>
public sealed class LoginManager : ShellComponent
{
    public const string SavedGameName = "SavedGame";

    ISavedGame? savedGame;
    bool hasBeenRead;

    /// <summary>With the saved game's bytes, after a sign-in that found some.</summary>
    public event Action<byte[]>? onDataLoadCompleted;

    /// <summary>The bytes that were read last.</summary>
    public byte[]? data { get; private set; }

    public void OpenSavedGame() => Services.GameServices.OpenSavedGame(SavedGameName)
        .Then(opened =>
        {
            Trace("Saved game opened successfully!");
            savedGame = opened;
            ReadSavedGame();
        })
        .Catch(error => Trace("Open saved game failed with error: " + error.Message));

    public void ReadSavedGame()
    {
        if (savedGame is not { IsOpen: true })
        {
            Trace("You must open the saved game before reading its data.");
            return;
        }

        // Writes are refused again until this read succeeds. If it fails, the flag stays false and
        // WriteSavedGame keeps dropping bytes.
        hasBeenRead = false;
        savedGame.Read()
            .Then(OnRead)
            .Catch(error => Trace("Reading saved game data failed with error: " + error.Message));
    }

    /// <summary>Drops the bytes until the saved game has been opened and read: it may hold more than they do.</summary>
    public void WriteSavedGame(byte[] bytes)
    {
        if (savedGame is not { IsOpen: true } || !hasBeenRead)
        {
            Trace("You must open the saved game before writing to it.");
            return;
        }

        vn.trace("[LoginManager] Saving Data Bytes", bytes);
        savedGame.Write(bytes)
            .Then(() => Trace("Saved game data has been written successfully!"))
            .Catch(error => Trace("Writing saved game data failed with error: " + error.Message));
    }

    public void DeleteSavedGame()
    {
        if (savedGame is not { IsOpen: true })
        {
            Trace("You must open the saved game before delete its data.");
            return;
        }

        Trace("Deleteing saved game:" + savedGame.Name);
        savedGame.Delete();
    }

    /// <summary>
    /// A sign-in started elsewhere, as by LeaderBoardButtonController, ends here too, so its
    /// success opens and reads the saved game again.
    /// </summary>
    protected override void OnEnable() => Services.GameServices.SignInFinished += OnSignInFinished;

    protected override void OnDisable() => Services.GameServices.SignInFinished -= OnSignInFinished;

    protected override void OnStart()
    {
        Services.Store.Open();
        Services.GameServices.SignIn();
    }

    void OnSignInFinished(bool succeeded)
    {
        Trace(succeeded ? "User logged in successfully." : "User login failed.");
        if (succeeded)
            OpenSavedGame();
    }

    void OnRead(byte[] bytes)
    {
        // Set before the length check: an empty saved game also counts as read, or a new player's
        // first save could never be written.
        hasBeenRead = true;
        vn.trace(
            $"[LoginManager] Saved game data has been retrieved successfully!, data.Length: {bytes.Length}, data",
            bytes);
        if (bytes.Length == 0)
        {
            Trace("The saved game has no data!");
            return;
        }

        // Handlers must use the bytes they are passed: until they return, data still holds the
        // previous ones, or null.
        onDataLoadCompleted?.Invoke(bytes);
        data = bytes;
    }

    static void Trace(string text) => vn.trace("[LoginManager] " + text);
}
