namespace Brickvolley.Tests;

/// <summary>A fresh folder that is deleted when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("brickvolley-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Returns the file's full path.</summary>
    public string Write(string name, byte[] contents)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, contents);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
