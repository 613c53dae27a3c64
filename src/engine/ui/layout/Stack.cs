namespace Brickvolley.Engine.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Lines up its active children, left to right or top to bottom, round its own middle. They keep their sizes, and
/// their places across the line.
/// </summary>
public sealed class Stack(Axis axis) : Element
{
    public float Spacing { get; set; }

    /// <summary>The room before the first child.</summary>
    public float Lead { get; set; }

    /// <summary>The room after the last child.</summary>
    public float Trail { get; set; }

    /// <summary>Makes the element just as long as its line.</summary>
    public bool FitsContent { get; set; }

    protected override void OnEnable() => Runtime.Ui.Stacks.Add(this);

    protected override void OnDisable() => Runtime.Ui.Stacks.Remove(this);

    internal void Arrange()
    {
        var along = (int)axis;
        var children = Owner.Children;
        var length = Lead + Trail - Spacing;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsInLine(children[i]))
                continue;

            if (children[i].Get<Stack>() is { IsRunning: true, FitsContent: true } inner)
                inner.Arrange();
            length += children[i].Rect.Size[along] + Spacing;
        }

        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, Math.Max(length, 0));

        var direction = axis == Axis.Horizontal ? 1 : -1;
        var next = Lead - length / 2;
        for (var i = 0; i < children.Count; i++)
        {
            if (!IsInLine(children[i]))
                continue;

            var child = children[i].Rect;
            var size = child.Size[along];
            var place = direction * (next + size / 2) + (child.Pivot[along] - 0.5f) * size;
            child.AnchorMin = child.AnchorMin.WithElement(along, 0.5f);
            child.AnchorMax = child.AnchorMax.WithElement(along, 0.5f);
            child.AnchoredPosition = child.AnchoredPosition.WithElement(along, place);
            next += size + Spacing;
        }
    }

    static bool IsInLine(SceneObject child) => child is { Active: true, Transform: RectTransform { IsLoose: false } };
}
