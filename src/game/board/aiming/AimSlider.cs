namespace Brickvolley.Board;

/// <summary>
/// The slider for fine aiming. Its value stands for the angle of the shot, from far left to far right, also when the
/// player aims by dragging on the board.
/// </summary>
public sealed class AimSlider : Component
{
    public Slider slider = null!;

    /// <summary>The last press on the slider was not cancelled. A shot leaves this set.</summary>
    public bool isAiming { get; private set; }

    static Game game => GameManager.Instance.game;

    public void SetShotDir(float value)
    {
        if (!game.IsReadyToShot())
            return;

        var angle = float.Lerp(180 - game.aimingAngleLimit, game.aimingAngleLimit, vn.saturate(value));
        game.shotDir = Geometry.Direction(angle).ToVector3();
        game.SetPredictionLine();
    }

    public void StartAiming()
    {
        if (Input.WasReleased(PointerButton.Right))
            return;

        if (game.IsReadyToShot())
        {
            game.predictionLine.Owner.Active = true;
            SetShotDir(slider.Value);
        }

        isAiming = true;
    }

    /// <summary>Dragging up onto the board calls the shot off.</summary>
    public void HandleDrag()
    {
        if (isAiming && !Input.IsHeld(PointerButton.Right) && Game.PointerInWorld().Y > game.platform.Position.Y)
            CancelAiming();
    }

    public void CancelAiming()
    {
        game.predictionLine.Owner.Active = false;
        Log.Info("CancelAim in AnimSlider");
        isAiming = false;
    }

    public void Shot()
    {
        if (!isAiming || Input.WasReleased(PointerButton.Right))
            return;

        game.Shot();
        game.predictionLine.Owner.Active = false;
        Log.Info("Shot in AnimSlider");
    }

    protected override void OnCreate() => slider.Changed.Add(SetShotDir);
}
