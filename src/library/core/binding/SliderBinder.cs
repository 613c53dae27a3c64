/*
 * Carries a number between a slider and a property, or only hands the slider's value to a callback
 * when there is no property.
 */
namespace Brickvolley.Core;

/// <summary>Binds a slider's value.</summary>
public class SliderBinder<T> : ControlBinder<T, Slider>
{
    public Action<float>? UiAction;

    public SliderBinder(EventProp<T>? property, Slider? slider, Action<float>? action = null) : base(property, slider)
    {
        UiAction = action;
        Connect();
    }

    public SliderBinder(Slider? slider, Action<float>? action) : this(null, slider, action) { }

    public SliderBinder(Func<T> getter, Action<T>? setter, Slider? slider, Action<float>? action = null)
        : this(new EventProp<T>(getter, setter), slider, action) => AutoDisposeEventProp = true;

    public Slider? Ui => Control;

    protected override void Show(Slider control, T value) => control.Value = ConvertType<float>(value);

    protected override void Listen(Slider control, bool listens) => Listen(control.Changed, OnChanged, listens);

    /// <summary>
    /// With an int property at 2, a slider moved to 2.7 stores 3, which is shown on the slider
    /// again; the callback still gets 2.7.
    /// </summary>
    void OnChanged(float value) => Report(value, UiAction);
}
