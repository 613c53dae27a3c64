namespace Brickvolley.Engine.Ui;

/// <summary>A runtime's interface: its canvases, and the pointer and the keyboard focus on them.</summary>
public sealed partial class UiSystem
{
    readonly Runtime runtime;
    readonly List<Canvas> canvases = [];
    readonly Reach reach = new();

    internal UiSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// The player has clicked a control, or pressed it with the keyboard; raised before the control acts.
    /// </summary>
    public event Action<Control>? ControlUsed;

    internal List<Stack> Stacks { get; } = [];

    /// <summary>Brings the canvases and the stacks up to date. Every frame ends with this.</summary>
    public void LayOut()
    {
        foreach (var canvas in canvases)
            canvas.Fit();
        foreach (var stack in Stacks)
            stack.Arrange();
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void HandleInput()
    {
        HandlePointer(runtime.Input);
        HandleKeys(runtime.Input);
    }

    internal void Use(Control control)
    {
        ControlUsed?.Invoke(control);
        control.Use();
    }

    /// <summary>Draws the canvases that lie behind the world, or those in front of it.</summary>
    internal void Draw(DrawList list, bool behindWorld)
    {
        if (behindWorld)
            Hovered = Survey().ReceiverAt(runtime.Input.Pointer);

        foreach (var canvas in canvases)
        {
            if (canvas.Order < 0 == behindWorld)
                new CanvasPainter(list, canvas).Draw();
        }
    }

    Reach Survey()
    {
        // An insertion sort, since canvases of one order must stay in the order in which they appeared.
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }

        reach.Survey(canvases, new Rect(Vector2.Zero, runtime.Screen.Size));
        return reach;
    }
}
