namespace Brickvolley.Scenes;

public static partial class Ui
{
    /// <summary>The scale from which a dialog springs up.</summary>
    public const float Pop = 0.86f;

    /// <summary>
    /// An inactive dialog with its content in a column. Activated, it pops up and shuts out all that lies beneath;
    /// deactivated, it fades away. Both happen on real time.
    /// </summary>
    public static SceneObject Dialog(string name, params ReadOnlySpan<SceneObject> content) =>
        Overlay(name, Pop,
            Panel().With(content)
                .With(new Stack(Axis.Vertical) { Spacing = 32, Lead = 72, Trail = 72, FitsContent = true }));

    /// <summary>Like <see cref="Dialog"/>, for content that is placed freely.</summary>
    public static SceneObject Overlay(string name, float fromScale, params ReadOnlySpan<SceneObject> content)
    {
        // The scrim is larger than the screen because the whole layer grows as it appears.
        var overlay = Layer(name, Shape("ui/white", Theme.Scrim).Named("Scrim").Stretched(-Theme.Width / 4));
        return overlay.With(content).With(new Modal()).Appearing(fromScale).Inactive();
    }

    /// <summary>An inactive screen of its own, with a heading and a button that closes it.</summary>
    public static SceneObject Page(string name, string heading, params ReadOnlySpan<SceneObject> content) =>
        Layer(name,
                Sky(),
                IconButton("Close", "close", 112).Docked(Anchor.TopLeft, Theme.Margin, -Theme.Margin).Closing(),
                Heading(heading, width: 420).At(Anchor.Top, 0, -90))
            .With(content).With(new Modal()).Appearing(fromScale: 1.04f).Inactive();

    /// <summary>The body of a dialog, a little above the middle of the screen.</summary>
    public static SceneObject Panel(float height = 600) =>
        Box("Panel", Theme.DialogWidth, height,
            Shape("ui/shadow", Color.White).Stretched(-40, -56, -40, -24),
            Shape("ui/panel", Theme.Panel).Stretched(),
            Shape("ui/panel-outline", Theme.Line).Stretched()).At(0, Theme.BannerHeight / 3);

    public static SceneObject Heading(string text, Color? color = null, float width = Theme.DialogInner - 120) =>
        Label(text, Theme.Heading, color, width).Named("Heading").Sized(width, 96);

    /// <summary>The cross on a dialog's top right corner.</summary>
    public static SceneObject CloseButton() =>
        IconButton("Close", "close", 104, Theme.Line).At(Anchor.TopRight, -28, -28).Loose().Closing();

    /// <summary>A reward's picture on turning rays.</summary>
    public static SceneObject Showcase(Color glow, float height, params ReadOnlySpan<SceneObject> content) =>
        Box("Showcase", Theme.DialogInner, height,
                Picture("ui/glow", height * 1.6f, glow.Faded(0.3f)),
                Picture("ui/rays", height * 1.45f, glow.Faded(0.3f)).Spinning(seconds: 24))
            .With(content);
}
