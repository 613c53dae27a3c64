namespace Brickvolley.Tests.Board;

/// <summary>Small levels. Balls start under the middle column, so a shot at 90 degrees goes up column 5.</summary>
static class Boards
{
    public const string Empty = "...........";

    /// <summary>Hit points that come out as exactly 1, whatever the draw.</summary>
    public const float Frail = -10;

    /// <summary>Keeps a level from being cleared, out of everybody's way.</summary>
    public const string Keeper = "X.......... 900";

    /// <param name="lowestRow">The board row of the picture's last line.</param>
    public static LevelMap Level(int balls, float hp, int lowestRow, params string[] picture) =>
        LevelPicture.Read(balls, hp, [.. picture, .. Enumerable.Repeat(Empty, lowestRow)]);

    /// <inheritdoc cref="Level"/>
    public static Playthrough Play(int balls, float hp, int lowestRow, params string[] picture) =>
        Playthrough.Of(Level(balls, hp, lowestRow, picture));

    extension(Playthrough play)
    {
        public int Score => play.Game.GetScore();

        public int BallCount => play.Game.readyBalls.Count + play.Game.firedBalls.Count + play.Game.playingBalls.Count;

        public float HpAt(int column, int row) => play.PieceAt(column, row)!.currentHp;

        /// <summary>The board's picture down to its lowest piece, and the row of that.</summary>
        public void AssertBoard(int lowestRow, params string[] picture) =>
            Assert.Equal([.. picture, .. Enumerable.Repeat(Empty, lowestRow)], play.BoardPicture());

        /// <summary>Shoots, and stops when the first ball has landed.</summary>
        public void ShootUntilHome(float degrees)
        {
            play.Shoot(degrees);
            play.RunUntil(() => play.Game.readyBalls.Count > 0);
        }
    }
}
