namespace Brickvolley.Desktop;

/// <summary>Where the application's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
/// <param name="Area">From the window's bottom left.</param>
public readonly record struct Letterbox(Vector2 ScreenSize, Vector2 WindowSize, Rect Area)
{
    /// <summary>Window pixels to one of the screen's.</summary>
    public Vector2 Scale => Area.Size / ScreenSize;

    public static Letterbox Fit(Vector2 screenSize, Vector2 windowSize)
    {
        var room = windowSize / screenSize;
        var size = Vector2.Max(Vector2.Round(screenSize * Math.Min(room.X, room.Y)), Vector2.One);
        return new Letterbox(screenSize, windowSize, new Rect(Vector2.Truncate((windowSize - size) / 2), size));
    }

    /// <summary>From a pointer position, which counts from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pointer) => (Flip(pointer) - Area.Min) / Scale;

    /// <summary>The inverse of <see cref="ToScreen"/>.</summary>
    public Vector2 ToPointer(Vector2 screenPoint) => Flip(ToWindow(screenPoint));

    /// <summary>From the window's bottom left.</summary>
    public Vector2 ToWindow(Vector2 screenPoint) => screenPoint * Scale + Area.Min;

    Vector2 Flip(Vector2 point) => point with { Y = WindowSize.Y - point.Y };
}
