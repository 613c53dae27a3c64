/*
 * Keeps the binders in one shared list, through which they can be bound, unbound or disposed
 * together, and picks the binder type that suits a control. A binder joins the list in the
 * constructor of its generic base and leaves it on disposal; unbinding alone keeps it listed.
 * Attach ties it to an owner, and the sweep that EventPropUpdater makes each frame disposes it
 * once that owner is destroyed, so the updater has to be running.
 */
namespace Brickvolley.Core;

/// <summary>Keeps an <see cref="EventProp{T}"/> and a control or a callback in step, until it is disposed.</summary>
public abstract class UiBinder : IDisposable
{
    static readonly RuntimeStatic<List<UiBinder>> Live = new(() => []);

    /// <summary>Disposes the binder in the frame after <see cref="atthcedObject"/> is gone.</summary>
    public bool IsAutoDisposeForAttachedObject;

    /// <summary>The scene object or component that the binder belongs to.</summary>
    public object? atthcedObject;

    public static List<UiBinder> allBinder => Live.Value;

    public bool IsBinded { get; protected set; }

    /// <summary>
    /// The flag governs all three cases. An attached null counts as gone, so a binder built on a
    /// null control is disposed at the next sweep.
    /// </summary>
    bool IsOrphan => IsAutoDisposeForAttachedObject
        && atthcedObject is null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    public static void Initialize() => EventPropUpdater.Initialize();

    public static void DisposeAll() => LastToFirst(static _ => true, static binder => binder.Dispose());

    public static void UnbindAll() => LastToFirst(static binder => binder.IsBinded, static binder => binder.Unbind());

    public static void BindAll() => LastToFirst(static binder => !binder.IsBinded, static binder => binder.Bind());

    public static SimpleBinder<T> Create<T>(EventProp<T> property, Action<T>? action) => new(property, action);

    public static SimpleBinder<T> Create<T>(Func<T> getter, Action<T>? setter, Action<T>? action) =>
        new(getter, setter, action);

    /// <summary>The binder for a slider, toggle, input field, dropdown or text; not for a subclass of one.</summary>
    public static UiBinder<T> Create<T>(EventProp<T> property, Component control) => KindFor<T>(control)(property);

    /// <inheritdoc cref="Create{T}(EventProp{T}, Component)"/>
    public static UiBinder<T> Create<T>(Func<T> getter, Action<T>? setter, Component control)
    {
        // KindFor runs first, so an unsupported control throws before a synced property is put on
        // the update list. A label gets no setter; with one, each polled value would be sent
        // straight back to its source every frame.
        var binder = KindFor<T>(control)(new EventProp<T>(getter, control is Text ? null : setter));
        binder.AutoDisposeEventProp = true;
        return binder;
    }

    public UiBinder Attach(object? obj)
    {
        (atthcedObject, IsAutoDisposeForAttachedObject) = (obj, true);
        return this;
    }

    public virtual void Dispose()
    {
        allBinder.Remove(this);
        atthcedObject = null;
    }

    public abstract void Unbind();

    public abstract void Bind();

    internal static void DisposeOrphans() =>
        LastToFirst(static binder => binder.IsOrphan, static binder => binder.Dispose());

    static void LastToFirst(Func<UiBinder, bool> isDue, Action<UiBinder> action)
    {
        var binders = allBinder;
        // An action may take several binders off the list. If five are listed and the call at
        // index 4 removes three, the next index is min(4, 2) - 1 = 1, the new last one.
        for (var i = binders.Count - 1; i >= 0; i = Math.Min(i, binders.Count) - 1)
        {
            if (isDue(binders[i]))
                action(binders[i]);
        }
    }

    static Func<EventProp<T>, UiBinder<T>> KindFor<T>(Component control)
    {
        return Is<Slider>() ? property => new SliderBinder<T>(property, (Slider)control)
            : Is<Toggle>() ? property => new ToggleBinder<T>(property, (Toggle)control)
            : Is<InputField>() ? property => new InputFieldBinder<T>(property, (InputField)control)
            : Is<Dropdown>() ? property => new DropdownBinder<T>(property, (Dropdown)control)
            : Is<Text>() ? property => new TextBinder<T>(property, (Text)control)
            : throw new NotSupportedException("Not supported Ui Type");

        bool Is<TControl>() => control.GetType() == typeof(TControl);
    }
}
