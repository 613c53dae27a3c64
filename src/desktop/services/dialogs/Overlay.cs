namespace Brickvolley.Desktop;

/// <summary>The services' dialogs, over the game. While one is up the game gets no keys; Escape closes it.</summary>
sealed class Overlay
{
    public const int CanvasOrder = 110;

    SceneObject? canvas;
    bool hasTakenEscape;

    SceneObject? Top
    {
        get
        {
            for (var i = (canvas?.Children.Count ?? 0) - 1; i >= 0; i--)
            {
                if (canvas!.Children[i].Active)
                    return canvas.Children[i];
            }

            return null;
        }
    }

    /// <param name="dialog">An inactive dialog of the widget kit, for one use.</param>
    /// <param name="closed">Called when it is deactivated, but not if the application ends first.</param>
    public void Show(SceneObject dialog, Action? closed = null)
    {
        canvas ??= Ui.Canvas("Services", CanvasOrder).KeepAcrossScenes();

        // Closed dialogs stay until now so that they can fade away.
        foreach (var done in canvas.Children.Where(child => !child.Active))
            done.Destroy();

        dialog.With(new CloseWatch(closed)).SetParent(canvas);
        dialog.Active = true;
    }

    public void TakeInput(InputFrame input)
    {
        for (var i = 0; i < input.Keys.Count; i++)
        {
            if (Takes(input.Keys[i]))
                input.Keys.RemoveAt(i--);
        }
    }

    bool Takes(KeyEvent edge)
    {
        // The repeats and the release of the Escape that closed a dialog must not reach the game either.
        if (edge.Key == Key.Escape && hasTakenEscape)
        {
            hasTakenEscape = edge.IsDown;
            return true;
        }

        if (!edge.IsDown || Top is not { } dialog)
            return false;

        if (edge.Key == Key.Escape)
        {
            hasTakenEscape = true;
            using var scope = Runtime.Current.OnMainThread();
            dialog.Active = false;
        }

        return edge.Key is not (Key.Enter or Key.Space or Key.Tab or Key.Up or Key.Down or Key.Left or Key.Right);
    }

    sealed class CloseWatch(Action? closed) : Component
    {
        protected override void OnDisable()
        {
            if (!Owner.IsDestroyed)
                closed?.Invoke();
        }
    }
}
