namespace Brickvolley.Board;

/// <summary>A debugging aid that shows the time scale in its object's label.</summary>
public sealed class TimeScaleUI : Component
{
    Text textMesh = null!;

    protected override void OnCreate() => textMesh = Require<Text>();

    protected override void OnFrame() => textMesh.Content = FormattableString.Invariant($"TimeScale: {Clock.Scale}");
}
