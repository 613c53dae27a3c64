namespace Brickvolley.Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. A new object lies outside every scene, where it can be wired up
/// in peace; it comes to life when it is added to a scene, or put under an object that lies in one.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <param name="transform">An interface element brings its own kind of transform.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;
    public Hiding Hiding { get; set; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template that made this object, if one did.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The pool to which deactivation returns this object, if it belongs to one.</summary>
    public Pool? Pool { get; internal set; }

    /// <summary>A new object that lies in the active scene at once.</summary>
    public static SceneObject Spawn(string name) => Runtime.Current.Scenes.Active.Add(new SceneObject(name));

    /// <summary>Adds a component and returns it. On a live object it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null)
            throw new InvalidOperationException($"{component} is already on an object.");

        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>The first component of a class or an interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the scene must provide.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or an ancestor, or null.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);
}
