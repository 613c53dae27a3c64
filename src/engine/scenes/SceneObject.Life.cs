namespace Brickvolley.Engine.Scenes;

public sealed partial class SceneObject
{
    // Used as a stack, since a callback may switch other objects while a refresh is under way.
    static readonly List<Component> Refreshing = [];

    /// <summary>The object's own switch. See also <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
            if (!field)
                Pool?.Return(this);
        }
    } = true;

    /// <summary>It is active, so are all its ancestors, and it lies in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often it has ceased to be live: what began at another count belongs to an earlier life.</summary>
    internal int Lives { get; private set; }

    /// <summary>Raised after the components' own destruction steps.</summary>
    public event Action? Destroyed;

    /// <summary>Switches the object off and returns it, for building trees in one expression.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Destroys the object and everything under it, late in this frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.DestroyLater(DestroyNow);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants();
        foreach (var each in doomed)
            each.IsDestroyed = true;
        Refresh();

        foreach (var each in doomed)
        {
            foreach (var component in each.components.ToArray())
                component.DestroyNow();
            Log.Guard(each.Destroyed);
        }

        Detach();
        SetScene(null);
    }

    /// <summary>Brings <see cref="IsLive"/> up to date here and below, and lists the components affected.</summary>
    internal void UpdateLiveness(List<Component> affected)
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? Scene is { IsLoaded: true });
        if (live == IsLive)
            return;

        IsLive = live;
        if (!live)
            Lives++;

        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateLiveness(affected);
    }

    void Refresh()
    {
        var first = Refreshing.Count;
        UpdateLiveness(Refreshing);

        var count = Refreshing.Count - first;
        for (var i = 0; i < count; i++)
            Refreshing[first + i].Refresh();
        Refreshing.RemoveRange(first, count);
    }
}
