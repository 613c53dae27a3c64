/*
 * Checks how VnSecurity encrypts, decrypts and hashes, and how it tells plain files from encrypted
 * ones. The local and network instances are static, so a test that calls Use changes the keys for
 * all that follow; Dispose runs after each test and sets them up again through staticInit.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brickvolley.Data;
using CsCheck;

namespace Brickvolley.Tests.Data;

public sealed class CipherTests : IDisposable
{
    static VnSecurity Local => VnSecurity.InstanceForLocal;

    public void Dispose() => VnSecurity.staticInit();

    [Fact]
    public void Both_instances_take_their_keys_from_the_settings_and_agree_with_OpenSSL()
    {
        const string Encrypted = "rNIjxJPB3YIVeh8RKz7HrA==";
        VnSecurity.Use(new KeyMaterial { Salt = "0102030405060708", RandomSeedForValue = "second" });

        Assert.Equal(Encrypted, Local.Encrypt("벽돌 brick"));
        // What one instance encrypts the other decrypts, which works only if both took the new
        // keys.
        Assert.Equal("벽돌 brick", VnSecurity.InstanceForNetwork.Decrypt(Encrypted));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Local.MakeHash("abc"));
    }

    [Fact]
    public void Settings_with_a_malformed_salt_are_refused_as_they_are_read() =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<KeyMaterial>("""{"Salt":"pepper"}"""));

    /// <summary>
    /// Arbitrary bytes can happen to decrypt without an error, so a result and a
    /// CryptographicException are both accepted; any other exception fails.
    /// </summary>
    [Fact]
    public void Any_bytes_come_back_and_any_ciphertext_gives_bytes_or_the_ciphers_error() =>
        Gen.Byte.Array[0, 64].Sample(bytes => Local.Decrypt(Local.Encrypt(bytes)).SequenceEqual(bytes)
            && Record.Exception(() => Local.DecryptJsonFile(bytes)) is null or CryptographicException, iter: 2000);

    [Fact]
    public void Only_a_plain_object_or_a_zip_passes_undecrypted()
    {
        byte[] json = [.. "{ }"u8], zip = [.. "PK\x03\x04"u8];

        // Same, not Equal: a plain file comes back as the very array that was passed in.
        Assert.Same(json, Local.DecryptJsonFile(json));
        Assert.Same(zip, Local.DecryptExcelFile(zip));
        Assert.Equal(zip, Local.DecryptExcelFile(Local.Encrypt(zip)));
        Assert.All(["{}", "[1,2]", " {\"a\":1}"], text =>
            Assert.ThrowsAny<CryptographicException>(() => Local.DecryptJsonFile(Encoding.UTF8.GetBytes(text))));
    }

    [Fact]
    public void An_encrypted_file_that_happens_to_begin_with_a_brace_is_still_read()
    {
        // About one ciphertext in 256 begins with a brace, so 10,000 candidates are ample. The
        // content is an array such as [12], and judging by the first byte alone would hand
        // ciphertext to the parser.
        var (number, file) = Enumerable.Range(0, 10_000)
            .Select(number => (number, file: Local.Encrypt(Encoding.UTF8.GetBytes($"[{number}]"))))
            .First(candidate => candidate.file[0] == '{');

        Assert.Equal([number], VnJsonUtil.ParseJsonBytes<List<int>>(file));
    }

    [Fact]
    public void A_cipher_without_a_key_refuses_to_work()
    {
        var cipher = new VnSecurity();
        // "?" is not Base64, so the expected message appears only if the missing key is noticed
        // before the text is decoded.
        Func<object>[] uses = [() => cipher.Encrypt("a"), () => cipher.Decrypt("?"), () => cipher.MakeHash("a")];

        Assert.All(uses, use => Assert.Equal("VnSecurity not initialized.", Record.Exception(use)?.Message));
    }
}
