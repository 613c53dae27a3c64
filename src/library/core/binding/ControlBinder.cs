namespace Brickvolley.Core;

/// <summary>The control's side of a binder, which is disposed once its control is destroyed.</summary>
public abstract class ControlBinder<T, TControl>(EventProp<T>? property, TControl? control) : UiBinder<T>(property)
    where TControl : Component
{
    protected TControl? Control { get; private set; } = control;

    /// <summary>The value is shown before the control is listened to, so it is not written back.</summary>
    public override void Bind()
    {
        base.Bind();
        if (Control.Exists())
            Listen(Control, listens: true);
    }

    public override void Unbind()
    {
        base.Unbind();
        if (Control != null)
            Listen(Control, listens: false);
    }

    public override void Dispose()
    {
        base.Dispose();
        Control = null;
    }

    protected static void Listen<TListener>(ListenerList<TListener> source, TListener listener, bool listens)
        where TListener : Delegate
    {
        if (listens)
            source.Add(listener);
        else
            source.Remove(listener);
    }

    /// <summary>The last step of a constructor.</summary>
    protected void Connect()
    {
        Attach(Control);
        Bind();
    }

    protected virtual void Listen(TControl control, bool listens) { }

    protected virtual void Show(TControl control, T value) { }

    protected sealed override void OnEventPropValueChanged(T value)
    {
        Log($"{GetType().Name}: property changed to {value}");
        if (Control.Exists())
            Show(Control, value);
    }

    /// <summary>Takes a change from the control, unless it is only the echo of the property's own.</summary>
    protected void Report<TValue>(TValue value, Action<TValue>? action)
    {
        if (eventProp is { IsChanging: true })
            return;

        Log($"{GetType().Name}: control changed to {value}");
        eventProp?.Value = ConvertType<T>(value);
        action?.Invoke(value);
    }
}
