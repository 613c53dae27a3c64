namespace Brickvolley.Shell;

/// <summary>Turns its element clockwise.</summary>
public sealed class LoadingCircle : Element
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 200;

    protected override void OnFrame() => Rect.Turn(Vector3.UnitZ, -rotateSpeed * Clock.Delta);
}
