namespace Brickvolley.Board;

/// <summary>A debugging aid that shows the time scale in its object's label.</summary>
public sealed class TimeScaleUI : Component
{
    Label textMesh = null!;

    protected override void OnCreate() => textMesh = Require<Label>();

    protected override void OnFrame() => textMesh.Text = FormattableString.Invariant($"TimeScale: {Clock.Scale}");
}
