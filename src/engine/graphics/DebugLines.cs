namespace Brickvolley.Engine.Graphics;

/// <summary>A line in the world that is shown until a real time.</summary>
/// <param name="IsCovered">The interface is drawn over it.</param>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until, bool IsCovered);

/// <summary>Thin lines for a developer to look at. Unless they are switched on, nothing is kept or drawn.</summary>
public sealed class DebugLines
{
    const float Pixels = 2;

    readonly List<DebugLine> lines = [];
    readonly Clock clock;

    internal DebugLines(Clock clock) => this.clock = clock;

    public bool Enabled { get; set; }

    public IReadOnlyList<DebugLine> Current => lines;

    /// <summary>With no seconds, the line is in this frame's picture only.</summary>
    public void Add(Vector3 from, Vector3 to, Color color, float seconds = 0, bool isCovered = true)
    {
        if (Enabled)
            lines.Add(new DebugLine(from, to, color, clock.RealTime + seconds, isCovered));
    }

    internal void DropExpired()
    {
        if (lines.Count > 0)
            lines.RemoveAll(HasExpired);
    }

    internal void Draw(DrawList list, Camera? camera, bool covered)
    {
        foreach (var (from, to, color, _, isCovered) in lines)
        {
            if (camera != null && isCovered == covered)
                list.AddLine(from.ToVector2(), to.ToVector2(), Pixels / camera.PixelsPerUnit, camera.View, new(color));
        }
    }

    bool HasExpired(DebugLine line) => line.Until < clock.RealTime;
}
