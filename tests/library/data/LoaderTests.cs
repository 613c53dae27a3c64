/*
 * Checks that streaming assets of each type are loaded and decoded, and that file searches and
 * hashes behave as promised. Load writes the given bytes to a temporary folder, which the stage
 * uses as its resources, and waits for the promise. Failures therefore appear in the Error of the
 * promise and are not thrown.
 */
using System.Security.Cryptography;
using Brickvolley.Data;
using Brickvolley.Engine.Audio;

namespace Brickvolley.Tests.Data;

public sealed class LoaderTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly LibraryStage stage;

    public LoaderTests() => stage = new LibraryStage(new RuntimeOptions { Resources = new Resources(folder.Root) });

    public void Dispose()
    {
        // The stage goes first, because it reads from the folder that is deleted next.
        stage.Dispose();
        folder.Dispose();
    }

    Promise<T> Load<T>(byte[] contents)
    {
        // The space, # and % would be misread if the name were put into a URL without escaping.
        folder.Write("odd #1 100%.bin", contents);
        return stage.Await(VnLoadUtil.LoadStreamingAsset<T>("odd #1 100%.bin"));
    }

    [Fact]
    public void Each_type_of_asset_is_really_decoded()
    {
        // An image of one pixel: 18 bytes of header, then blue 0, green 128 and red 255. Decoding
        // has to reverse these and add full alpha, giving 255, 128, 0, 255.
        byte[] orangeTga = [0, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 1, 0, 24, 0, 0, 128, 255];
        var tone =
            Load<SoundClip>(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "data/tone.ogg"))).Value.Waveform;

        Assert.Equal(0.25, tone.Seconds, 2);
        Assert.InRange(tone.Samples.Max(), 0.1, 0.15);
        Assert.Equal([255, 128, 0, 255], Load<Texture>(orangeTga).Value.Pixels);
        // The byte order mark at the start of the file is not part of the text.
        Assert.Equal("별", Load<string>([.. "\uFEFF별"u8]).Value);
        Assert.Equal("inside"u8, Load<Bundle>(Xlsx.Zip(new() { ["a/b.txt"] = "inside" })).Value.Read("a/b.txt")!);
    }

    [Fact]
    public void A_data_file_may_be_plain_or_encrypted()
    {
        byte[] json = [.. """{"X":3,"Y":4}"""u8];

        Assert.Equal(new Int2(3, 4), Load<Int2>(json).Value);
        Assert.Equal(new Int2(3, 4), Load<Int2>(VnSecurity.InstanceForLocal.Encrypt(json)).Value);
    }

    [Fact]
    public void A_missing_or_damaged_file_rejects_the_promise()
    {
        byte[] junk = [.. "junk"u8];

        Assert.Contains(
            "absent.json", stage.Await(VnLoadUtil.LoadStreamingAsset<string>("absent.json")).Error?.Message);
        // Text in braces passes as plain and fails in the parser, whereas junk is taken for
        // ciphertext and fails in the cipher.
        Assert.IsType<FormatException>(Load<Int2>([.. "{oops}"u8]).Error);
        Assert.IsAssignableFrom<CryptographicException>(Load<Int2>(junk).Error);
        Assert.All<Promise>([Load<Texture>(junk), Load<SoundClip>(junk), Load<Bundle>(junk)], load =>
            Assert.NotNull(load.Error));
    }

    [Fact]
    public void A_search_reports_subfolders_first_and_survives_a_failure_in_one()
    {
        string[] wanted = [folder.Write("deep/a.json", []), folder.Write("b.json", [])];
        folder.Write("c.txt", []);
        var found = new List<string>();

        VnFileUtil.DirSearch(folder.Root, ".json", path =>
        {
            found.Add(path);
            // Throws only for the first path, so finding b.json afterwards proves that the search
            // went on; the failure is logged as one error.
            if (found.Count == 1)
                throw new IOException("unreadable");
        });

        Assert.Equal(wanted, found);
        Assert.Contains("unreadable", Assert.Single(stage.Lines(LogChannel.Error)));
    }

    [Fact]
    public void A_hash_is_the_start_of_the_digest_little_endian()
    {
        // The MD5 digest of no bytes begins D4 1D 8C D9 8F 00 B2 04; read with the lowest byte
        // first, these eight give the number expected here.
        Assert.Equal(0x04B2008FD98C1DD4, VnFileUtil.ComputeBytesHash([]));
        Assert.Equal(VnFileUtil.ComputeBytesHash([1, 2]), VnFileUtil.ComputeFileHash(folder.Write("file", [1, 2])));
    }
}
