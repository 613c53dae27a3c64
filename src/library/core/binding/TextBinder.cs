/*
 * Writes a property's value into a label as text, in that direction only, since it listens to
 * nothing on the label.
 */
namespace Brickvolley.Core;

/// <summary>Shows a property in a label.</summary>
public class TextBinder<T> : ControlBinder<T, Text>
{
    public TextBinder(EventProp<T>? property, Text? label) : base(property, label) => Connect();

    /// <summary>
    /// The getter is polled each frame, but the label is rewritten only when the value differs.
    /// </summary>
    public TextBinder(Func<T> getter, Text? label) : this(new EventProp<T>(getter, null), label) =>
        AutoDisposeEventProp = true;

    public Text? text => Control;

    protected override void Show(Text control, T value) => control.Content = ConvertType<string?>(value) ?? "";
}
