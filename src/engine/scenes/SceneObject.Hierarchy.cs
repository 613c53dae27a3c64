namespace Brickvolley.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: a later interface element covers an earlier one.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Null while the object is being built, and after it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Appends children and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Makes this the parent's last child or, without a parent, a root of its scene.</summary>
    /// <param name="keepWorldPlace">Keeps the position, rotation and size in the world, not the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        for (var above = parent; above != null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"\"{Name}\" cannot lie under itself.");
        }

        MoveTo(parent, parent == null ? Scene : parent.Scene, keepWorldPlace);
    }

    /// <summary>The child of that name, active or not, or null. "a/b" walks down two levels.</summary>
    public SceneObject? Child(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and everything under it, active or not, each before its children.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(all);
        return all;
    }

    /// <summary>Makes the object a root that outlasts scene loads.</summary>
    public SceneObject KeepAcrossScenes() => Runtime.Current.Scenes.Persistent.Add(this);

    internal void Collect(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in children)
            child.Collect(into);
    }

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldPlace)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var place = keepWorldPlace ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : default;

        Detach();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        SetScene(scene);
        Transform.OnParentChanged();

        if (keepWorldPlace)
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = place;
        Refresh();
    }

    void Detach() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }
}
