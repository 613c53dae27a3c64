namespace Brickvolley.Engine.Graphics;

/// <summary>The picture that the application draws. A host scales it to fit its window.</summary>
public sealed class Screen
{
    public int Width { get; set; } = 1080;
    public int Height { get; set; } = 1920;
    public Vector2 Size => new(Width, Height);

    /// <summary>The frames a second that the application asks its host for.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>The application asks that the display stay on, where the host has a say in that.</summary>
    public bool KeepAwake { get; set; }
}
