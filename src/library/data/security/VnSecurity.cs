using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Brickvolley.Data;

/// <summary>
/// Encrypts data files and texts with AES-256 in CBC mode. The output has no header and no signature.
/// </summary>
public class VnSecurity
{
    const int keySize = 256;
    const int blockSize = 128;
    const int Iterations = 1000;

    public static VnSecurity InstanceForLocal;
    public static VnSecurity InstanceForNetwork;

    public string _saltForKey = "";
    public byte[] _keys = [];
    public byte[] _iv = [];

    bool isInited;

    static VnSecurity() => staticInit();

    /// <summary>Builds both shared instances from the default key material.</summary>
    [MemberNotNull(nameof(InstanceForLocal), nameof(InstanceForNetwork))]
    public static void staticInit() => Use(new KeyMaterial());

    /// <summary>Builds both shared instances anew.</summary>
    [MemberNotNull(nameof(InstanceForLocal), nameof(InstanceForNetwork))]
    public static void Use(KeyMaterial keys)
    {
        InstanceForLocal = Create();
        InstanceForNetwork = Create();

        VnSecurity Create()
        {
            var cipher = new VnSecurity();
            cipher.InitWithKey(Convert.FromHexString(keys.Salt), keys.RandomSeedForKey, keys.RandomSeedForValue);
            return cipher;
        }
    }

    public void InitWithKey(byte[] saltBytes, string randomSeedForKey, string randomSeedForValue)
    {
        _saltForKey = Convert.ToBase64String(Derive(randomSeedForKey, blockSize));
        var material = Derive(randomSeedForValue, keySize + blockSize);
        _keys = material[..(keySize / 8)];
        _iv = material[(keySize / 8)..];
        isInited = true;

        byte[] Derive(string phrase, int bits) =>
            Rfc2898DeriveBytes.Pbkdf2(phrase, saltBytes, Iterations, HashAlgorithmName.SHA1, bits / 8);
    }

    public byte[] Encrypt(byte[] bytes)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(bytes, _iv);
    }

    /// <exception cref="CryptographicException">The bytes are damaged, or were encrypted with another key.</exception>
    public byte[] Decrypt(byte[] bytes)
    {
        using var aes = CreateCipher();
        return aes.DecryptCbc(bytes, _iv);
    }

    /// <summary>The result is Base64.</summary>
    public string Encrypt(string text) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text)));

    public string Decrypt(string base64)
    {
        RequireKey();
        return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(base64)));
    }

    /// <summary>Plain MD5, in lower-case hex; the key takes no part.</summary>
    public string MakeHash(string text)
    {
        RequireKey();
        return Md5Hex(text);
    }

    /// <summary>A plain JSON object passes unchanged; anything else, even a plain array, is decrypted.</summary>
    public byte[] DecryptJsonFile(byte[] jsonBytes)
    {
        if (jsonBytes is not [(byte)'{', _, _, ..])
            return Decrypt(jsonBytes);

        // One encrypted file in 256 begins with a brace too, but it is not text.
        return isInited && !Utf8.IsValid(jsonBytes) && TryDecrypt(jsonBytes) is { } plain ? plain : jsonBytes;
    }

    /// <summary>A zip container passes unchanged; anything else is decrypted.</summary>
    public byte[] DecryptExcelFile(byte[] excelBytes) =>
        excelBytes is [0x50, 0x4B, 0x03, 0x04, ..] ? excelBytes : Decrypt(excelBytes);

    internal static string Md5Hex(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    byte[]? TryDecrypt(byte[] bytes)
    {
        try
        {
            return Decrypt(bytes);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    Aes CreateCipher()
    {
        RequireKey();
        var aes = Aes.Create();
        aes.Key = _keys;
        return aes;
    }

    void RequireKey()
    {
        if (!isInited)
            throw new InvalidOperationException("VnSecurity not initialized.");
    }
}
