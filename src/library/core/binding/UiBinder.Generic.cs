namespace Brickvolley.Core;

/// <summary>The property's side of a binder.</summary>
public abstract class UiBinder<T> : UiBinder
{
    /// <summary>The binder owns its property, and disposes it with itself.</summary>
    public bool AutoDisposeEventProp;

    protected UiBinder(EventProp<T>? property)
    {
        allBinder.Add(this);
        eventProp = property;
    }

    public EventProp<T>? eventProp { get; protected set; }

    /// <summary>Shows the current value. Binding again does not listen twice.</summary>
    public override void Bind()
    {
        if (IsBinded)
            Unbind();

        IsBinded = true;
        if (eventProp == null)
            return;

        eventProp.OnValueChanged += OnEventPropValueChanged;
        OnEventPropValueChanged(eventProp.Value);
    }

    public override void Unbind()
    {
        IsBinded = false;
        eventProp?.OnValueChanged -= OnEventPropValueChanged;
    }

    public override void Dispose()
    {
        base.Dispose();
        Unbind();
        if (AutoDisposeEventProp)
            eventProp?.Dispose();
        eventProp = null;
    }

    /// <summary>Between numbers, flags, texts and the like; texts are read in the current culture.</summary>
    protected static TargetT ConvertType<TargetT>(object? value) =>
        (TargetT)Convert.ChangeType(value, typeof(TargetT))!;

    protected abstract void OnEventPropValueChanged(T value);

    /// <summary>Hears of every change, for a subclass that wants to trace them.</summary>
    protected virtual void Log(string text) { }
}
