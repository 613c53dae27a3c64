namespace Brickvolley.Board;

/// <summary>The boosters. The numbers are part of the stored keys.</summary>
public enum BoosterType
{
    SmartAim,
    ReturnUndo,
    EarthQuake,
    InstantBallX2,
    EraseLine,
    DeployLaserBrick,
    DeployHardBrick,
}
