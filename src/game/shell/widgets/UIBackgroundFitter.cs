/*
 * Compares the resize type and the screen's size with those of the last fit and, when one differs,
 * fits the image's rectangle again within the canvas above it.
 */
namespace Brickvolley.Shell;

/// <summary>Keeps its image fitted to the canvas, whatever the screen's size.</summary>
public sealed class UIBackgroundFitter : Element
{
    public VnEngineUtil.ResizeType resizeType;

    VnEngineUtil.ResizeType preResizeType;
    int currentScreenWidth;
    int currentScreenHeight;

    protected override void OnFrame()
    {
        var screen = Runtime.Screen;
        if (resizeType == preResizeType && screen.Width == currentScreenWidth && screen.Height == currentScreenHeight)
            return;

        (preResizeType, currentScreenWidth, currentScreenHeight) = (resizeType, screen.Width, screen.Height);
        var canvas = Owner.GetAbove<Canvas>()!;
        canvas.Fit();
        // Starts from the native size again, so that the last fit does not feed into this one.
        Require<Image>().TakeNativeSize();
        VnEngineUtil.ResizeRectTransformToScreen(Rect, canvas, resizeType, false);
    }
}
