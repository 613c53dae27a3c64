/*
 * Turns pointer and key scripts into frames: each gesture sets the input and then steps, so the UI
 * sees it before the next one. A click therefore takes two frames, one for the press and one for
 * the release. Picture draws without stepping and returns the quads as an array of their own.
 */
namespace Brickvolley.Tests.Ui;

/// <summary>A stage with a canvas that matches the screen, and a scripted pointer.</summary>
sealed class UiStage : Stage
{
    public UiStage() => Root = Add(Element.Create("Canvas").With(new Canvas(), new CanvasScaler()));

    public SceneObject Root { get; }
    public UiSystem Ui => Runtime.Ui;

    public T Put<T>(T component, float x = 0, float y = 0, float size = 200, SceneObject? parent = null)
        where T : Component
    {
        var element = Element.Create(typeof(T).Name, size, size).With(component);
        element.Rect.AnchoredPosition = new Vector2(x, y);
        element.SetParent(parent ?? Root);
        return component;
    }

    public void PressOn(Element element)
    {
        Input.Pointer = element.Rect.ScreenArea.Center;
        Input.Press();
        Step();
    }

    public void MoveBy(float x, float y, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Spreads the distance evenly, as in 300 over 6 frames, 50 each, so that a drag has a
            // speed to glide on with.
            Input.Pointer += new Vector2(x, y) / frames;
            Step();
        }
    }

    public void Release()
    {
        Input.Release();
        Step();
    }

    public void Click(Element element)
    {
        PressOn(element);
        Release();
    }

    public void Hit(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Input.Press(key);
            Input.Release(key);
            // One frame for each key, so that ten presses of the same key count as ten.
            Step();
        }
    }

    public Quad[] Picture()
    {
        var list = new DrawList();
        Runtime.Draw(list);
        return list.Quads.ToArray();
    }
}
