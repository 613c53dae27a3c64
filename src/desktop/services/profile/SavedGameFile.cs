namespace Brickvolley.Desktop;

/// <summary>A saved game in one file, which is always replaced whole. Between computers, the last write wins.</summary>
sealed class SavedGameFile(string name, string path, Disk disk) : ISavedGame
{
    public string Name => name;
    public bool IsOpen { get; private set; } = true;

    public Promise<byte[]> Read() => disk.Run(() => File.Exists(path) ? File.ReadAllBytes(path) : []);

    public Promise Write(byte[] data) => disk.Run(() => AtomicFile.Write(path, data));

    public void Delete()
    {
        IsOpen = false;
        disk.Run(() => File.Delete(path)).Catch(error => Log.Error($"{path} was not deleted: {error.Message}"));
    }
}
