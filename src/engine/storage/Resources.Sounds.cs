/*
 * Caches clips by file path for the whole process; UnloadUnused empties the cache and puts back
 * those still referenced.
 */
using System.Collections.Concurrent;
using Brickvolley.Engine.Audio;

namespace Brickvolley.Engine.Storage;

public sealed partial class Resources
{
    static readonly ConcurrentDictionary<string, SoundClip> SoundByFile = new();

    /// <summary>The clip in "sounds/NAME.wav"; the same object at every call.</summary>
    public SoundClip Sound(string name) =>
        SoundByFile.GetOrAdd(Path.Combine(Folder, "sounds", name + ".wav"), LoadSound);

    /// <summary>
    /// A missing file throws before anything is cached, so a later call looks again.
    /// </summary>
    static SoundClip LoadSound(string file) => File.Exists(file)
        ? new SoundClip(Path.GetFileNameWithoutExtension(file), () => WavFile.Read(File.ReadAllBytes(file)))
        : throw new FileNotFoundException($"There is no sound \"{file}\".", file);
}
