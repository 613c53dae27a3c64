/*
 * Covers the way from a drag or the slider to the ball's flight: the limits of the angle, the ways
 * to call a shot off, the bending of bounces and the lines that predict them. Most tests play a
 * small board through a Playthrough. The long line is checked by ReleaseAndFollowLine, which
 * compares its corners with the places where the first ball really bounced.
 */
using Brickvolley.Engine.Physics;

namespace Brickvolley.Tests.Board;

public class AimingTests
{
    /// <summary>
    /// Angles are held between 8 and 172 degrees: 2 becomes 8, 179 becomes 172, and those between
    /// stay as dragged.
    /// </summary>
    [Theory]
    [InlineData(131, 131)]
    [InlineData(20, 20)]
    [InlineData(2, 8)]
    [InlineData(179, 172)]
    public void A_drag_aims_within_the_limits(float dragged, float aimed)
    {
        using var play = Play(balls: 1, hp: 9, lowestRow: 12, Keeper);

        play.Shoot(dragged);
        // Until this step the ball waits in firedBalls; only then is it in playingBalls with its
        // velocity.
        play.Step();

        var velocity = play.Game.playingBalls[0].rb.Velocity;
        Assert.Equal(aimed, Geometry.AngleOf(velocity), 0.01);
        Assert.Equal(play.Game.shotForce, velocity.Length(), 0.001);
    }

    [Fact]
    public void The_right_button_or_a_drag_below_the_platform_calls_the_shot_off()
    {
        using var play = Play(balls: 1, hp: 9, lowestRow: 12, Keeper);

        play.Aim(60);
        play.Input.Press(PointerButton.Right);
        play.Step();
        play.Release();
        play.Aim(60);
        // Aiming works again, so the first release fired nothing.
        Assert.True(play.IsShown("PredictionLine"));
        play.MoveTo(new Vector2(540, 400));
        play.Release();

        Assert.True(play.Game.IsReadyToShot());
        Assert.False(play.IsShown("PredictionLine"));
    }

    [Fact]
    public void The_tap_that_starts_a_level_fires_no_shot()
    {
        using var play = new Playthrough(new Installation().Seasoned());
        play.Tap("Play");
        play.Run(1);

        // The point is on the board, where a press during play would aim.
        play.TapAt(new Vector2(540, 1000));
        play.Run(1);

        Assert.Equal(State.Play, play.State);
        Assert.True(play.Game.IsReadyToShot());
    }

    [Fact]
    public void The_slider_shoots_on_release_unless_dragged_onto_the_board()
    {
        using var play = Play(balls: 1, hp: 9, lowestRow: 12, Keeper);
        play.Tap("GoSlider");
        play.Run(0.5);
        var track = play.Game.aimSlider.slider.Rect.ScreenArea;

        // Off the handle, so that the slider moves before the line has ever been shown.
        play.PressAt(track.Center with { X = track.X + 100 });
        play.MoveTo(new Vector2(track.Center.X, 900));
        play.Release();
        Assert.True(play.Game.IsReadyToShot());

        play.PressAt(track.Center);
        // The right end of the track stands for the smallest angle, 8 degrees.
        play.MoveTo(new Vector2(1080, track.Center.Y));
        play.Release();
        play.Step();
        Assert.Equal(8, Geometry.AngleOf(play.Game.playingBalls[0].rb.Velocity), 0.01);

        play.FinishTurn();
        Assert.Equal(Vector3.UnitY, play.Game.shotDir);
        Assert.True(play.CanTap("GoSlider"));
    }

    /// <summary>
    /// Directions nearer than 2 degrees to an axis are moved out to 2 degrees on their own side: 91
    /// becomes 92, and 181 becomes 182, read as -178. One exactly on an axis goes to the smaller
    /// angle, as 90 to 88 and 0 to -2.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, -2)]
    [InlineData(-1, -2)]
    [InlineData(90, 88)]
    [InlineData(91, 92)]
    [InlineData(180, 178)]
    [InlineData(181, -178)]
    [InlineData(270, -92)]
    [InlineData(45, 45)]
    public void A_bounce_keeps_away_from_the_axes(float reflected, float clamped)
    {
        // A length other than 1 shows that the bending keeps the speed.
        var direction = Geometry.Direction(reflected) * 3;

        new Game().ClampReflectAngle(ref direction);

        Assert.Equal(clamped, Geometry.AngleOf(direction), 0.001);
        Assert.Equal(3, direction.Length(), 0.001);
    }

    [Fact]
    public void The_short_line_looks_through_bricks_to_the_wall()
    {
        using var play = Play(balls: 1, hp: 9, lowestRow: 3, "###########");

        play.Aim(45);

        var points = play.Game.predictionLine.Positions;
        // Launch point, wall and the end of the piece after the bounce; the row of bricks adds no
        // corner.
        Assert.Equal(3, points.Count);
        Assert.Equal(5.39, points[1].X, 0.001);
        Assert.Equal(135, Geometry.AngleOf(points[2] - points[1]), 0.01);
    }

    [Fact]
    public void The_first_ball_follows_the_long_line_even_when_the_bricks_were_still_moving()
    {
        using var play =
            Play(balls: 20, hp: 900, lowestRow: 8, "#.o.*.J#L.#", ".7F.#.o.*..", "L..#.#..o.J", "..*...#F..#");
        play.Manager.timeItemSystem.SetActivatedTimeItem(TimeItemType.SmartAimPlus1Week, true);

        for (var degrees = 9f; degrees < 172; degrees += 3.7f)
        {
            play.StartLevel(0);
            play.Shoot(40);
            play.Tap("Recall");
            // Stops at the first frame that allows a shot, when rows may still be moving down.
            // Waiting for the whole turn to finish would lose the case under test.
            play.RunUntil(play.Game.IsReadyToShot);

            play.Aim(degrees);
            ReleaseAndFollowLine(play);
        }
    }

    // The bounce is level but for rounding, which alone decides whether it is then bent up or down.
    [Fact]
    public void The_long_line_bends_a_level_bounce_the_same_way_as_the_ball()
    {
        using var play = Play(balls: 1, hp: 900, lowestRow: 4, "..........F");
        // Around 0.5 neighbouring floats lie about 6e-8 apart above and 3e-8 below, so these nine
        // values try the smallest changes of angle that the slider can express.
        for (var hair = -4; hair <= 4; hair++)
        {
            play.StartLevel(0);
            play.Game.readyBalls[0].Transform.Position += new Vector3(4.55f, 0, 0);
            play.Game.UseBooster(BoosterType.SmartAim);
            play.Tap("GoSlider");
            play.Hold("AimSlider");
            // Set after the press, which may itself move the slider.
            play.Game.aimSlider.slider.Value = 0.5f + hair * 6e-8f;
            ReleaseAndFollowLine(play);
        }
    }

    [Fact]
    public void A_dotted_line_marks_its_corners_fades_out_and_grows_its_pool()
    {
        using var stage = new Stage();
        var line = stage.Add(new DottedLine { dotObjectPoolSize = 2, dot2ObjectPoolSize = 2 });

        line.SetPositionCount(3);
        line.SetPosition(1, new Vector2(2, 0));
        line.SetPosition(2, new Vector2(2, 4));

        // The dots come in no promised order. X + Y rises along this line from 0 to 5, without
        // ties, and so sorts them from start to end.
        var dots = line.Owner.Children.Where(dot => dot.Active)
            .Select(dot => (dot.Transform.Position.ToVector2(), dot.Require<SpriteRenderer>().Color))
            .OrderBy(dot => dot.Item1.X + dot.Item1.Y);
        // On the last stretch, 4 long, the alpha is the square of what remains: 3/4 gives 9/16,
        // 1/2 gives 4/16. The end itself would be at 0 and has no dot.
        Assert.Equal(
            [
                (new(0, 0), Color.Yellow), (new(1, 0), Color.White), (new(2, 0), Color.Yellow),
                (new(2, 1), new(1, 1, 1, 9 / 16f)), (new(2, 2), new(1, 1, 1, 4 / 16f)),
                (new(2, 3), new(1, 1, 1, 1 / 16f)),
            ],
            dots);
        // Four white dots, from a pool that began with two, and two yellow ones.
        Assert.Equal(4 + 2, line.Owner.Children.Count);
    }

    static void ReleaseAndFollowLine(Playthrough play)
    {
        // Leaves out the launch point and the loose end, which are no bounces. The copy is made
        // before the release because the query would otherwise read the line as it is after the
        // shot.
        var corners = play.Game.predictionLine.Positions.Skip(1).SkipLast(1).ToList();
        var bounces = play.Game.readyBalls[0].Owner.Add<BounceLog>();
        play.Release();
        play.RunUntil(() => bounces.Points.Count >= corners.Count);

        Assert.All(corners.Zip(bounces.Points), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) < 0.01f));
        // A ball that is used again must not carry the log of an earlier pass.
        bounces.Destroy();
    }

    sealed class BounceLog : Component, ICollisionListener
    {
        public List<Vector2> Points { get; } = [];

        /// <summary>
        /// Notes the ball's centre and not the point of contact, since the line's corners are
        /// centres too.
        /// </summary>
        public void CollisionEntered(Collider other) => Points.Add(Transform.Position.ToVector2());
    }
}
