using System.Buffers.Binary;

namespace Brickvolley.Engine.Storage;

/// <summary>The player's lasting values by key. What one frame wrote is saved together or not at all.</summary>
/// <remarks>A key that is absent, or holds a value of another type, reads as the fallback.</remarks>
public sealed class Preferences(IPreferenceStore store)
{
    const byte IntArrayTag = 1;

    readonly Dictionary<string, object> values = new(store.Load());
    Task saving = Task.CompletedTask;
    bool changed;
    bool failureLogged;

    public bool Has(string key) => values.ContainsKey(key);

    public void Delete(string key) => changed |= values.Remove(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>A flag is an integer, and only exactly 1 counts as true.</summary>
    public bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Empty when the key is absent; empty, with an error logged, when it holds something else.</summary>
    public int[] GetIntArray(string key)
    {
        if (!Has(key))
            return [];

        var text = GetString(key);
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(int) != 1)
        {
            Log.Error($"Corrupt preference file for {key}");
            return [];
        }

        if (bytes[0] != IntArrayTag)
        {
            Log.Error($"{key} is not a Int32 array");
            return [];
        }

        var items = new int[length / sizeof(int)];
        for (var i = 0; i < items.Length; i++)
            items[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)));
        return items;
    }

    /// <summary>Stores a string: the Base64 of a type byte and the integers, least significant byte first.</summary>
    public void SetIntArray(string key, IReadOnlyList<int> items)
    {
        var bytes = new byte[1 + items.Count * sizeof(int)];
        bytes[0] = IntArrayTag;
        for (var i = 0; i < items.Count; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), items[i]);
        SetString(key, Convert.ToBase64String(bytes));
    }

    /// <summary>Waits for the disk, and tells whether everything written so far has reached it.</summary>
    public bool SaveNow()
    {
        changed |= saving.IsFaulted;
        Flush();
        Task.WaitAny(saving);
        LogFirstFailure();
        return saving.IsCompletedSuccessfully;
    }

    /// <summary>Hands what has changed to the store, without waiting. A failed save is made up by the next.</summary>
    internal void Flush()
    {
        LogFirstFailure();
        if (!changed)
            return;

        changed = false;
        saving = store.Save(new Dictionary<string, object>(values));
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    void LogFirstFailure()
    {
        if (failureLogged || saving.Exception is not { } failure)
            return;

        failureLogged = true;
        Log.Error($"Progress cannot be saved: {failure.GetBaseException().Message}");
    }
}
