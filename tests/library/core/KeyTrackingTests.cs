/*
 * Checks how VnKey follows keys through presses, repeats and releases, and how EventPropUpdater
 * moves the focus with Tab. Tests feed raw input through Press and Release, each of which also
 * steps one frame, then read the tracker's counters and histories or the notes left by its
 * handlers. A key stays down until it is released, and some tests rely on that.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class KeyTrackingTests : LibraryTest
{
    /// <summary>
    /// Read anew at each use, because the tracker belongs to the running library and a static field
    /// would keep one from an earlier test.
    /// </summary>
    static VnKey Keys => VnKey.Instance;

    [Fact]
    public void Held_keys_count_frames_and_keep_their_order()
    {
        Keys.OnKeyDown = pressed => Notes.Add($"{pressed.KeyCode}");
        // 600 is no named key and must leave no note.
        Press(Key.A, (Key)600);
        Assert.Equal(1, Keys.KeyDownTicks(Key.A));

        Press(Key.A, Key.B, Key.A);
        Assert.True(Keys.IsKeyDownJust(Key.A));
        Release(Key.A);
        Assert.Equal((Key.B, 1, "b"), (Keys.KeyCode, Keys.KeyPressedCount, Keys.KeyCharStr()));
        Assert.Equal(["A", "B"], Notes);
        Assert.Equal([Key.A, Key.B], Keys.KeyMomentSeq);

        Stage.Run(0.5);
        // After half a second the released A has moved to the result, while B is still held and
        // stays.
        Assert.Equal([Key.B], Keys.KeyMomentSeq);
        Assert.Equal([Key.A], Keys.KeyMomentSeqResult);
    }

    [Fact]
    public void In_repeat_mode_every_repeat_counts_and_the_histories_stay_bounded()
    {
        Keys.RepeatMode = true;
        // That makes 101 presses for histories that keep 100, so B, the oldest, drops out.
        Press([Key.B, .. Enumerable.Repeat(Key.A, 100)]);
        Release(Key.A);

        Assert.Equal((100, 100, 100), (Keys.KeyPressedCount, Keys.KeySeq.Count, Keys.KeyEventSeq.Count));
        Assert.DoesNotContain(Key.B, Keys.KeySeq);
    }

    [Fact]
    public void Virtual_keys_and_the_pointer_reach_the_handlers_only()
    {
        Keys.OnKeyDown = Keys.OnKeyUp = Keys.OnMouse = happened => Notes.Add($"{happened.Type}");
        Keys.KeyVirtualDownUp(Key.A, 0.1f);
        Stage.Input.Press(PointerButton.Left);
        Stage.Run(0.1);

        Assert.Equal(["KeyDown", "MouseDown", "KeyUp"], Notes);
        // Handlers hear of virtual keys and the pointer, but the key history stays empty.
        Assert.Empty(Keys.KeyEventSeq);
    }

    [Fact]
    public void Escape_quits_only_with_shift()
    {
        Release(Key.Escape);
        Assert.Equal((false, 0), (Stage.Runtime.QuitRequested, Keys.KeyPressedCount));

        Press(Key.RightShift, Key.Escape);
        Release(Key.Escape, Key.RightShift);
        Assert.True(Stage.Runtime.QuitRequested);
    }

    [Fact]
    public void Tab_prefers_the_control_below_and_with_shift_the_one_to_the_left()
    {
        var canvas = AddCanvas();
        var (start, left) = (AddElement(canvas, new Button()), AddElement(canvas, new Button(), x: -200));
        var below = AddElement(canvas, new Button(), y: -200);
        Assert.Null(Tab());

        EventPropUpdater.instance.findFirstSelectable = true;
        Assert.Same(below, Tab());
        start.Focus();
        // Shift is not released, so it is still held during the next Tab.
        Press(Key.LeftShift);
        Assert.Same(left, Tab());

        Control? Tab()
        {
            Press(Key.Tab);
            Release(Key.Tab);
            return Stage.Runtime.Ui.Focused;
        }
    }

    void Press(params Key[] keys)
    {
        // All keys go in before the single step, so they fall in the same frame in the order
        // given.
        Array.ForEach(keys, Stage.Input.Press);
        Stage.Step();
    }

    void Release(params Key[] keys)
    {
        Array.ForEach(keys, Stage.Input.Release);
        Stage.Step();
    }
}
