/*
 * Carries an on or off state between a toggle and a property, or only hands it to a callback when
 * there is no property.
 */
namespace Brickvolley.Core;

/// <summary>Binds a toggle's state.</summary>
public class ToggleBinder<T> : ControlBinder<T, Toggle>
{
    public Action<bool>? UiAction;

    public ToggleBinder(EventProp<T>? property, Toggle? toggle, Action<bool>? action = null) : base(property, toggle)
    {
        UiAction = action;
        // Shows the property at once and starts listening, so the callback is set first.
        Connect();
    }

    public ToggleBinder(Toggle? toggle, Action<bool>? action) : this(null, toggle, action) { }

    public ToggleBinder(Func<T> getter, Action<T>? setter, Toggle? toggle, Action<bool>? action = null)
        : this(new EventProp<T>(getter, setter), toggle, action) => AutoDisposeEventProp = true;

    public Toggle? toggle => Control;

    /// <summary>
    /// Numbers work too: 0 shows as off and any other as on, and switching on stores 1 in an int
    /// property.
    /// </summary>
    protected override void Show(Toggle control, T value) => control.IsOn = ConvertType<bool>(value);

    protected override void Listen(Toggle control, bool listens) => Listen(control.Changed, OnChanged, listens);

    void OnChanged(bool value) => Report(value, UiAction);
}
