namespace Brickvolley.Core;

/// <summary>
/// A component that is found in the scenes or else made on a persistent object, plus numbered extras.
/// </summary>
public abstract class ComponentSingleton<T> : Component where T : ComponentSingleton<T>, new()
{
    static readonly RuntimeStatic<(T? Instance, bool IsDestroyed, List<T> Extras)> State = new(() => (null, false, []));

    public bool IsMultiton { get; private set; }

    /// <summary>An extra instance's position in <see cref="Instances"/>.</summary>
    public int MultitonIdx { get; private set; }

    /// <summary>The extra instances ever made, destroyed ones included.</summary>
    public static List<T> Instances => State.Value.Extras;

    /// <summary>The registered instance was destroyed, and <see cref="Instance"/> has not been read since.</summary>
    public static new bool IsDestroyed => State.Value.IsDestroyed;

    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
                _instance = Runtime.Scenes.FindAll<T>().Find(each => !each.IsMultiton);

            if (_instance == null)
            {
                // Registered before it is created, since its creation step may read this.
                new SceneObject($"[{typeof(T).Name}]").KeepAcrossScenes().Add(_instance = new T());
                vn.trace($"== {nameof(ComponentSingleton<>)} Created ({_instance})");
            }

            State.Value.IsDestroyed = false;
            return _instance;
        }
    }

    static ref T? _instance => ref State.Value.Instance;

    public static void staticInit() => State.Reset();

    public static T CreateMultitonInstance()
    {
        var extra = new T();
        (extra.IsMultiton, extra.MultitonIdx) = (true, Instances.Count);
        new SceneObject($"[{typeof(T).Name}] ({Instances.Count})").KeepAcrossScenes().Add(extra);
        vn.trace("== Multiton instance Created", extra);
        Instances.Add(extra);
        return extra;
    }

    /// <summary>Destroys the extra instances. Later ones go on from the same number.</summary>
    public static void ClearMultitons() => Instances.ForEach(extra => extra.Owner.Destroy());

    protected override void OnDestroy()
    {
        if (IsMultiton)
            vn.trace($"== Multiton instance is being destroyed ({this})");
        else if (!_instance.Exists())
        {
            vn.trace($"== {nameof(ComponentSingleton<>)} is being destroyed ({_instance}), "
                + $"IsDestroyed: {IsDestroyed} -> True");
            _instance = null;
            State.Value.IsDestroyed = true;
        }
    }
}
