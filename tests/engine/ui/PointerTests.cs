/*
 * Tests how pointer input finds its way to controls: clicks, drags, hover, dialogs and overlapping
 * canvases. The constructor puts a button in the middle of a UiStage and counts its clicks, and
 * the tests then add whatever covers or competes with it. Input is given through the stage's
 * pointer helpers or set directly on stage.Input, and takes effect when the stage steps.
 */
namespace Brickvolley.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    readonly UiStage stage = new();
    readonly Button button;
    int clicks;

    public PointerTests()
    {
        button = stage.Put(new Button());
        button.Clicked.Add(() => clicks++);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_click_needs_its_press_and_its_release_on_a_usable_button()
    {
        stage.PressOn(button);
        // The button reaches 100 from its centre, so a move of 300 puts the release well outside
        // it.
        stage.MoveBy(300, 0);
        stage.Release();
        button.Usable = false;
        stage.Click(button);
        Assert.Equal(0, clicks);
        // An unusable button does not click, but it still counts as being under the pointer.
        Assert.True(stage.Ui.IsPointerOverControl);

        button.Usable = true;
        // Press and release both come before the next step, and the short tap must still count as
        // one click.
        stage.Input.Press();
        stage.Input.Release();
        stage.Step(2);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The dialog is placed away from the button, so it is the Modal and not an overlap that blocks
    /// it. The earlier focus on the button must not let Enter through either, and the button below
    /// the dialog is no neighbour of its own button.
    /// </summary>
    [Fact]
    public void A_dialog_keeps_the_pointer_and_the_focus_from_what_lies_beneath()
    {
        button.Focus();
        var dialog = stage.Put(new Modal(), y: 600);
        var own = stage.Put(new Button(), parent: dialog.Owner);

        stage.Hit(Key.Enter);
        stage.Click(button);
        Assert.Equal(0, clicks);
        Assert.True(stage.Ui.IsPointerOverControl);
        Assert.Equal([own], stage.Ui.ReachableControls());
        Assert.Null(own.Neighbour(-Vector2.UnitY));

        dialog.Owner.Active = false;
        stage.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_half_covered_button_is_reached_where_it_shows_and_a_canvas_of_higher_order_wins()
    {
        var above = stage.Add(Element.Create("Above").With(new Canvas { Order = 1 }));
        var cover = stage.Put(new Image { BlocksPointer = true }, x: 50, parent: above);
        // Switching the lower canvas off and on again must not lift it above the canvas of order
        // 1.
        stage.Root.Active = false;
        stage.Root.Active = true;

        // The button spans 440 to 640 and the cover 490 to 690, so the free strip is 440 to 490.
        // At 400 wide the cover spans 340 or less on one side to beyond 640 on the other, and
        // nothing is left to reach.
        Assert.InRange(stage.Ui.PointOn(button.Owner)!.Value.X, 440, 490);

        cover.Rect.Size = new Vector2(400);
        Assert.Empty(stage.Ui.ReachableControls());
    }

    [Fact]
    public void A_press_gets_its_release_but_no_click_when_it_hides_its_own_element()
    {
        var heard = new List<string>();
        var events = stage.Put(
            new PointerEvents { Released = () => heard.Add("release"), Clicked = () => heard.Add("click") }, y: 500);
        // The element hides itself in the middle of its own press. It stays the pointer's target
        // until the release is delivered, but a hidden element gets no click.
        events.Pressed = () => events.Owner.Active = false;

        stage.PressOn(events);
        Assert.True(stage.Ui.IsPointerOverControl);
        stage.Release();

        Assert.Equal(["release"], heard);
        Assert.False(stage.Ui.IsPointerOverControl);
    }

    [Fact]
    public void A_button_answers_to_hover_and_press_while_the_game_is_frozen()
    {
        button.Owner.Add(new Image());
        stage.Clock.Scale = 0;
        var resting = Width();

        stage.Input.Pointer = button.Rect.ScreenArea.Center;
        var hovered = Width();
        stage.PressOn(button);
        var pressed = Width();

        Assert.True(pressed < resting && resting < hovered, $"{pressed} {resting} {hovered}");

        // Gives the animation 0.2 s to settle before measuring the width of the first quad drawn,
        // so the three readings are of steady states.
        float Width()
        {
            stage.Run(0.2);
            return stage.Picture()[0].Across.X;
        }
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_own_rectangle()
    {
        var slider = stage.Put(new Slider { Min = 10, Max = 20 }, y: 500);
        var values = new List<float>();
        slider.Changed.Add(values.Add);

        stage.PressOn(slider);
        stage.MoveBy(50, 400);
        stage.MoveBy(400, 0, frames: 2);

        // Pressing the centre gives 15. Moving 50 of the 200 width adds a quarter of the range,
        // 2.5, even though the pointer is 400 above the slider. The last drag is clamped to 20,
        // and its second frame reports nothing because the value is unchanged.
        Assert.Equal([15, 17.5f, 20], values);
    }
}
