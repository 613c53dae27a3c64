using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brickvolley.Data;

/// <summary>What the cipher derives its key from. A file can be read only with the material that wrote it.</summary>
public sealed record KeyMaterial : IJsonOnDeserialized
{
    /// <summary>Eight bytes, as hexadecimal digits.</summary>
    public string Salt { get; init; } = "5b1e9a47c3d2086f";

    public string RandomSeedForKey { get; init; } = "8c41d7e05a9b2f6317e4c08db5a3f972";
    public string RandomSeedForValue { get; init; } = "e29f06b8741cda53a0d86e3f4b17c9d5";

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Salt is not { Length: 16 } || !Salt.All(char.IsAsciiHexDigit))
            throw new JsonException("The salt must be 16 hexadecimal digits.");
    }
}
