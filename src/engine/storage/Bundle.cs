using System.IO.Compression;

namespace Brickvolley.Engine.Storage;

/// <summary>Assets that ship together, as one zip file.</summary>
/// <exception cref="InvalidDataException">The bytes are not a zip file.</exception>
public sealed class Bundle(byte[] zipFile)
{
    readonly ZipArchive archive = new(new MemoryStream(zipFile));

    public IEnumerable<string> Names =>
        archive.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName);

    /// <summary>The contents of one file, or null if the bundle has none of that name.</summary>
    public byte[]? Read(string name)
    {
        using var packed = archive.GetEntry(name)?.Open();
        if (packed == null)
            return null;

        var contents = new MemoryStream();
        packed.CopyTo(contents);
        return contents.ToArray();
    }
}
