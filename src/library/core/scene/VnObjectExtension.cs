namespace Brickvolley.Core;

/// <summary>Short look-ups of components. The form on a component looks on that component's object.</summary>
public static partial class VnObjectExtension
{
    public static SpriteRenderer? spr(this SceneObject obj) => obj.Get<SpriteRenderer>();
    public static SpriteRenderer? spr(this Component component) => component.Get<SpriteRenderer>();

    public static Image? image(this SceneObject obj) => obj.Get<Image>();
    public static Image? image(this Component component) => component.Get<Image>();

    public static Text? text(this SceneObject obj) => obj.Get<Text>();
    public static Text? text(this Component component) => component.Get<Text>();

    public static Animator? animator(this SceneObject obj) => obj.Get<Animator>();
    public static Animator? animator(this Component component) => component.Get<Animator>();

    public static CObject? cobj(this SceneObject obj) => obj.Get<CObject>();
    public static CObject? cobj(this Component component) => component.Get<CObject>();

    public static Transform tr(this SceneObject obj) => obj.Transform;
    public static Transform tr(this Component component) => component.Transform;

    public static RectTransform? rectTr(this SceneObject? obj) => obj?.Transform as RectTransform;
    public static RectTransform? rectTr(this Component? component) => component?.Transform as RectTransform;

    /// <summary>The first component of a type. The callback gets it too, even when it is null.</summary>
    public static T? comp<T>(this SceneObject obj, Action<T?>? withCallback = null) where T : class =>
        Told(obj.Get<T>(), withCallback);

    public static T? comp<T>(this Component component, Action<T?>? withCallback = null) where T : class =>
        component.Owner.comp(withCallback);

    public static T? compWith<T>(this SceneObject obj, Action<T?>? withCallback = null) where T : class =>
        obj.comp(withCallback);

    public static T? compWith<T>(this Component component, Action<T?>? withCallback = null) where T : class =>
        component.comp(withCallback);

    public static T compOrAdd<T>(this Component component, Action<T>? withCallback = null) where T : Component, new() =>
        Told(vn.GetOrAddComponent<T>(component.Owner), withCallback);

    public static T compOrAddWith<T>(this Component component, Action<T>? withCallback = null)
        where T : Component, new() => component.compOrAdd(withCallback);

    /// <summary>The first component of a type; its absence is logged as an error.</summary>
    public static T? GetSafeComponent<T>(this SceneObject obj) where T : class
    {
        var found = obj.Get<T>();
        if (found == null)
            Log.Error($"Expected to find component of type {typeof(T).FullName} but found none", obj);
        return found;
    }

    public static I? GetInterfaceComponent<I>(this SceneObject obj) where I : class => obj.Get<I>();

    /// <summary>The components of live objects that implement an interface, each once.</summary>
    public static List<I> FindObjectsOfInterface<I>() where I : class => Runtime.Current.Scenes.FindAll<I>();

    /// <summary>The first component of a type on each direct child, active or not.</summary>
    public static List<T> compsInChildren<T>(this SceneObject obj, bool includeSelf = false) where T : class =>
        FirstOfEach<T>(obj.Children.Prepend(obj), includeSelf);

    public static List<T> compsInChildren<T>(this Component component, bool includeSelf = false) where T : class =>
        component.Owner.compsInChildren<T>(includeSelf);

    /// <summary>The first component of a type on each descendant, active or not, depth first.</summary>
    public static List<T> compsInDescendants<T>(this SceneObject obj, bool includeSelf = false) where T : class =>
        FirstOfEach<T>(obj.SelfAndDescendants(), includeSelf);

    public static List<T> compsInDescendants<T>(this Component component, bool includeSelf = false) where T : class =>
        component.Owner.compsInDescendants<T>(includeSelf);

    public static void toggleActive(this SceneObject obj) => obj.Active = !obj.Active;

    /// <summary>Safe to call at any time. The look-ups are made afresh, so there is never anything to drop.</summary>
    public static void disposeAllCache() { }

    /// <inheritdoc cref="disposeAllCache"/>
    public static void disposeUnusedCache() { }

    static T Told<T>(T value, Action<T>? callback)
    {
        callback?.Invoke(value);
        return value;
    }

    static List<T> FirstOfEach<T>(IEnumerable<SceneObject> selfFirst, bool includeSelf) where T : class =>
        [.. selfFirst.Skip(includeSelf ? 0 : 1).Select(each => each.Get<T>()).OfType<T>()];
}
