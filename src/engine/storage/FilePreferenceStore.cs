using System.Text.Json;

namespace Brickvolley.Engine.Storage;

/// <summary>Keeps the preferences in a folder, with a backup, and holds that folder against a second copy.</summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    readonly string path;
    readonly string backupPath;
    readonly FileStream? folderLock;
    Task writing = Task.CompletedTask;
    volatile IReadOnlyDictionary<string, object>? newest;
    IReadOnlyDictionary<string, object>? written;

    /// <exception cref="FolderInUseException">Another store has the folder open.</exception>
    public FilePreferenceStore(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        backupPath = Path.Combine(folder, "preferences.backup.json");
        folderLock = Lock(folder);
    }

    public IReadOnlyDictionary<string, object> Load() => TryRead(path) ?? TryRead(backupPath) ?? [];

    public Task Save(IReadOnlyDictionary<string, object> values)
    {
        newest = values;
        return writing = writing.ContinueWith(_ => WriteNewest(), TaskScheduler.Default);
    }

    /// <summary>Lets a write in progress finish, then gives up the folder.</summary>
    public void Dispose()
    {
        Task.WaitAny(writing);
        folderLock?.Dispose();
    }

    // A slow disk skips the states that it has fallen behind on.
    void WriteNewest()
    {
        var values = newest!;
        if (values == written)
            return;

        AtomicFile.Write(path, PreferenceFile.Encode(values), backupPath);
        written = values;
    }

    static FileStream? Lock(string folder)
    {
        var lockPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new FolderInUseException(folder, error);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            // A folder that takes no files can still be played from; the first save reports it.
            return null;
        }
    }

    static Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            return PreferenceFile.Decode(File.ReadAllBytes(file));
        }
        catch (Exception error) when (error is JsonException || IsDiskError(error))
        {
            Log.Error($"{file} is damaged and {SetAside(file)}; using the backup, if there is one. {error.Message}");
            return null;
        }
    }

    static string SetAside(string file)
    {
        var aside = file + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{file}.damaged{number}";

        try
        {
            File.Move(file, aside);
            return $"was kept as {Path.GetFileName(aside)}";
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return "could not be moved aside";
        }
    }

    static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
