/*
 * Reads the first managed resource of Inter.pack, an assembly opened as plain data without being
 * loaded, and searches the index at its start for a file name. The first match is copied out; no
 * match throws.
 */
using System.Reflection.PortableExecutable;

namespace Brickvolley.Assets;

/// <summary>Takes font files out of the assembly that the Inter package ships them in.</summary>
static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(new MemoryStream(OnlyResource()));
        var indexLength = reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            // Offsets count from the end of the index, which follows its own four-byte length:
            // with an index of 100 bytes, offset 20 lies at 124.
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"The font package holds no {fileName}.");
    }

    static byte[] OnlyResource()
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Inter.pack")));
        var start = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var resources = assembly.GetSectionData(start).GetReader();
        // A managed resource is stored behind its length, which is read first.
        return resources.ReadBytes(resources.ReadInt32());
    }
}
