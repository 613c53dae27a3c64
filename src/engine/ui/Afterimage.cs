namespace Brickvolley.Engine.Ui;

/// <summary>
/// When its element is deactivated, the last picture of it fades away on real time. Nothing but the picture is left,
/// so code can close a dialog at once and the player still sees it go.
/// </summary>
public sealed class Afterimage : Element
{
    readonly List<Quad> picture = [];
    double takenAt;

    public float Duration { get; init; } = 0.14f;

    internal void Take(ReadOnlySpan<Quad> quads)
    {
        picture.Clear();
        picture.AddRange(quads);
        takenAt = Clock.RealTime;
    }

    internal void Draw(DrawList list)
    {
        var left = 1 - (float)(Clock.RealTime - takenAt) / Duration;
        if (left <= 0)
            picture.Clear();

        var fade = Color.White with { A = left };
        foreach (var quad in picture)
            list.Add(quad with { Paint = quad.Paint with { Tint = quad.Paint.Tint * fade } });
    }
}
