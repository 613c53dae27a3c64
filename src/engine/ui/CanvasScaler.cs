namespace Brickvolley.Engine.Ui;

/// <summary>Scales its canvas so that a rectangle of the reference size just fits on the screen.</summary>
public sealed class CanvasScaler : Element
{
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    internal float Factor => Math.Min(Runtime.Screen.Width / ReferenceSize.X, Runtime.Screen.Height / ReferenceSize.Y);

    protected override void OnEnable() => Get<Canvas>()?.Fit();
}
