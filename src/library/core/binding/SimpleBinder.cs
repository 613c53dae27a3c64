namespace Brickvolley.Core;

/// <summary>Tells a callback a property's value, now and at each change. It lives until it is disposed.</summary>
public class SimpleBinder<T> : UiBinder<T>
{
    readonly Action<T>? onValueChangedAction;

    public SimpleBinder(EventProp<T>? property, Action<T>? action) : base(property)
    {
        onValueChangedAction = action;
        Bind();
    }

    public SimpleBinder(Func<T> getter, Action<T>? action) : this(getter, null, action) { }

    public SimpleBinder(Func<T> getter, Action<T>? setter, Action<T>? action)
        : this(new EventProp<T>(getter, setter), action) => AutoDisposeEventProp = true;

    protected override void OnEventPropValueChanged(T value)
    {
        Log($"{GetType().Name}: property changed to {value}");
        onValueChangedAction?.Invoke(value);
    }
}
