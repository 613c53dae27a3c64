namespace Brickvolley.Board;

/// <summary>The board: it owns the level being played, its bricks and balls, the score and the boosters.</summary>
public sealed partial class Game : Component
{
    public const int ScreenGridWidth = 11;
}
