namespace Brickvolley.Engine.Scenes;

/// <summary>Reusable instances of a template. Taking one activates it; deactivating it gives it back.</summary>
public sealed class Pool
{
    readonly Template template;

    // First in, first out: what was given back a moment ago is the last to be taken again.
    readonly Queue<SceneObject> free = new();

    /// <param name="size">How many instances to make at once. The pool grows when it runs dry.</param>
    public Pool(Template template, string name, int size = 1)
    {
        this.template = template;
        Holder = SceneObject.Spawn(name);
        for (var i = 0; i < size; i++)
            free.Enqueue(Make());
    }

    /// <summary>The parent of every instance, in use or not.</summary>
    public SceneObject Holder { get; }

    public SceneObject Take(Vector3 position, Quaternion? rotation = null)
    {
        var instance = NextFree() ?? Make();
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation ?? Quaternion.Identity;
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes back every instance that is in use.</summary>
    public void ReturnAll()
    {
        for (var i = 0; i < Holder.Children.Count; i++)
            Holder.Children[i].Active = false;
    }

    internal void Return(SceneObject instance) => free.Enqueue(instance);

    SceneObject? NextFree()
    {
        // An entry may since have been destroyed, or activated by hand.
        while (free.TryDequeue(out var instance))
        {
            if (instance is { Active: false, IsDestroyed: false })
                return instance;
        }

        return null;
    }

    SceneObject Make()
    {
        var instance = template.Build().Inactive();
        instance.Pool = this;
        instance.SetParent(Holder);
        return instance;
    }
}
