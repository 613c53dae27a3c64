/*
 * Turns the player's gestures into input. A gesture writes to the input of the current playthrough
 * and yields how many frames pass before it goes on; Player.Act pulls these numbers one by one.
 * The iterators run only as they are pulled, so their draws and input fall in the frame they
 * belong to, while the methods without a yield choose their gesture at the call.
 */
namespace Brickvolley.Soak;

sealed partial class Player
{
    /// <summary>
    /// Enter is listed twice, so it is drawn twice as often as another key.
    /// </summary>
    static readonly Key[] Keys =
    [
        Key.S, Key.R, Key.X, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Escape,
        Key.Enter, Key.Enter, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.Q,
    ];

    /// <summary>
    /// Lives as long as the player, so the counts outlast restarts and changes of machine.
    /// </summary>
    readonly Dictionary<string, int> tapCounts = [];

    InputFrame Input => Play.Input;

    IEnumerable<int> Dawdle() => [dice.NextInt(1, 30)];

    /// <summary>
    /// The choices are functions, so that only the gesture picked makes its draws and notes its
    /// event.
    /// </summary>
    IEnumerable<int> Fidget() => dice.Weigh<Func<IEnumerable<int>>>(
        (5, () => Type(dice.Pick(Keys))),
        (3, TapAnyControl),
        (2, () => Drag(AnyPoint(), AnyPoint(), dice.NextInt(0, 4))),
        (1, Scroll))();

    IEnumerable<int> Shoot()
    {
        // The drag starts mid-screen and ends at the screen point of a spot two units from the
        // launch point, in the direction drawn. One shot in ten is a mere click in the middle.
        var middle = Play.Runtime.Screen.Size / 2;
        var degrees = dice.Pick(dice.Between(0, 180), dice.Between(30, 150));
        var target = Game.LaunchPoint + Geometry.Direction(degrees).ToVector3() * 2;
        return dice.OneIn(10)
            ? Drag(middle, middle, 0)
            : Drag(middle, Playthrough.ScreenPointOf(target), dice.NextInt(0, 8));
    }

    /// <summary>
    /// One hold in four slides off the button before the release.
    /// </summary>
    IEnumerable<int> HoldSpeedUp() =>
        Controls().Find(control => control.Owner.Name == "SpeedUp") is { } button
            ? Drag(PointOn(button), dice.OneIn(4) ? AnyPoint() : PointOn(button), dice.NextInt(5, 60))
            : Dawdle();

    /// <summary>The less often a control has been tapped, the more it tempts.</summary>
    IEnumerable<int> TapAnyControl() => Controls() is [_, ..] controls
        ? Tap(dice.Weigh([.. controls.Select(each => (1 / (3f + tapCounts.GetValueOrDefault(NameOf(each))), each))]))
        : Dawdle();

    IEnumerable<int> TapFirstOf(string[] names)
    {
        var controls = Controls();
        // The order of the names decides, not that of the controls: "OK" wins over "Pause"
        // wherever both can be reached.
        var wanted = names.SelectMany(name => controls.Where(control => control.Owner.Name == name)).FirstOrDefault();
        return wanted != null ? Tap(wanted) : Dawdle();
    }

    IEnumerable<int> DragAnyControl()
    {
        if (Controls() is not [_, ..] controls)
            return Dawdle();

        var from = PointOn(controls.Find(control => control is Slider) ?? dice.Pick(controls));
        return Drag(from, dice.OneIn(2) ? AnyPoint() : AnyPoint() with { Y = from.Y }, dice.NextInt(1, 12));
    }

    IEnumerable<int> Tap(Control control)
    {
        // Name and point are taken once, before the first tap, which may make the control vanish.
        // A double tap counts as one.
        var (name, point) = (NameOf(control), PointOn(control));
        tapCounts[name] = tapCounts.GetValueOrDefault(name) + 1;
        return Repeat(dice.OneIn(8) ? 2 : 1, () => Drag(point, point, dice.NextInt(0, 3), name));
    }

    /// <summary>With no frames, the press and the release reach the game together.</summary>
    IEnumerable<int> Drag(Vector2 from, Vector2 to, int frames, string? control = null)
    {
        run.Tell(control != null ? $"taps {control}" : $"drags from {from:F0} to {to:F0} in {frames} frames");
        Input.Pointer = from;
        Input.Press();
        for (var i = 0; i < frames; i++)
        {
            // Stops short of the end: four frames give 0, 1/4, 1/2 and 3/4 of the way, and the
            // release below supplies the rest.
            Input.Pointer = Vector2.Lerp(from, to, (float)i / frames);
            if (dice.OneIn(40))
                UseOtherHand();
            yield return 1;
        }

        Input.Pointer = to;
        Input.Release();
        if (dice.OneIn(40))
            UseOtherHand();
        yield return 1;
    }

    void UseOtherHand()
    {
        if (dice.OneIn(4))
        {
            run.Tell("clicks the right button");
            Input.Press(PointerButton.Right);
            Input.Release(PointerButton.Right);
        }
        else
            Hit(dice.Pick(Keys));
    }

    IEnumerable<int> Type(Key key)
    {
        Hit(key);
        // After 0, Act goes straight on to the next gesture, whose input then joins this key in
        // the same frame.
        yield return dice.OneIn(10) ? 0 : 1;
    }

    void Hit(Key key)
    {
        run.Tell($"hits {key}");
        Input.Press(key);
        Input.Release(key);
    }

    IEnumerable<int> Scroll()
    {
        (Input.Pointer, Input.Wheel) = (AnyPoint(), dice.Spread(1, 60) * dice.Pick(-1, 1));
        run.Tell($"rolls the wheel by {Input.Wheel:F0}");
        yield return 1;
    }

    /// <summary>Now and then a little outside the window.</summary>
    Vector2 AnyPoint() =>
        Play.Runtime.Screen.Size * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));

    /// <summary>
    /// In a long sitting the button that confirms quitting is out of reach, as it would end the
    /// run.
    /// </summary>
    List<Control> Controls() => Play.Runtime.Ui.ReachableControls()
        .FindAll(control => !run.IsLongSitting || control != Play.Manager.quitGamePanel.yesButton);

    /// <summary>
    /// Needs a control that can be reached now, as Controls() returns it, because a missing point
    /// would throw.
    /// </summary>
    Vector2 PointOn(Control control) => Play.Runtime.Ui.PointOn(control.Owner)!.Value;

    static string NameOf(Control control) => control.Owner.GetAbove<Modal>() is { } screen
        ? $"{screen.Owner.Name}/{control.Owner.Name}"
        : control.Owner.Name;
}
