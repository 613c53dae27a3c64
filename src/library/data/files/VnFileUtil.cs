using System.Buffers.Binary;
using System.Security.Cryptography;
using Brickvolley.Core;

namespace Brickvolley.Data;

/// <summary>Searches folders, hashes files and joins paths.</summary>
public static class VnFileUtil
{
    /// <summary>
    /// Reports the files whose path ends so, subfolders first. A failure is logged and ends that folder only.
    /// </summary>
    public static void DirSearch(string dirPath, string endStr, Action<string>? fileCallback)
    {
        try
        {
            foreach (var folder in Directory.GetDirectories(dirPath))
                DirSearch(folder, endStr, fileCallback);

            foreach (var file in Directory.GetFiles(dirPath))
            {
                if (file.EndsWith(endStr, StringComparison.Ordinal))
                    fileCallback?.Invoke(file);
            }
        }
        catch (Exception failure)
        {
            vn.traceError(failure);
        }
    }

    /// <inheritdoc cref="ComputeBytesHash"/>
    public static long ComputeFileHash(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return BinaryPrimitives.ReadInt64LittleEndian(MD5.HashData(file));
    }

    /// <summary>The first eight bytes of the MD5 digest, little-endian.</summary>
    public static long ComputeBytesHash(byte[] data) => BinaryPrimitives.ReadInt64LittleEndian(MD5.HashData(data));

    /// <summary>A rooted part replaces what came before it.</summary>
    public static string PathCombine(params string[] paths) =>
        paths.Length > 0 ? Path.Combine(paths) : throw new ArgumentException("parameter must be > 0");

    public static string PathCombineFullPath(params string[] paths) => Path.GetFullPath(PathCombine(paths));
}
