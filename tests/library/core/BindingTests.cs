/*
 * Checks EventProp, which announces changes of a value, and the binders that tie such a property
 * or a getter and setter to a control. Most tests note the callbacks in Notes and compare the list
 * at the end, so missing, extra and misordered calls all show. Input is simulated through
 * Stage.Input and takes effect only when the stage steps. UiBinder.allBinder and
 * Updatable.allUpdatables are shared static lists, and two tests check exactly what remains in
 * them.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class BindingTests : LibraryTest
{
    readonly EventProp<int> level = new(1);

    [Fact]
    public void Only_real_changes_are_announced_and_nested_assignments_are_dropped()
    {
        // Binding by key calls the handler at once with the current value, which gives a1.
        // Assigning 1 again changes nothing, 2 gives a2, and 3 comes after the handler is unbound.
        level.OnValueChanged_BindByKey("a", value => Notes.Add($"a{value}"));
        level.OnValueChanged_BindByKey("a", _ => Notes.Add("refused"));
        // This assignment happens while a change is being announced and must be dropped; otherwise
        // the value would end as 99.
        level.OnValueChanged += _ => level.Value = 99;
        level.Value = 1;
        level.Value = 2;
        level.OnValueChanged_UnbindByKey("a");
        level.Value = 3;

        Assert.Equal(["a1", "a2"], Notes);
        Assert.Equal((2, 3), (level.OldValue, level.Value));
    }

    [Fact]
    public void A_failing_handler_does_not_lock_the_property()
    {
        level.OnValueChanged += value => ArgumentOutOfRangeException.ThrowIfNegative(value);
        Assert.Throws<ArgumentOutOfRangeException>(() => level.Value = -1);
        // If the guard against nested assignments stayed set after the exception, this assignment
        // would be dropped too.
        level.Value = 5;
        Assert.Equal(5, level.Value);
    }

    [Fact]
    public void Synced_properties_announce_once_a_frame_even_when_one_unsyncs_itself()
    {
        var source = 0;
        EventProp<int> first = new(() => source, null), second = new(() => source, null);
        // The first property leaves the list of updatables while that list is being walked, and
        // the second must still get its turn in the same frame.
        first.OnValueChanged += _ => first.Unsync();
        second.OnValueChanged += value => Notes.Add($"{value}");
        source = 4;
        // Reading fetches the new value from the source straight away, but the announcement waits
        // for the next frame.
        Assert.Equal((4, 0), (second.Value, Notes.Count));

        Stage.Step();
        Assert.Equal(["4"], Notes);
        Assert.Equal([second], Updatable.allUpdatables);
    }

    [Fact]
    public void Every_kind_of_control_shows_the_property_and_only_the_player_triggers_actions()
    {
        var canvas = AddCanvas();
        var slider = AddElement(canvas, new Slider { Max = 2 });
        var toggle = AddElement(canvas, new Toggle(), y: 200);
        var dropdown = AddElement(canvas, new Dropdown { Options = { "a", "b", "c" } }, y: 400);
        var (field, text) = (AddElement(canvas, new InputField(), y: 600), AddElement(canvas, new Text(), y: 800));
        // Max is 2 so that the slider can show the value 2 assigned below without clamping it.
        _ = new SliderBinder<int>(level, slider, value => Notes.Add($"slider {value}"));
        _ = new ToggleBinder<int>(level, toggle, isOn => Notes.Add($"toggle {isOn}"));
        foreach (var control in new Component[] { dropdown, field, text })
            UiBinder.Create(level, control);
        object Shown() => (slider.Value, toggle.IsOn, dropdown.Value, field.Value, text.Content);

        level.Value = 2;
        Assert.Equal((2f, true, 2, "2", "2"), Shown());
        // The click turns the toggle off, which writes 0 to the property, and the other controls
        // follow. Only the toggle's action runs, since the slider was moved by the property and
        // not by the player.
        Click(toggle);
        Assert.Equal((0f, false, 0, "0", "0"), Shown());
        Assert.Equal(["toggle False"], Notes);

        UiBinder.UnbindAll();
        level.Value = 1;
        Assert.Equal("0", text.Content);
        // Binding again brings the controls up to date with the change they missed, without
        // running any action.
        UiBinder.BindAll();
        Assert.Equal((1f, true, 1, "1", "1"), Shown());
        Assert.Single(Notes);
    }

    [Fact]
    public void Dragging_a_slider_and_picking_an_option_write_converted_values_back()
    {
        var canvas = AddCanvas();
        var slider = AddElement(canvas, new Slider { Max = 10 });
        var dropdown = AddElement(canvas, new Dropdown { Options = { "a", "b", "c" } }, y: 300);
        var choice = new EventProp<string>("1");
        _ = new SliderBinder<int>(level, slider, value => Notes.Add($"slider {value}"));
        _ = new DropdownBinder<string>(choice, dropdown, index => Notes.Add($"option {index}"));
        Assert.Equal((1f, 1), (slider.Value, dropdown.Value));

        // Three quarters along the track is 7.5, which the conversion to a whole number sends to the even 8.
        var track = slider.Rect.ScreenArea;
        // Press, move and release each get a frame of their own, so the slider sees a drag and not
        // a single click.
        Stage.Input.Pointer = new Vector2(track.X + track.Width / 4, track.Center.Y);
        Stage.Input.Press();
        Stage.Step();
        Stage.Input.Pointer = new Vector2(track.X + track.Width * 3 / 4, track.Center.Y);
        Stage.Step();
        Stage.Input.Release();
        Stage.Step();
        Click(dropdown);
        // Opening the dropdown creates a button named after each option, so the option can be
        // found by its text once the list is open.
        Click(Assert.Single(vn.FindObjectsAll("c")).Require<Button>());

        Assert.Equal((8, "2"), (level.Value, choice.Value));
        // The actions receive what the control holds, 7.5 or an index, while the properties
        // receive the converted 8 and "2".
        Assert.Equal(["slider 2.5", "slider 7.5", "option 2"], Notes);

        level.Value = 3;
        choice.Value = "0";
        Assert.Equal((3f, 0), (slider.Value, dropdown.Value));
        // Both assignments above moved the controls from code, so no action was added.
        Assert.Equal(3, Notes.Count);
    }

    [Fact]
    public void An_empty_text_shows_as_nothing()
    {
        var canvas = AddCanvas();
        var (field, label) = (AddElement(canvas, new InputField()), AddElement(canvas, new Text { Content = "x" }));
        var name = new EventProp<string?>("Jo");
        _ = new InputFieldBinder<string?>(name, field);
        _ = new TextBinder<string?>(name, label);
        name.Value = null;

        Assert.Equal(("", ""), (field.Value, label.Content));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "Jo")]
    public void An_input_field_writes_back_at_the_end_of_an_edit_or_as_it_is_typed(bool live, string whileTyping)
    {
        var name = "";
        var field = AddElement(AddCanvas(), new InputField());
        _ = new InputFieldBinder<string>(() => name, value => name = value, field, Notes.Add, live);
        Click(field);
        Stage.Input.Text = "Jo";
        // The text has been typed but the edit is still open, so only the live binder has written
        // it back.
        Stage.Step(2);
        Assert.Equal(whileTyping, name);

        Stage.Input.Press(Key.Enter);
        Stage.Step();
        Assert.Equal("Jo", name);
        // In live mode Enter must not report the text a second time.
        Assert.Equal(["Jo"], Notes);
    }

    [Fact]
    public void Binders_go_with_their_controls_and_an_unsupported_control_leaves_nothing_behind()
    {
        var canvas = AddCanvas();
        var button = AddElement(canvas, new Button());
        _ = new ButtonBinder(button, Note("click"));
        UiBinder.Create(() => "text", null, AddElement(canvas, new Text(), y: 200));
        var simple = UiBinder.Create(level, _ => { });
        // A button shows no value, so the binder is refused. Whatever was set up before the
        // refusal must be gone too, which the last two checks confirm.
        var refusal = Assert.Throws<NotSupportedException>(() => UiBinder.Create(() => 1, null, button));
        Assert.Equal("Not supported Ui Type", refusal.Message);
        Click(button);

        canvas.Owner.Destroy();
        Stage.Step(2);
        Assert.Equal(["click"], Notes);
        // The simple binder has no control to go with, so it outlives the canvas. Its property has
        // no getter to poll and so is not among the updatables.
        Assert.Equal([simple], UiBinder.allBinder);
        Assert.Empty(Updatable.allUpdatables);
    }

    void Click(Control control)
    {
        // Press and release are set before the same frame, and the further frames let the control
        // react and any list it opens appear.
        Stage.Input.Pointer = control.Rect.ScreenArea.Center;
        Stage.Input.Press();
        Stage.Input.Release();
        Stage.Step(3);
    }
}
