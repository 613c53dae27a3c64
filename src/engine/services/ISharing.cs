namespace Brickvolley.Engine.Services;

/// <summary>Screenshots, and passing them on.</summary>
public interface ISharing
{
    /// <summary>Saves the picture of the current frame. Call it at the end of the frame.</summary>
    /// <param name="area">In pixels from the bottom left of the screen; null for all of it.</param>
    /// <returns>The file's path.</returns>
    Promise<string> SaveScreenshot(string name, Rect? area = null);

    void ShareImage(string path, string message, string subject);
}
