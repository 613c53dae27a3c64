/*
 * Passes each read straight to the wrapped dictionary, without a copy, so changes made there show
 * here at once. The members that would change it are implemented explicitly and throw
 * NotSupportedException, so code typed to this class cannot even compile such a call, and code
 * typed to the interface fails when it runs. Whoever holds the wrapped dictionary can still change
 * it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Core;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
    where TKey : notnull
{
    readonly IDictionary<TKey, TValue> _dictionary = dictionary;

    /// <summary>
    /// Nothing else holds this inner dictionary, so the view stays empty.
    /// </summary>
    public ReadOnlyDictionary() : this(new Dictionary<TKey, TValue>()) { }

    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    /// <summary>
    /// True even when the wrapped dictionary itself accepts changes.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key] => _dictionary[key];

    /// <summary>
    /// Reads agree with the public indexer; only an assignment through the interface ends in the
    /// refusal.
    /// </summary>
    TValue IDictionary<TKey, TValue>.this[TKey key]
    {
        get => this[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        _dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IDictionary<TKey, TValue>.Add(TKey key, TValue value) => throw Refusal();

    bool IDictionary<TKey, TValue>.Remove(TKey key) => throw Refusal();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => throw Refusal();

    static NotSupportedException Refusal() => new("This dictionary is read-only");
}
