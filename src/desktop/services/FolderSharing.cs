/*
 * SaveScreenshot takes the picture at once and leaves its writing to the Disk queue, so the
 * promised path arrives only after the file exists. ShareImage then needs just that path.
 */
namespace Brickvolley.Desktop;

/// <summary>Shares by saving the picture, copying the message and telling the player where they are.</summary>
sealed class FolderSharing(string folder, IDesktop desktop, Disk disk, Overlay overlay) : ISharing
{
    public Promise<string> SaveScreenshot(string name, Rect? area)
    {
        var screen = new Rect(Vector2.Zero, Runtime.Current.Screen.Size);
        // No area means the whole screen; one partly outside is cut to what shows, and under one
        // unit either way is rejected.
        var visible = screen.Intersect(area ?? screen);
        if (visible.Width < 1 || visible.Height < 1)
            return Promise.Rejected<string>(new ArgumentException("The area lies off the screen.", nameof(area)));

        var png = desktop.Photograph(visible);
        var path = Path.Combine(folder, name + ".png");
        return disk.Run(() =>
        {
            AtomicFile.Write(path, png);
            return path;
        });
    }

    public void ShareImage(string path, string message, string subject)
    {
        desktop.Clipboard = $"{subject}\n{message}".Trim();
        const string Explanation = "The link is on your clipboard,\nand the picture is saved as:";
        overlay.Show(ServiceDialogs.Notice("SHARE", Explanation, path));
    }
}
