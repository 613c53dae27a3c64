namespace Brickvolley.Engine.Ui;

/// <summary>A control for typing one line of text. It is being edited for as long as it has the focus.</summary>
public class InputField : Control
{
    const string CaretMark = "|";

    // Where the next character goes; null while the field is not being edited.
    int? caret;

    public InputField() => Give = 0;

    /// <summary>Raised for every change, by the player or by code.</summary>
    public EngineEvent<string> Changed { get; } = new();

    /// <summary>Raised when the player presses Enter or leaves the field.</summary>
    public EngineEvent<string> EditEnded { get; } = new();

    /// <summary>Shows the value and the caret.</summary>
    public Text? Label { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            MoveCaret(caret);
            Changed.Raise(value);
        }
    } = "";

    internal void Type(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        Replace(caret ?? Value.Length, 0, typed);
    }

    internal override bool OnKey(Key key)
    {
        var at = caret ?? Value.Length;
        if (key == Key.Enter)
            Runtime.Ui.SetFocus(null, shown: false);
        else if (key == Key.Backspace && at > 0)
            Replace(at - 1, 1, "");
        else if (key == Key.Delete && at < Value.Length)
            Replace(at, 1, "");
        else
            MoveCaret(key switch
            {
                Key.Left => at - 1,
                Key.Right => at + 1,
                Key.Home => 0,
                Key.End => Value.Length,
                _ => at,
            });

        return key is not (Key.Up or Key.Down);
    }

    internal override void OnFocusChanged(bool hasFocus)
    {
        MoveCaret(hasFocus ? Value.Length : null);
        if (!hasFocus)
            EditEnded.Raise(Value);
    }

    protected override void OnEnable() => MoveCaret(caret);

    void Replace(int start, int length, string text)
    {
        caret = start + text.Length;
        Value = Value.Remove(start, length).Insert(start, text);
    }

    void MoveCaret(int? to)
    {
        caret = to == null ? null : Math.Clamp(to.Value, 0, Value.Length);
        Label?.Content = caret is { } at ? Value.Insert(at, CaretMark) : Value;
    }
}
