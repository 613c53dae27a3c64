/*
 * Checks that input arriving between two frames is neither lost nor counted twice: events are
 * queued on the stage's input, and each Step lets the runtime's input take in a frame's worth.
 */
namespace Brickvolley.Tests.Input;

public class InputTests
{
    [Fact]
    public void A_click_within_one_frame_is_a_press_and_then_a_release_where_it_happened()
    {
        using var stage = new Stage();
        var input = stage.Runtime.Input;
        stage.Input.Pointer = new Vector2(10, 20);
        stage.Input.Press();
        stage.Input.Release();
        stage.Input.Pointer = new Vector2(500, 500);

        // The release waits for the second frame and keeps the place of the click; the pointer's
        // later move shows in the third. The query is lazy, so the steps run when ToList reads it.
        var seen = Enumerable.Range(0, 3).Select(_ =>
        {
            stage.Step();
            return (input.WasPressed(PointerButton.Left), input.WasReleased(PointerButton.Left), input.Pointer.X);
        });

        Assert.Equal([(true, false, 10f), (false, true, 10f), (false, false, 500f)], seen.ToList());
    }

    [Fact]
    public void A_key_tap_within_one_frame_counts_and_a_repeat_does_not()
    {
        using var stage = new Stage();
        var input = stage.Runtime.Input;
        stage.Input.Press(Key.A);
        stage.Step();

        // A was not released, so this second press is a repeat.
        stage.Input.Press(Key.A);
        stage.Input.Press(Key.B);
        stage.Input.Release(Key.B);
        stage.Step();

        Assert.Equal((false, true), (input.WasPressed(Key.A), input.IsHeld(Key.A)));
        Assert.Equal((true, false), (input.WasPressed(Key.B), input.IsHeld(Key.B)));
        Assert.Contains(new KeyEvent(Key.B, IsDown: false), input.KeyEvents);
    }
}
