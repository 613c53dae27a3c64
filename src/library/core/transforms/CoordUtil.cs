namespace Brickvolley.Core;

/// <summary>Places interface elements over things in the world.</summary>
public static class CoordUtil
{
    /// <summary>The position at which an element of the canvas covers a world point, as the camera shows it.</summary>
    public static Vector3 WorldToCanvasWorldPosition(Vector3 worldPos, Canvas canvas, Camera mainCamera)
    {
        var onScreen = mainCamera.ToScreen(worldPos).xy();
        var local = canvas.Mode == CanvasMode.World
            ? canvas.Rect.FromScreen(onScreen, null)
            : canvas.FromScreen(onScreen);
        return canvas.Transform.ToWorld(local.ToVector3());
    }
}
