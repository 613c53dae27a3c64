namespace Brickvolley.Core;

/// <summary>Gives all objects that start with one material one copy of it, which can be recoloured freely.</summary>
/// <typeparam name="TSelf">The deriving class; each has a cache of its own.</typeparam>
public abstract class MaterialReinstantiater<TSelf> : Component where TSelf : MaterialReinstantiater<TSelf>
{
    static readonly RuntimeStatic<Dictionary<Material, Material>> Cache = new(() => []);

    /// <summary>From each source material to its copy.</summary>
    public static Dictionary<Material, Material> cachedMaterials => Cache.Value;

    public static void staticInit() => Cache.Reset();

    protected Material SharedCopyOf(Material? source)
    {
        if (source == null)
            throw new InvalidOperationException($"{this} has no material to copy.");

        // The copy keeps the name, so that an effect on one graphic still takes a copy of its own.
        if (!cachedMaterials.TryGetValue(source, out var copy))
            (cachedMaterials[source] = copy = source.Copy()).Name = source.Name;
        return copy;
    }
}

/// <summary>Gives the image on its object the shared copy of its material.</summary>
public sealed class ImageMaterialReinstantiater : MaterialReinstantiater<ImageMaterialReinstantiater>
{
    protected override void OnCreate() => Require<Image>().Material = SharedCopyOf(Require<Image>().Material);
}

/// <summary>Gives the renderer on its object the shared copy of its material.</summary>
public sealed class SharedMaterialReinstantiater : MaterialReinstantiater<SharedMaterialReinstantiater>
{
    protected override void OnCreate() => Require<Renderer>().Material = SharedCopyOf(Require<Renderer>().Material);
}
