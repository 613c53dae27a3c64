/*
 * Draws one canvas by walking down from its owner: an element's graphics go into the list first,
 * then its children, then the focus mark, so later ones cover earlier ones. The look is passed by
 * value, so what a group or control changes reaches only its own subtree. The clip is shared
 * through the draw list, so it is put back after the children.
 */
namespace Brickvolley.Engine.Ui;

/// <summary>What an element inherits from the groups and controls above it.</summary>
/// <param name="View">From the world to the screen.</param>
record struct Look(Matrix3x2 View, float Alpha = 1, float Light = 0, float Gray = 0);

/// <summary>Walks one canvas's tree into a draw list.</summary>
readonly struct CanvasPainter(DrawList list, Canvas canvas)
{
    const float FocusMargin = 12;

    public void Draw() => Draw(canvas.Owner, new Look(canvas.View));

    void Draw(SceneObject element, Look look)
    {
        if (element.Get<Group>() is { IsRunning: true } group)
            look.Alpha *= group.Alpha;
        if (look.Alpha <= 0)
            return;

        var control = element.Get<Control>();
        if (control is { IsRunning: true })
            look = control.Dress(look);

        var outerClip = list.Clip;
        var toScreen = element.Transform.Flat * look.View;
        var components = element.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(list, toScreen, PaintOf(graphic, look));
        }

        // Set after the element's own graphics, so it cuts only the children, within the clip from
        // above.
        if (element.Get<Clipper>() is { IsRunning: true } clipper)
            list.Clip = outerClip.Intersect(clipper.Rect.AreaThrough(toScreen));

        var children = element.Children;
        for (var i = 0; i < children.Count; i++)
            DrawChild(children[i], look);

        list.Clip = outerClip;
        if (control is { ShowsFocus: true, Rect.Area: var area } && canvas.FocusMark is { } mark)
        {
            // The outer clip is back, so the control's own clipper cannot cut the mark. An area of
            // 100 by 40 gets a mark of 124 by 64.
            var around = Rect.Around(area.Center, area.Size + new Vector2(2 * FocusMargin));
            Image.DrawSliced(list, mark, around, 1, toScreen, new Paint(Color.White with { A = look.Alpha }));
        }
    }

    void DrawChild(SceneObject child, in Look look)
    {
        var afterimage = child.Get<Afterimage>();
        // A nested canvas is skipped here, since it adds itself to the UI system, which draws it
        // by its own order.
        if (!child.IsLive)
            afterimage?.Draw(list);
        else if (child.Get<Canvas>() == null)
        {
            var first = list.AllQuads.Length;
            Draw(child, look);
            afterimage?.Take(list.AllQuads[first..]);
        }
    }

    static Paint PaintOf(Graphic graphic, in Look look)
    {
        var tint = graphic.Color with { A = graphic.Color.A * look.Alpha };
        var paint = graphic.Material?.Paint(tint) ?? new Paint(tint);
        paint.Gray = Math.Max(paint.Gray, look.Gray);
        // The stronger flash wins. Negative light darkens instead: -0.25 multiplies red, green and
        // blue by 0.75.
        if (look.Light > paint.Flash)
            (paint.Flash, paint.FlashColor) = (look.Light, Brighter(tint));
        else if (look.Light < 0)
            paint.Tint *= new Color(1 + look.Light, 1 + look.Light, 1 + look.Light);
        return paint;
    }

    /// <summary>Keeps the hue: mixing with white would turn a dark colour gray.</summary>
    static Color Brighter(Color color) =>
        new(Math.Min(3 * color.R, 1), Math.Min(3 * color.G, 1), Math.Min(3 * color.B, 1));
}
