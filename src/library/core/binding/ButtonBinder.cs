namespace Brickvolley.Core;

/// <summary>The value type of a binder that carries no value.</summary>
public sealed class NoneType
{
    public override string ToString() => nameof(NoneType);
}

/// <summary>Forwards a button's clicks.</summary>
public class ButtonBinder : ControlBinder<NoneType, Button>
{
    public Action? UiAction;

    public ButtonBinder(Button? button, Action? action) : base(null, button)
    {
        UiAction = action;
        Connect();
    }

    public Button? button => Control;

    protected override void Listen(Button control, bool listens) => Listen(control.Clicked, OnClicked, listens);

    void OnClicked() => UiAction?.Invoke();
}
