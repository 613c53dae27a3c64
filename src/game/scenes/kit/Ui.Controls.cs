namespace Brickvolley.Scenes;

public static partial class Ui
{
    /// <summary>How far above a button's middle its face's middle lies, because of the lip below.</summary>
    const float FaceLift = 5;

    /// <summary>The raised, glossy look of a button, without the button.</summary>
    public static SceneObject Key(
        string name, Color color, float width, float height, params ReadOnlySpan<SceneObject> content)
    {
        var key = Shape("ui/button", color, width, height).Named(name).As(out Image face)
            .With(Shape("ui/button-gloss", Color.White).Stretched().As(out Image gloss));
        face.BorderScale = gloss.BorderScale = Math.Min(height / 130, 1);
        foreach (var child in content)
            child.Rect.AnchoredPosition += new Vector2(0, FaceLift * face.BorderScale);
        return key.With(content);
    }

    /// <summary>A button with any content on its face.</summary>
    public static SceneObject Button(
        string name, Color color, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Key(name, color, width, height, content).Clickable();

    /// <summary>A button with a label, and perhaps an icon at its left end.</summary>
    public static SceneObject Button(
        string name, string label, Color color, float width = Theme.DialogInner, float height = Theme.ButtonHeight,
        string? icon = null)
    {
        var style = Theme.Strong.Sized(Math.Max(height * 0.38f, 36));
        if (icon == null)
            return Button(name, color, width, height, Label(label, style, width: width - 48));

        var iconRoom = height * 0.5f;
        var labelWidth = Math.Min(label.Length * style.Size * 0.68f, width - iconRoom - 64);
        return Button(name, color, width, height,
            Row(iconRoom / 5, Icon(icon, iconRoom), Label(label, style, width: labelWidth)));
    }

    public static SceneObject IconButton(
        string name, string icon, float size = Theme.ButtonHeight, Color? color = null) =>
        Button(name, color ?? Theme.Card, size, size, Icon(icon, size * 0.58f));

    /// <summary>Plain words that can be clicked.</summary>
    public static SceneObject TextButton(string name, string label, float width = 420) =>
        Box(name, width, 96, Label(label, Theme.Body, Theme.Muted, width)).Clickable();

    /// <summary>Makes any element a button; its image, if it has one, is the button's face.</summary>
    public static SceneObject Clickable(this SceneObject element) =>
        element.With(new Button { Face = element.Get<Image>() });

    /// <summary>A line of a dialog with an icon, a label and a switch.</summary>
    public static SceneObject Toggle(string label, string icon)
    {
        var line = Well(Theme.DialogInner, 128,
            Icon(icon, 72, Theme.Muted).At(Anchor.Left, 72, 0),
            Label(label, Theme.Strong.Left(), width: 390).Docked(Anchor.Left, 136),
            Shape("ui/pill", Theme.Line, 144, 80).Docked(Anchor.Right, -32).As(out Image track)
                .With(Picture("ui/knob", 84).Keep(out var knob)));

        return line.Named(label).With(new Toggle { Give = 0.02f, Pose = Pose });

        void Pose(float on)
        {
            knob.At(float.Lerp(-32, 32, Ease.InOutQuad.At(on)), 0);
            track.Color = Color.Lerp(Theme.Line, Theme.Go, on);
        }
    }

    /// <summary>A box to tick, with its label.</summary>
    public static SceneObject Checkbox(string name, string label, float width)
    {
        var line = Box(name, width, 88,
            Shape("ui/card", Theme.Muted, 60, 60).Docked(Anchor.Left).As(out Image rim).With(
                Shape("ui/card", Theme.Well).Stretched(5).As(out Image inside),
                Icon("check", 52).Keep(out var tick)),
            Label(label, Theme.Small.Left(), Theme.Muted, width - 80).Docked(Anchor.Right));
        (rim.BorderScale, inside.BorderScale) = (0.45f, 0.3f);

        return line.With(new Toggle { Pose = Pose });

        void Pose(float on)
        {
            rim.Color = Color.Lerp(Theme.Muted, Theme.Go, on);
            inside.Color = Color.Lerp(Theme.Well, Theme.Go, on);
            tick.Transform.LocalScale = new Vector3(Ease.OutBack.At(on));
        }
    }

    public static SceneObject Slider(string name, float width) =>
        Box(name, width, 120,
                Shape("ui/pill", Theme.Line, width - 88, 24).With(Picture("ui/knob", 104).As(out Image knob)))
            .With(new Slider { Handle = knob.Rect, Face = knob });

    /// <summary>A rounded bar, named "ProgressBar", whose image's fill amount is the progress.</summary>
    public static SceneObject Bar(Color color, float width, float height) =>
        Shape("ui/pill", color, width, height).Named("ProgressBar");

    /// <summary>A clipped area in which taller content scrolls.</summary>
    public static SceneObject Scroller(string name, float width, float height, SceneObject content) =>
        Box(name, width, height, content).With(new Clipper(), new ScrollView { Content = content.Rect });

    public static SceneObject Spinner(float size = 96) => Picture("ui/spinner", size, Theme.Accent);
}
