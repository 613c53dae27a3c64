namespace Brickvolley.Engine.Storage;

/// <summary>A store without a disk. Hand the same one to a second runtime to play a restart.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    IReadOnlyDictionary<string, object> saved = new Dictionary<string, object>();

    /// <summary>While set, saving fails as it would on a full disk.</summary>
    public bool Full { get; set; }

    public IReadOnlyDictionary<string, object> Load() => saved;

    public Task Save(IReadOnlyDictionary<string, object> values)
    {
        if (Full)
            return Task.FromException(new IOException("The store is full."));

        saved = values;
        return Task.CompletedTask;
    }
}
