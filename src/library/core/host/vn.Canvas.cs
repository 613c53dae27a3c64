namespace Brickvolley.Core;

public static partial class vn
{
    static readonly string[] CanvasNames = ["GameUICanvas", "UICanvas", "CanvasGameUI", "CanvasUI", "Canvas"];
    static readonly string[] RefusedCanvasPrefixes = ["FPS", "Floating"];
    static readonly RuntimeStatic<Canvas?> MainCanvas = new();

    /// <summary>The canvas of the operations that are given none. Null again once it is destroyed.</summary>
    public static Canvas? mainCanvas
    {
        get => MainCanvas.Value.Exists() ? MainCanvas.Value : null;
        set => MainCanvas.Value = value;
    }

    /// <summary>Takes the given canvas as <see cref="mainCanvas"/>, or searches the scenes for one.</summary>
    /// <param name="delayed">A failed search is logged instead of thrown.</param>
    public static void SetupMainCanvas(Canvas? _mainCanvas, bool delayed)
    {
        if (TrySetupMainCanvas(_mainCanvas))
            return;
        if (!delayed)
            throw new InvalidOperationException("지연 초기화");

        trace(Scenes.Find<Canvas>() is { } refused
            ? $"비허용 Canvas: {refused.Owner.Name}, vn.mainCanvas 가 null 로 지정됩니다."
            : "메인캔버스가 검색되지 않아 vn.mainCanvas 가 null 로 지정됩니다.");
    }

    /// <summary>A canvas's rectangle in its own units.</summary>
    public static Rect mainCanvasRect(Canvas? canvas = null) => ChooseCanvas(canvas).Rect.Area;

    /// <summary>The given canvas, else the main one, else the first that is active.</summary>
    internal static Canvas ChooseCanvas(Canvas? canvas) => canvas.Exists()
        ? canvas
        : mainCanvas ?? Scenes.Find<Canvas>() ?? throw new InvalidOperationException("There is no canvas.");

    static bool TrySetupMainCanvas(Canvas? given)
    {
        mainCanvas = given.Exists() ? given : FindNamedCanvas() ?? FindAcceptableCanvas();
        return mainCanvas != null;
    }

    static Canvas? FindNamedCanvas() =>
        CanvasNames.Select(name => Scenes.Find(name)?.Get<Canvas>()).FirstOrDefault(canvas => canvas != null);

    static Canvas? FindAcceptableCanvas() =>
        Scenes.Find<Canvas>() is { } first
        && !RefusedCanvasPrefixes.Any(prefix => first.Owner.Name.StartsWith(prefix, StringComparison.Ordinal))
            ? first
            : null;
}
