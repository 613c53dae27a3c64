namespace Brickvolley.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Covers the screen; its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Covers the screen, lying in the world in front of a camera.</summary>
    Camera,

    /// <summary>Lies in the world wherever it is put.</summary>
    World,
}

/// <summary>The root of a tree of interface elements, which it draws in tree order.</summary>
public sealed class Canvas : Element
{
    public CanvasMode Mode { get; set; }

    /// <summary>For the modes that need one; the main camera stands in when there is none.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera it lies, in <see cref="CanvasMode.Camera"/>.</summary>
    public float Distance { get; set; } = 10;

    /// <summary>A higher order covers a lower one. Below 0, the canvas lies behind the world's renderers.</summary>
    public int Order { get; set; }

    /// <summary>Stretched round the control that has the keyboard focus.</summary>
    public Sprite? FocusMark { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.Factor : 1;

    internal Camera? Viewer => Mode == CanvasMode.Overlay ? null : Camera.Exists() ? Camera : Camera.Main;

    internal Matrix3x2 View => Viewer?.View ?? Matrix3x2.Identity;

    /// <summary>The point of the canvas, in its own units from its centre, under a screen point.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Fit();
        return Rect.FromScreen(screenPoint, Viewer);
    }

    protected override void OnEnable()
    {
        Runtime.Ui.Add(this);
        Fit();
    }

    protected override void OnDisable() => Runtime.Ui.Remove(this);

    /// <summary>
    /// Makes the canvas cover the screen. Nothing is touched while it does, so that matrices stay cached.
    /// </summary>
    public void Fit()
    {
        if (Mode == CanvasMode.World)
            return;

        var (rect, screen, factor, camera) = (Rect, Runtime.Screen.Size, ScaleFactor, Viewer);
        var scale = new Vector3(factor / (camera?.PixelsPerUnit ?? 1));
        var position = camera?.Transform.ToWorld(new Vector3(0, 0, Distance)) ?? (screen / 2).ToVector3();
        rect.Size = screen / factor;
        rect.Position = position;
        if (rect.WorldScale != scale)
            rect.WorldScale = scale;
    }
}
