namespace Brickvolley.Shell;

/// <summary>Keeps its image fitted to the canvas, whatever the screen's size.</summary>
public sealed class UIBackgroundFitter : Element
{
    public VnEngineUtil.ResizeType resizeType;

    (VnEngineUtil.ResizeType, Vector2 Screen) fittedFor;

    protected override void OnFrame()
    {
        if (fittedFor == (resizeType, Runtime.Screen.Size))
            return;

        fittedFor = (resizeType, Runtime.Screen.Size);
        var canvas = Owner.GetAbove<Canvas>()!;
        canvas.Fit();
        Require<Image>().TakeNativeSize();
        VnEngineUtil.ResizeRectTransformToScreen(Rect, canvas, resizeType, false);
    }
}
