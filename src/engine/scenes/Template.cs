namespace Brickvolley.Engine.Scenes;

/// <summary>A recipe for an object tree, of which any number of instances can be made.</summary>
/// <param name="build">Returns a new tree that lies in no scene.</param>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>An instance that never enters a scene, for reading the template's settings.</summary>
    public SceneObject Sample => field ??= Build();

    public string Name => Sample.Name;

    /// <summary>A new instance outside every scene, to be placed in a tree that is being built.</summary>
    public SceneObject Build()
    {
        Runtime.Existing?.Scenes.Templates.Add(this);
        var instance = build();
        instance.Source = this;
        return instance;
    }

    /// <summary>A new instance under the parent, or in the active scene; in place before it is created.</summary>
    public SceneObject Spawn(SceneObject? parent = null, Vector3? position = null)
    {
        var instance = Build();
        var active = instance.Active;
        instance.Active = false;
        instance.MoveTo(parent, parent == null ? Runtime.Current.Scenes.Active : parent.Scene, keepWorldPlace: false);
        if (position != null)
            instance.Transform.Position = position.Value;
        instance.Active = active;
        return instance;
    }
}
