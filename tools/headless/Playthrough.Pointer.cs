namespace Brickvolley.Headless;

// The player's hand and eye. Elements are named by a path: "Pause/Home" is an object "Home" anywhere under "Pause".
public sealed partial class Playthrough
{
    /// <summary>Clicks a control, first rolling the wheel if it is scrolled out of sight.</summary>
    /// <exception cref="PlaythroughException">A player could not click it now.</exception>
    public void Tap(string path) => TapAt(PointOn(path));

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Component control) => TapAt(PointOn([control.Owner], control.Owner.Name));

    /// <param name="point">In pixels from the bottom left of the screen.</param>
    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Presses a control and keeps the button down.</summary>
    public void Hold(string path) => PressAt(PointOn(path));

    public void PressAt(Vector2 point)
    {
        Input.Pointer = point;
        Input.Press();
        Step();
    }

    /// <summary>Moves the pointer in a straight line, over some frames.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Input.Pointer;
        for (var i = 1; i <= frames; i++)
        {
            Input.Pointer = Vector2.Lerp(from, point, (float)i / frames);
            Step();
        }
    }

    public void Release()
    {
        Input.Release();
        Step();
    }

    /// <summary>Rolls the wheel over a scroll view, by notches that count positive toward its top.</summary>
    public void Roll(ScrollView view, float notches)
    {
        Input.Pointer = view.Rect.ScreenArea.Center;
        Input.Wheel = notches;
        Run(0.5);
    }

    public void Type(Key key)
    {
        Input.Press(key);
        Step();
        Input.Release(key);
        Step();
    }

    /// <summary>A usable control of that name is under the player's pointer, were it moved there.</summary>
    public bool CanTap(string path) => Shown(path).Any(element => TapPoint(element) != null);

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(Component control) => TapPoint(control.Owner) != null;

    public bool IsShown(string path) => Shown(path).Count > 0;

    /// <summary>Every text that is shown on and under the elements of that name.</summary>
    public List<string> TextsOf(string path) =>
    [
        .. Shown(path).SelectMany(element => element.SelfAndDescendants()).Distinct().Where(each => each.IsLive)
            .Select(each => each.Get<Text>()?.Content).OfType<string>(),
    ];

    /// <summary>The live objects that a path names.</summary>
    public List<SceneObject> Shown(string path)
    {
        var names = path.Split('/');
        return Runtime.Scenes.AllObjects()
            .FindAll(each => each.IsLive && each.Name == names[^1] && LiesUnder(each, names));
    }

    /// <summary>Where on the screen a press reaches the control.</summary>
    public Vector2 PointOn(string path) => PointOn(Shown(path), path);

    Vector2 PointOn(List<SceneObject> candidates, string name)
    {
        if (candidates is [var only])
            ScrollTo(only);

        var points = candidates.Select(TapPoint).OfType<Vector2>().ToList();
        if (points is [var point])
            return point;

        var reachable = string.Join(", ", Runtime.Ui.ReachableControls().Select(control => PathOf(control.Owner)));
        var trouble = points.Count > 1 ? "names several controls" : "is not within the player's reach";
        throw Failure($"\"{name}\" {trouble}. Within reach: {reachable}.");
    }

    void ScrollTo(SceneObject element)
    {
        if (element.Parent?.GetAbove<ScrollView>() is not { } view)
            return;

        while (element.IsLive && Runtime.Ui.PointOn(element) == null)
        {
            var offset = view.Offset;
            Roll(view, element.Rect.ScreenArea.Center.Y > view.Rect.ScreenArea.Center.Y ? 2 : -2);
            if (view.Offset == offset)
                return;
        }
    }

    Vector2? TapPoint(SceneObject element) =>
        element.Get<Control>() is { Usable: false } ? null : Runtime.Ui.PointOn(element);

    static bool LiesUnder(SceneObject element, string[] names)
    {
        var wanted = names.Length - 2;
        for (var above = element.Parent; above != null && wanted >= 0; above = above.Parent)
        {
            if (above.Name == names[wanted])
                wanted--;
        }

        return wanted < 0;
    }

    static string PathOf(SceneObject element) =>
        element.Parent is { Parent: not null } parent ? $"{PathOf(parent)}/{element.Name}" : element.Name;
}
