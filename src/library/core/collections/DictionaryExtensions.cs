using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Core;

/// <summary>Helpers for dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>The keys in a random order. No seeded sequence is disturbed.</summary>
    public static TKey[] Shuffle<TKey, TValue>(this Dictionary<TKey, TValue> source) where TKey : notnull
    {
        var keys = source.Keys.ToArray();
        keys.ShuffleWith(Random.Shared.Next);
        return keys;
    }

    public static bool isNullOrCountZero<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dict) =>
        dict is not { Count: > 0 };
}
