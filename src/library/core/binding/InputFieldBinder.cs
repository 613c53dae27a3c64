/*
 * Carries text between an input field and a property, converting it to and from the property's
 * type. The end of an edit goes to the property and then to the callback, while keystrokes go to
 * the property alone.
 */
namespace Brickvolley.Core;

/// <summary>Binds an input field's text: at the end of an edit or, if asked, at every keystroke.</summary>
public class InputFieldBinder<T> : ControlBinder<T, InputField>
{
    public Action<string>? UiInputEndAction;

    readonly bool useOnValueChanged;

    public InputFieldBinder(
        EventProp<T>? property, InputField? field, Action<string>? endAction = null, bool useOnValueChanged = false)
        : base(property, field)
    {
        (UiInputEndAction, this.useOnValueChanged) = (endAction, useOnValueChanged);
        // Binding reads useOnValueChanged to choose which events to listen to, so the fields are
        // set before this call.
        Connect();
    }

    public InputFieldBinder(InputField? field, Action<string>? endAction, bool useOnValueChanged = false)
        : this(null, field, endAction, useOnValueChanged) { }

    public InputFieldBinder(
        Func<T> getter, Action<T>? setter, InputField? field, Action<string>? endAction = null,
        bool useOnValueChanged = false)
        : this(new EventProp<T>(getter, setter), field, endAction, useOnValueChanged) => AutoDisposeEventProp = true;

    public InputField? inputField => Control;

    /// <summary>
    /// A null value is shown as empty text.
    /// </summary>
    protected override void Show(InputField control, T value) => control.Value = ConvertType<string?>(value) ?? "";

    protected override void Listen(InputField control, bool listens)
    {
        Listen(control.EditEnded, OnEditEnded, listens);
        if (useOnValueChanged)
            Listen(control.Changed, OnChanged, listens);
    }

    void OnEditEnded(string text) => Report(text, UiInputEndAction);

    /// <summary>
    /// With an int property at 0, typing 007 stores 7, and that change puts 7 in the field.
    /// </summary>
    void OnChanged(string text) => Report(text, null);
}
