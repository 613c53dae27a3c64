using System.Collections;
using System.Text.Json.Serialization;

namespace Brickvolley.Core;

/// <summary>Stores a list as a JSON object with the one member "list".</summary>
public class Serialization<T>(List<T> list)
{
    [JsonInclude] List<T> list = list;

    [JsonConstructor]
    Serialization() : this([]) { }

    public List<T> ToList() => list;
}

/// <summary>Stores a dictionary as a JSON object with the parallel lists "keys" and "values".</summary>
public class Serialization<TKey, TValue>(Dictionary<TKey, TValue> dict) : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    Dictionary<TKey, TValue> dict = dict;
    [JsonInclude] List<TKey> keys = [];
    [JsonInclude] List<TValue> values = [];

    [JsonConstructor]
    Serialization() : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => dict;

    void IJsonOnSerializing.OnSerializing() => (keys, values) = ([.. dict.Keys], [.. dict.Values]);

    void IJsonOnDeserialized.OnDeserialized() => dict = keys.Zip(values).ToDictionary();
}

/// <summary>Stores bits as a JSON object whose member "flags" spells them in binary, bit 0 last.</summary>
public class SerializationBitArray(BitArray bitArray) : IJsonOnSerializing, IJsonOnDeserialized
{
    [JsonInclude] string flags = "";
    BitArray bitArray = bitArray;

    [JsonConstructor]
    SerializationBitArray() : this(new BitArray(0)) { }

    public BitArray ToBitArray() => bitArray;

    void IJsonOnSerializing.OnSerializing() =>
        flags = string.Concat(bitArray.Cast<bool>().Reverse().Select(bit => bit ? '1' : '0'));

    void IJsonOnDeserialized.OnDeserialized() =>
        bitArray = new BitArray(flags.Reverse().Select(flag => flag == '1').ToArray());
}
