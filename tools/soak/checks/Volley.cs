namespace Brickvolley.Soak;

/// <summary>A volley ends: its balls keep moving, and until they are on their way home they can be recalled.</summary>
sealed class Volley : IFrameCheck
{
    /// <summary>Among steel, one volley in some thousands does go on for many minutes.</summary>
    readonly Patience flight = new(seconds: 3600, inGameTime: true);

    readonly Patience recall = new(seconds: 3, inGameTime: true);
    readonly Patience standstill = new(seconds: 3, inGameTime: true);
    (Ball?, Vector3) lastOldest;

    public void Check(Frame frame)
    {
        var game = frame.Play.Game;
        var isUnderWay = game.IsGaming() && !game.IsReadyToShot();
        var isLeftAlone = isUnderWay && !frame.HasKeys;
        flight.Check(isUnderWay, frame, "The volley goes on");
        recall.Check(isLeftAlone && !game.recallButton.Owner.Active, frame, "The volley cannot be recalled");

        // A ball that is stuck soon becomes the oldest in flight.
        var oldest = game.playingBalls is [var ball, ..] ? (ball, ball.Transform.Position) : default;
        standstill.Check(isLeftAlone && oldest == lastOldest, frame, "A ball stands still");
        lastOldest = oldest;
    }
}
