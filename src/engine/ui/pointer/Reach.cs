namespace Brickvolley.Engine.Ui;

/// <summary>A snapshot of the elements that stop the pointer, back to front, from the topmost modal one on.</summary>
sealed class Reach
{
    readonly List<Target> targets = [];
    SceneObject? modal;

    public void Survey(List<Canvas> canvases, Rect screen)
    {
        targets.Clear();
        modal = null;
        foreach (var canvas in canvases)
            Visit(canvas.Owner, canvas.View, screen);
    }

    /// <summary>The element on which a press at that point would land.</summary>
    public SceneObject? At(Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var (element, toScreen, clip) = targets[i];
            if (clip.Contains(point) && Matrix3x2.Invert(toScreen, out var toLocal)
                && element.Area.Contains(Vector2.Transform(point, toLocal)))
                return element.Owner;
        }

        return modal;
    }

    /// <summary>The element whose handlers would hear of a press at that point.</summary>
    public SceneObject? ReceiverAt(Vector2 point)
    {
        var element = At(point);
        while (element != null && element.Get<IPointerHandler>() is not Component { IsRunning: true })
            element = element == modal ? null : element.Parent;
        return element;
    }

    /// <summary>A point at which a press reaches the element: its middle, unless that is covered.</summary>
    public Vector2? PointOn(SceneObject element)
    {
        foreach (var (rect, toScreen, clip) in targets)
        {
            if (rect.Owner != element)
                continue;

            var visible = rect.AreaThrough(toScreen).Intersect(clip);
            ReadOnlySpan<float> shares = [0.5f, 0.1f, 0.9f];
            for (var i = 0; i < 9; i++)
            {
                var point = visible.Min + visible.Size * new Vector2(shares[i % 3], shares[i / 3]);
                if (At(point) == element)
                    return point;
            }
        }

        return null;
    }

    /// <summary>The usable controls that no modal element shuts out, scrolled out of sight or not.</summary>
    public IEnumerable<Control> Controls =>
        targets.Select(target => target.Rect.Owner.Get<Control>()).OfType<Control>().Where(control => control.IsReady);

    void Visit(SceneObject element, in Matrix3x2 view, Rect clip)
    {
        var (stops, clips) = (false, false);
        var components = element.Components;
        if (element.Get<Group>() is { IsRunning: true, TakesInput: false })
            return;

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                continue;

            stops |= component is IPointerHandler or Graphic { BlocksPointer: true };
            clips |= component is Clipper;
            if (component is Modal)
            {
                targets.Clear();
                modal = element;
            }
        }

        if (element.Transform is RectTransform rect)
        {
            if (stops)
                targets.Add(new Target(rect, rect.Flat * view, clip));
            if (clips)
                clip = clip.Intersect(rect.AreaThrough(rect.Flat * view));
        }

        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsLive && children[i].Get<Canvas>() == null)
                Visit(children[i], view, clip);
        }
    }

    readonly record struct Target(RectTransform Rect, Matrix3x2 ToScreen, Rect Clip);
}
