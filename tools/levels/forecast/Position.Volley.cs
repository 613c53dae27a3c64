/*
 * Plays one turn's shooting and updates the cells, score, ball count and next launch place.
 * PlayVolley steps a clock, launches balls and alternates Meet, which settles the meeting a ball
 * has reached, with FlyOn, which finds the following one. Balls and beams do damage through Hurt,
 * which passes broken bricks to Destroy, and a blast there can call both again. The cells change
 * in place, so After plays on a copy.
 */
namespace Brickvolley.Levels;

// Pieces only ever vanish during a volley, so each ball's next meeting is found once and holds until it is due.
// Time is measured as the distance that a ball flies.
sealed partial class Position
{
    const float BallRadius = 0.15f;
    const float LaunchHeight = 0.17f;
    const float Speed = 24;
    const float LaunchGap = Speed * 0.05f;
    const float LongestVolley = Speed * 45;
    const int PowerDamage = 50;
    const int LaserDamage = 10;
    const int BombDamage = 100;

    /// <summary>A bounce keeps two degrees from the axes.</summary>
    static readonly Vector2 Flattest = Geometry.Direction(2);

    int destroyed;

    void PlayVolley(float degrees, SeededRandom dice)
    {
        destroyed = 0;
        // Sized before the first shot, so bonus balls collected now fly only from the next turn.
        Span<Flight> balls = stackalloc Flight[Balls];
        var (start, heading) = (new Vector2(LaunchX, LaunchHeight), Geometry.Direction(degrees));
        var (launched, flying, firstLanding) = (0, 0, float.MaxValue);
        for (var now = 0f; now < LongestVolley && (flying > 0 || launched < balls.Length); now += LaunchGap / 2)
        {
            // The small allowance absorbs rounding in the summed clock, which could otherwise
            // delay a launch by half a gap.
            if (launched < balls.Length && now >= launched * LaunchGap - 0.01f)
            {
                launched++;
                balls[flying] = new Flight { Place = start, Heading = heading, Radius = BallRadius, Due = now };
                FlyOn(ref balls[flying++]);
            }

            // Backwards, because a landed ball's slot is filled with the last one, which has then
            // already been moved in this step.
            for (var i = flying - 1; i >= 0; i--)
            {
                ref var ball = ref balls[i];
                while (ball.Due <= now && ball.Meets != Flight.Platform)
                {
                    Meet(ref ball, dice);
                    FlyOn(ref ball);
                }

                if (ball.Meets != Flight.Platform)
                    continue;

                // A ball leaves as soon as its next meeting is the platform, ahead of its due
                // time, so landings can turn up out of order and the smallest Due decides.
                if (ball.Due < firstLanding)
                    (firstLanding, LaunchX) = (ball.Due, ball.Place.X);
                ball = balls[--flying];
            }
        }

        HasDragged |= flying > 0;
    }

    void Meet(ref Flight ball, SeededRandom dice)
    {
        if (ball.Meets == Flight.Wall)
        {
            Bounce(ref ball);
            return;
        }

        // Another ball may have emptied the cell since this meeting was found; then nothing is
        // solid and the ball flies straight on.
        var at = ball.Meets;
        ref var piece = ref cells[at];
        if (piece.IsSolid)
        {
            Bounce(ref ball);
            Hurt(at, ball.Radius > BallRadius ? PowerDamage : 1);
            return;
        }

        // A power-up pays a life per ball below, other pickups at most one per turn.
        piece.WasUsed = piece.Kind != PieceKind.PowerUp;
        switch (piece.Kind)
        {
            case PieceKind.BonusBall:
                Balls++;
                piece = default;
                break;
            case PieceKind.PowerUp when ball.Radius == BallRadius:
                ball.Radius *= 2;
                piece = --piece.Lives > 0 ? piece : default;
                break;
            case PieceKind.Diffuser:
                ball.Heading = Geometry.Direction(dice.Between(30, 150));
                break;
            case PieceKind.HorizontalLaser or PieceKind.VerticalLaser:
                var axis = piece.Kind == PieceKind.HorizontalLaser ? Vector2.UnitX : Vector2.UnitY;
                Beam(at, -axis);
                Beam(at, axis);
                break;
            case PieceKind.RotatingLaser:
                Beam(at, Geometry.Direction(piece.BeamDegrees));
                piece.BeamDegrees -= 5;
                break;
        }
    }

    static void Bounce(ref Flight ball)
    {
        var heading = Vector2.Reflect(ball.Heading, ball.Normal);
        // The sine of two degrees is about 0.035, so a heading of (1, 0.01) becomes about (0.999,
        // 0.035) and the ball cannot shuttle almost level between the side walls.
        ball.Heading = MathF.Abs(heading.Y) < Flattest.Y ? Vector2.CopySign(Flattest, heading)
            : MathF.Abs(heading.X) < Flattest.Y ? Vector2.CopySign(new Vector2(Flattest.Y, Flattest.X), heading)
            : Vector2.Normalize(heading);
    }

    void Beam(int from, Vector2 heading)
    {
        const float Stride = 0.25f;
        var place = new Vector2(from % Columns, from / Columns) + new Vector2(0.5f);
        for (; place is { X: >= 0 and < Columns, Y: >= 0 and < Rows }; place += heading * Stride)
        {
            var at = (int)place.X + (int)place.Y * Columns;
            if (cells[at].IsSolid)
            {
                Hurt(at, LaserDamage);
                return;
            }
        }
    }

    void Hurt(int at, int damage)
    {
        ref var piece = ref cells[at];
        if (piece.Hp > 0 && !piece.IsClosed && (piece.Hp -= damage) <= 0)
            Destroy(at);
    }

    void Destroy(int at)
    {
        var range = cells[at].Kind switch { PieceKind.Bomb => 1, PieceKind.BigBomb => 2, _ => 0 };
        // Emptied before the blast, so that two bombs in reach of each other do not set one
        // another off endlessly.
        cells[at] = default;
        // The third piece of a volley adds 30, making 60 in all, as ScoreFor(3) gives.
        Score += PointsPerBrick * ++destroyed;

        var (x, y) = (at % Columns, at / Columns);
        for (var row = Math.Max(0, y - range); row <= Math.Min(Rows - 1, y + range); row++)
        {
            for (var column = Math.Max(0, x - range); column <= Math.Min(Columns - 1, x + range); column++)
            {
                var victim = column + row * Columns;
                var piece = cells[victim];
                var offset = new Vector2(x - column, y - row) * Piece.Size;
                if (!piece.IsSolid || piece.Outline!.Distance(offset) >= range * Piece.Size)
                    continue;

                // Steel has no hit points and a closed door ignores Hurt, so a blast removes both
                // outright.
                if (piece.Hp == 0 || piece.Kind == PieceKind.Door)
                    Destroy(victim);
                else
                    Hurt(victim, BombDamage);
            }
        }
    }
}
