namespace Brickvolley.Scenes;

/// <summary>The widget kit. Every widget is a new element, centred in its parent until it is placed.</summary>
public static partial class Ui
{
    static readonly string[] BoosterPictures =
        ["smart-aim", "undo", "quake", "double-balls", "eraser", "laser", "iron-blocks"];

    /// <summary>A sprite of the atlas, such as "icons/home".</summary>
    public static Sprite Sprite(string name) => Runtime.Current.Resources.Atlas[name];

    /// <summary>The boosters' icons, in the order of <see cref="BoosterType"/>.</summary>
    public static Sprite[] BoosterIcons() => [.. BoosterPictures.Select(name => Sprite($"boosters/{name}"))];

    public static SoundClip Sound(string name) => Runtime.Current.Resources.Sound(name);

    /// <summary>A canvas of the reference size that covers the screen.</summary>
    public static SceneObject Canvas(string name, int order, params ReadOnlySpan<SceneObject> content) =>
        Element.Create(name, Theme.Width, Theme.Height)
            .With(
                new Canvas { Order = order, FocusMark = Sprite("ui/panel-outline") },
                new CanvasScaler { ReferenceSize = new Vector2(Theme.Width, Theme.Height) })
            .With(content);

    /// <summary>An invisible holder that covers its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> content) =>
        Element.Create(name).Stretched().With(content);

    /// <summary>An invisible holder of a size.</summary>
    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Element.Create(name, width, height).With(content);

    /// <summary>Extra room in a row or a column.</summary>
    public static SceneObject Gap(float size) => Element.Create("Gap", size, size);

    public static SceneObject Row(params ReadOnlySpan<SceneObject> content) => Row(28, content);

    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> content) =>
        Line("Row", Axis.Horizontal, spacing, content);

    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> content) =>
        Line("Column", Axis.Vertical, spacing, content);

    /// <summary>A sprite stretched over a rectangle; rounded shapes keep their corners.</summary>
    public static SceneObject Shape(string sprite, Color color, float width = 100, float height = 100) =>
        Element.Create(sprite[(sprite.IndexOf('/') + 1)..], width, height)
            .With(new Image { Sprite = Sprite(sprite), Color = color });

    /// <summary>A sprite of a width, in its own proportions.</summary>
    public static SceneObject Picture(string sprite, float width, Color? color = null)
    {
        var size = Sprite(sprite).Area.Size;
        var picture = Shape(sprite, color ?? Color.White, width, width * size.Y / size.X).As(out Image image);
        image.KeepsAspect = true;
        return picture;
    }

    /// <summary>One of the line icons, such as "home".</summary>
    public static SceneObject Icon(string icon, float size, Color? color = null) =>
        Picture($"icons/{icon}", size, color ?? Theme.Ink);

    /// <summary>Text that shrinks where it is wider than its element.</summary>
    public static SceneObject Label(
        string text, TextStyle style, Color? color = null, float width = Theme.DialogInner) =>
        Element.Create("Text", width, style.Size)
            .With(new Text { Content = text, Style = style, Color = color ?? Theme.Ink });

    /// <summary>Running text, with room for some lines.</summary>
    public static SceneObject Paragraph(string text, int lines = 2, float width = Theme.DialogInner) =>
        Label(text, Theme.Body, Theme.Muted).Sized(width, lines * Theme.Body.Size * Theme.Body.LineHeight);

    /// <summary>A raised, outlined area.</summary>
    public static SceneObject Card(string name, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Shape("ui/card", Theme.Panel, width, height).Named(name)
            .With(Shape("ui/card-outline", Theme.Line).Stretched()).With(content);

    /// <summary>A sunken area, for figures.</summary>
    public static SceneObject Well(float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Shape("ui/card", Theme.Well, width, height).Named("Well").With(content);

    /// <summary>A disc on its parent's top right corner, for a count or a mark.</summary>
    public static SceneObject Badge(string text, Color color, Color ink) =>
        Shape("ui/circle", color, 52, 52).Named("Badge").At(Anchor.TopRight, -10, -8).Loose()
            .With(Label(text, Theme.Strong.Sized(30), ink, 42));

    /// <summary>A few small words on a coloured pill.</summary>
    public static SceneObject Tag(string text, Color color, Color ink, float width) =>
        Shape("ui/pill", color, width, 52).Named("Tag").With(Label(text, Theme.Caption, ink, width - 36));

    /// <summary>The night sky behind a whole screen.</summary>
    public static SceneObject Sky() =>
        Ground("Sky").With(
            Shape("ui/fade", Theme.SkyTop).Stretched(),
            Shape("effects/starfield", Color.White, Theme.Width, Theme.Width).Docked(Anchor.Top),
            Shape("effects/starfield", Color.White, Theme.Width, Theme.Width).Docked(Anchor.Top, 0, -Theme.Width));

    /// <summary>
    /// A plain dark ground over its whole parent. While it fills the screen, nothing beneath is drawn.
    /// </summary>
    public static SceneObject Ground(string name) => Layer(name).With(new Image { Color = Theme.SkyBottom });

    static SceneObject Line(string name, Axis axis, float spacing, ReadOnlySpan<SceneObject> content)
    {
        var size = Vector2.Zero;
        foreach (var child in content)
            size = Vector2.Max(size, child.Rect.Size);
        return Box(name, size.X, size.Y, content).With(new Stack(axis) { Spacing = spacing, FitsContent = true });
    }
}
