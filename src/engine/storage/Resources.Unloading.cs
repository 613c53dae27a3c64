using System.Runtime.CompilerServices;
using Brickvolley.Engine.Audio;

namespace Brickvolley.Engine.Storage;

public sealed partial class Resources
{
    /// <summary>
    /// Forgets the sounds that nothing refers to; they are read again when asked for. The atlas stays.
    /// </summary>
    public static void UnloadUnused()
    {
        var released = ReleaseSounds();
        GC.Collect();
        foreach (var (file, reference) in released)
        {
            if (reference.TryGetTarget(out var survivor))
                SoundByFile[file] = survivor;
        }
    }

    // A method of its own, so that no local keeps a clip alive during the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static Dictionary<string, WeakReference<SoundClip>> ReleaseSounds()
    {
        var released = SoundByFile.ToDictionary(entry => entry.Key, entry => new WeakReference<SoundClip>(entry.Value));
        SoundByFile.Clear();
        return released;
    }
}
