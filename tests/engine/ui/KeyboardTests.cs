/*
 * Tests keyboard control of buttons, toggles, text fields and dropdowns on a UiStage, where Put
 * places a control, Click works the pointer and Hit presses keys in turn. Results are read from
 * the control's state or from lists that its events fill, so a missing or repeated event shows up
 * as well.
 */
namespace Brickvolley.Tests.Ui;

public sealed class KeyboardTests : IDisposable
{
    readonly UiStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Arrows_start_at_the_main_button_and_skip_what_cannot_be_used()
    {
        var main = stage.Put(new Button(), size: 300);
        stage.Put(new Button { Usable = false }, y: -300);
        var toggle = stage.Put(new Toggle(), y: -600);

        stage.Hit(Key.Down);
        Assert.Equal(main, stage.Ui.Focused);

        // The first Down goes past the unusable button to the toggle. The second finds nothing
        // further down and leaves the focus there, so Enter switches the toggle on.
        stage.Hit(Key.Down, Key.Down, Key.Enter);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Enter_does_not_repeat_a_click()
    {
        var toggle = stage.Put(new Toggle());

        stage.Click(toggle);
        // A second toggle would switch it off again, so IsOn is still true only if Enter does
        // nothing after a pointer click.
        stage.Hit(Key.Enter);

        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void An_input_field_edits_at_its_caret_and_reports_the_end_once()
    {
        var field = stage.Put(new InputField { Value = "ac", Label = stage.Put(new Text()) });
        var ended = new List<string>();
        field.EditEnded.Add(ended.Add);

        stage.Click(field);
        // Left puts the caret between a and c, and typing gives "ab xc". Backspace removes the x,
        // Backspace at the start does nothing, and Delete takes the a, leaving "b c". The second
        // Enter must not report again.
        stage.Hit(Key.Left);
        stage.Input.Text = "b x";
        stage.Hit(Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.Enter, Key.Enter);

        Assert.Equal(["b c"], ended);
        Assert.Equal("b c", field.Label!.Content);
    }

    [Fact]
    public void A_dropdown_is_worked_by_pointer_or_keys_and_a_click_beside_it_changes_nothing()
    {
        var dropdown = stage.Put(new Dropdown { Options = { "A", "B", "C" }, Label = stage.Put(new Text()) });
        var chosen = new List<int>();
        dropdown.Changed.Add(chosen.Add);

        stage.Click(dropdown);
        // While the list is open its options are the reachable controls, so index 2 is "C".
        stage.Click(stage.Ui.ReachableControls()[2]);
        // The first click opens the list and the second, landing outside the options, closes it
        // without a choice. With the keys, Enter opens it, Up goes from C to B, and Enter chooses
        // index 1.
        stage.Click(dropdown);
        stage.Click(dropdown);
        dropdown.Focus();
        stage.Hit(Key.Enter, Key.Up, Key.Enter);

        Assert.Equal([2, 1], chosen);
        Assert.Equal("B", dropdown.Label!.Content);
        Assert.Equal([dropdown], stage.Ui.ReachableControls());
    }
}
