/*
 * Keeps a dropdown's chosen index and a property in step, or only hands the index to a callback
 * when there is no property.
 */
namespace Brickvolley.Core;

/// <summary>Binds the index of a dropdown's option.</summary>
public class DropdownBinder<T> : ControlBinder<T, Dropdown>
{
    public Action<int>? UiAction;

    public DropdownBinder(EventProp<T>? property, Dropdown? dropdown, Action<int>? action = null)
        : base(property, dropdown)
    {
        UiAction = action;
        Connect();
    }

    public DropdownBinder(Dropdown? dropdown, Action<int>? action) : this(null, dropdown, action) { }

    /// <summary>
    /// The property made here is polled every frame until it is disposed, so the binder has to own
    /// it.
    /// </summary>
    public DropdownBinder(Func<T> getter, Action<T>? setter, Dropdown? dropdown, Action<int>? action = null)
        : this(new EventProp<T>(getter, setter), dropdown, action) => AutoDisposeEventProp = true;

    public Dropdown? dropDown => Control;

    /// <summary>
    /// A fraction is rounded, halves to the even number: 2.5 selects option 2 and 3.5 option 4.
    /// </summary>
    protected override void Show(Dropdown control, T value) => control.Value = ConvertType<int>(value);

    protected override void Listen(Dropdown control, bool listens) => Listen(control.Changed, OnChanged, listens);

    void OnChanged(int value) => Report(value, UiAction);
}
