namespace Brickvolley.Engine.Scenes;

/// <summary>A scene that was asked for. Unless held back, it replaces the active one as a frame starts.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool HeldBack { get; set; }
}

/// <summary>The loaded scenes: the active one, and the objects that outlast it.</summary>
public sealed class SceneSet
{
    readonly Application application;
    readonly Queue<Action> destructions = new();
    SceneLoad? pending;

    internal SceneSet(Application application) => this.application = application;

    /// <summary>An empty, nameless scene until the first one is loaded.</summary>
    public Scene Active { get; private set; } = new Scene("").Load();

    public Scene Persistent { get; } = new Scene("Persistent").Load();

    /// <summary>The templates that were used since the active scene began to load.</summary>
    internal HashSet<Template> Templates { get; } = [];

    public SceneLoad Load(string name, bool heldBack = false)
    {
        if (!application.Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        return pending = new SceneLoad(name) { HeldBack = heldBack };
    }

    /// <summary>Every object of the loaded scenes in tree order, active or not.</summary>
    public List<SceneObject> AllObjects()
    {
        var all = new List<SceneObject>();
        foreach (var root in Active.RootList.Concat(Persistent.RootList))
            root.Collect(all);
        return all;
    }

    /// <summary>The samples of the templates in use, which lie in no scene.</summary>
    public List<SceneObject> TemplateSamples() => [.. Templates.ToList().Select(template => template.Sample)];

    /// <summary>The first live object of that name, or null.</summary>
    public SceneObject? Find(string name) => AllObjects().Find(each => each.IsLive && each.Name == name);

    /// <summary>The first component of a class or an interface on a live object, or null.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllObjects().Where(each => includeInactive || each.IsLive).SelectMany(each => each.Components).OfType<T>()];

    internal void FinishLoading()
    {
        if (pending is not { HeldBack: false, Name: var name })
            return;

        pending = null;
        Active.Unload();
        Templates.Clear();
        Active = new Scene(name);
        Log.Guard(application.Scenes[name], Active);
        Active.Load();
    }

    internal void DestroyLater(Action destruction) => destructions.Enqueue(destruction);

    internal void FinishDestroying()
    {
        while (destructions.TryDequeue(out var destruction))
            destruction();
    }

    internal void DestroyAll()
    {
        Active.Unload();
        Persistent.Unload();
    }
}
