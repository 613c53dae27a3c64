namespace Brickvolley.Engine.Graphics;

/// <summary>An orthographic view along +z that fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The first of the running cameras: the one whose view is drawn.</summary>
    public static Camera? Main => Runtime.World.Cameras is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Runtime.Screen.Height / (2 * HalfHeight);

    /// <summary>From the world's x and y to screen pixels.</summary>
    public Matrix3x2 View
    {
        get
        {
            Matrix3x2.Invert(Transform.Flat, out var toCamera);
            return toCamera * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenCenter);
        }
    }

    static Vector2 ScreenCenter => Runtime.Screen.Size / 2;

    /// <summary>Pixels from the bottom left of the screen; z is the depth in front of the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Transform.ToLocal(worldPoint);
        return new Vector3(local.ToVector2() * PixelsPerUnit + ScreenCenter, local.Z);
    }

    /// <summary>The inverse of <see cref="ToScreen"/>.</summary>
    public Vector3 ToWorld(Vector3 screenPoint) =>
        Transform.ToWorld(new Vector3((screenPoint.ToVector2() - ScreenCenter) / PixelsPerUnit, screenPoint.Z));

    protected override void OnEnable() => Runtime.World.Cameras.Add(this);

    protected override void OnDisable() => Runtime.World.Cameras.Remove(this);
}
