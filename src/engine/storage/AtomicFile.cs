namespace Brickvolley.Engine.Storage;

/// <summary>Writes a file so that a crash at any moment leaves the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Creates the folder if need be. The old contents go to <paramref name="backupPath"/>, if given.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        if (backupPath != null && File.Exists(path))
            File.Replace(draft, path, backupPath);
        else
            File.Move(draft, path, overwrite: true);
    }
}
