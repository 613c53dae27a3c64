/*
 * Picks out the frame in which a shot leaves, turns the aim line shown just before into a list of
 * legs, and measures the first ball's distance from them frame by frame. Check runs the whole
 * cycle: Launch makes a Flight or declines, and Follow ends it. The fields beginning with "was"
 * and lastFrameTime describe the previous frame, so Check must set them last.
 */
namespace Brickvolley.Soak;

/// <summary>The first ball follows the long aim line, until it meets a trigger piece or a brick breaks.</summary>
sealed class AimLine(Reached reached) : IFrameCheck
{
    const float Tolerance = 0.02f;

    bool wasShown;
    bool wasReady;
    double lastFrameTime;
    Flight? flight;

    public void Check(Frame frame)
    {
        var (game, now) = (frame.Play.Game, frame.Play.Runtime.Clock.Time);
        if (wasReady && !game.IsReadyToShot() && game.IsGaming())
        {
            reached.Note(Sight.Shots, "all");
            // Uses wasShown from the frame before, when the player was still aiming. A key hit may
            // have used a booster, so such a shot is not followed.
            flight = wasShown && game.smartAimBounce > 0 && !frame.HasKeys ? Launch(frame.Play) : null;
        }

        if (flight != null && !Follow(flight, game, now))
            flight = null;

        wasShown = game.predictionLine.Owner.Active && game.smartAimBounce > 0;
        (wasReady, lastFrameTime) = (game.IsReadyToShot(), now);
    }

    /// <summary>The line's tail only hints at a direction, and a trigger piece may turn the ball.</summary>
    Flight? Launch(Playthrough play)
    {
        var (game, line) = (play.Game, play.Game.predictionLine.Positions);
        var ball = game.playingBalls.Concat(game.firedBalls).First();
        // Joins neighbouring points and drops the last leg: 5 points make 4 legs, of which 3 are
        // kept.
        var legs = line.Zip(line.Skip(1)).SkipLast(1).ToList();
        var meetsTrigger = legs.Exists(leg => play.Runtime.Physics.CastCircle(
            leg.First, ball.radius + Tolerance, leg.Second - leg.First, Length(leg), BoardLayers.Trigger) != null);
        // Assumes the earliest possible launch, so the check ends before the ball can have left
        // the last kept leg. Legs of 10 in all at a shotForce of 20 last 0.5 s.
        var earliestLaunch = lastFrameTime - play.Runtime.Clock.PhysicsStep;
        var endTime = earliestLaunch + legs.Sum(Length) / game.shotForce;
        return meetsTrigger ? null : new Flight(ball, legs, game.GetScore(), endTime);
    }

    /// <summary>False once there is nothing more to check.</summary>
    bool Follow(Flight shot, Game game, double now)
    {
        var isQueued = game.firedBalls.Contains(shot.Ball);
        // A kinematic ball that is still in firedBalls has yet to fly. Outside that list, its
        // flight is over.
        if (game.GetScore() != shot.Score || (shot.Ball.rb.IsKinematic && !isQueued))
            return false;

        if (now > shot.EndTime)
        {
            reached.Note(Sight.Shots, "followed along the long aim line");
            return false;
        }

        var place = shot.Ball.Transform.Position.ToVector2();
        var miss = shot.Legs.Min(leg => Vector2.Distance(place, Nearest(leg.From, leg.To, place)));
        if (miss > Tolerance)
            throw new SoakFailure($"The first ball is at {place}, {miss} off the aim line {shot.Line}");
        return true;
    }

    static float Length((Vector2 From, Vector2 To) leg) => Vector2.Distance(leg.From, leg.To);

    /// <summary>
    /// A leg of no length would divide by zero, so its own point is returned. Otherwise the dot
    /// product gives the share of the leg: from (0, 0) to (4, 0), the point (1, 2) gives 4 / 16 =
    /// 0.25.
    /// </summary>
    static Vector2 Nearest(Vector2 from, Vector2 to, Vector2 point) => from == to
        ? from
        : Vector2.Lerp(from, to, vn.saturate(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to)));

    sealed record Flight(Ball Ball, List<(Vector2 From, Vector2 To)> Legs, int Score, double EndTime)
    {
        public string Line => string.Join(" ", Legs.Select(leg => leg.To).Prepend(Legs[0].From));
    }
}
