namespace Brickvolley.Engine.Storage;

/// <summary>Where <see cref="Preferences"/> last between runs. Every value is an int or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces everything stored. The task ends when these values, or later ones, are safe.</summary>
    Task Save(IReadOnlyDictionary<string, object> values);
}
