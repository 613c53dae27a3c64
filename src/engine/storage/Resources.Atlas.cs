using System.Collections.Concurrent;
using Brickvolley.Engine.Graphics;

namespace Brickvolley.Engine.Storage;

public sealed partial class Resources
{
    // An atlas never changes, so every runtime of the process shares it.
    static readonly ConcurrentDictionary<string, Atlas> AtlasByFolder = new();

    /// <summary>All sprites and fonts.</summary>
    public Atlas Atlas => AtlasByFolder.GetOrAdd(Folder, LoadAtlas);

    static Atlas LoadAtlas(string folder) => new(
        AtlasIndex.Parse(File.ReadAllText(Path.Combine(folder, "atlas.json"))),
        () => File.ReadAllBytes(Path.Combine(folder, "atlas.png")));
}
