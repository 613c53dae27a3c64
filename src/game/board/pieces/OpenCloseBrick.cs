namespace Brickvolley.Board;

/// <summary>Two doors that are closed while the brick is shielded.</summary>
public sealed class OpenCloseBrick : Component
{
    const float OpenGap = 0.42f;
    const float FoldedWidth = 0.1f;

    public Transform leftDoor = null!;
    public Transform rightDoor = null!;

    Tween? slide;

    public void ShowToggleDamageAnimation(Brick.DefenseState state)
    {
        slide?.Kill();
        slide = Tween.Of(() => rightDoor.LocalPosition.X, SetGap, state == Brick.DefenseState.On ? 0 : OpenGap, 0.25f)
            .WithEase(Ease.OutExpo)
            .For(this);
    }

    protected override void OnCreate() => Require<Brick>().onToggleDefenseState += ShowToggleDamageAnimation;

    /// <summary>The doors fold up as they part, so that they stay inside the cell.</summary>
    void SetGap(float gap)
    {
        leftDoor.LocalPosition = new Vector3(-gap, 0, 0);
        rightDoor.LocalPosition = new Vector3(gap, 0, 0);
        leftDoor.LocalScale = rightDoor.LocalScale = new Vector3(float.Lerp(1, FoldedWidth, gap / OpenGap), 1, 1);
    }
}
