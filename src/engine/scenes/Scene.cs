namespace Brickvolley.Engine.Scenes;

/// <summary>
/// A set of root objects that are loaded and destroyed together. Nothing is created while a scene is being filled;
/// then its components are created in tree order, after those given to <see cref="CreateFirst"/>.
/// </summary>
public sealed class Scene
{
    readonly List<Component> first = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; }
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(null, this, keepWorldPlace: root.Parent != null);
        return root;
    }

    /// <summary>Fixes the order of components whose creation steps rely on each other.</summary>
    public void CreateFirst(params ReadOnlySpan<Component> components) => first.AddRange(components);

    internal Scene Load()
    {
        IsLoaded = true;
        var components = new List<Component>(first);
        foreach (var root in RootList)
            root.UpdateLiveness(components);
        foreach (var component in components)
            component.Refresh();
        return this;
    }

    internal void Unload()
    {
        // Last first, so that what was created first is still there for the others' destruction steps.
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        IsLoaded = false;
    }
}
