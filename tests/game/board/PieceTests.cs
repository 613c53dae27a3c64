/*
 * Plays short turns on drawn boards to pin down what each kind of piece does when a ball meets it:
 * losing hit points, deflecting, shielding, exploding, adding or strengthening balls, scattering
 * them and firing beams. The launch point starts below column 5, so a shot at 90 degrees meets
 * whatever stands in that column. A trailing number in a picture row replaces the hit points given
 * for the whole board. Tests that look at an effect in mid-turn stop with RunUntil, before the
 * pieces move down a row.
 */
namespace Brickvolley.Tests.Board;

public class PieceTests
{
    [Fact]
    public void Hit_points_lie_around_the_rows_value_times_the_kinds_and_are_never_below_one()
    {
        // Rolled hit points stray up to 5 from the row's value times the kind's factor: 1 for #, 2
        // for H and 3 for M. The upper row's value of 1 would often roll below one, which is where
        // the lower limit shows.
        using var play = Play(balls: 1, hp: 50, lowestRow: 5, "########### 1", "#HM........");

        Assert.InRange(play.HpAt(0, 5), 45, 55);
        Assert.InRange(play.HpAt(1, 5), 95, 105);
        Assert.InRange(play.HpAt(2, 5), 145, 155);
        Assert.Equal(1, play.Game.Bricks.Min(brick => brick.currentHp));
    }

    [Fact]
    public void A_hit_takes_one_point_and_lightens_the_brick()
    {
        using var play = Play(balls: 20, hp: 100, lowestRow: 5, ".....#.....");
        var brick = play.PieceAt(5, 5)!;
        // The roll may have a fraction, which the first hit drops: 102.6 becomes 82 after twenty
        // hits. The cast does the same.
        var left = (int)brick.currentHp - 20;

        play.PlayTurn(90);

        Assert.Equal(left, brick.currentHp);
        Assert.Equal($"{left}", brick.Owner.Child("HpText")!.Require<WorldText>().Content);
        Assert.Equal(1 - 0.67 * left / 180, brick.rend.Color.ToHsv().Value, 0.001);
    }

    [Fact]
    public void A_brick_that_is_hit_while_it_pops_in_ends_at_full_size()
    {
        using var play = Play(balls: 3, hp: 100, lowestRow: 2, "###########");

        // Loading again restarts the pop-in, so the balls arrive while the bricks are still
        // growing and both animations work on the scale.
        play.Game.LoadCurrentLevel();
        play.PlayTurn(90);

        Assert.All(play.Game.Bricks, brick => Assert.Equal(Vector3.One, brick.Transform.LocalScale));
    }

    [Theory]
    [InlineData('L', 1)]
    [InlineData('J', -1)]
    public void A_triangle_reflects_by_its_orientation(char triangle, int side)
    {
        // The ball is dropped onto the slope from above.
        using var play = Play(balls: 1, hp: 100, lowestRow: 6, $"....{triangle}......");
        play.Shoot(90);
        play.Step(2);
        var ball = play.Game.playingBalls[0];
        // Puts the ball three cells above the slope and turns its upward speed into a fall. L then
        // sends it right and J left, at full shot speed.
        ball.Transform.Position = play.Game.CellCenter(4, 9);
        ball.rb.Velocity = -ball.rb.Velocity;

        play.RunUntil(() => MathF.Abs(ball.rb.Velocity.X) > 1);

        Assert.Equal(side * play.Game.shotForce, ball.rb.Velocity.X, 0.1);
    }

    [Fact]
    public void A_door_is_shielded_every_other_turn_starting_in_even_rows()
    {
        // The lower row is row 8, so its door starts shielded while the one in row 9 can be hurt.
        // The states swap after the turn.
        using var play = Play(balls: 5, hp: 50, lowestRow: 8, "D..........", ".....D.....");
        var (door, odd) = (play.PieceAt(5, 8)!, play.PieceAt(0, 9)!);
        var hp = door.currentHp;
        Assert.True(odd.CanTakeDamage());

        play.PlayTurn(90);
        Assert.Equal(hp, door.currentHp);
        Assert.False(odd.CanTakeDamage());
        Assert.Equal(0.42f, door.Require<OpenCloseBrick>().rightDoor.LocalPosition.X);

        // The launch point moves to where the first ball lands, so the angle is worked out afresh
        // instead of assuming 90.
        play.PlayTurn(Geometry.AngleOf((door.Transform.Position - play.Game.LaunchPoint).ToVector2()));
        Assert.Equal((int)hp - 5, door.currentHp);
    }

    [Fact]
    public void A_bomb_blasts_bricks_doors_and_steel_around_it_but_no_items()
    {
        // A row value of -10 rolls to the minimum of one hit point, so a single ball sets off the
        // bomb. The M above it has about 300 and survives the blast of 100; the # two cells to
        // either side are out of reach.
        using var play = Play(balls: 1, hp: 50, lowestRow: 6,
            "....###....",
            "....HMD.... 100",
            "...#=@+#... -10");
        var armour = play.HpAt(5, 7);

        play.Shoot(90);
        play.RunUntil(() => play.Score > 0);

        play.AssertBoard(6, "....###....", "....HM.....", "...#..+#...");
        Assert.Equal((int)(armour - 100), play.HpAt(5, 7));
    }

    [Fact]
    public void A_chain_of_bombs_destroys_and_scores_each_piece_once()
    {
        // The first bomb has the door and the steel on its list when the second one takes them.
        using var play = Play(balls: 1, Frail, lowestRow: 6, Keeper, "....#...#..", "....D=.#...", "....B@.....");

        play.Shoot(90);
        play.RunUntil(() => play.Score > 0);

        play.AssertBoard(7, "X..........", "........#..", ".......#...");
        Assert.Equal(10 + 20 + 30 + 40 + 50, play.Score);
    }

    [Fact]
    public void A_bonus_ball_joins_before_the_next_shot_however_soon_that_comes()
    {
        using var play = Play(balls: 3, hp: 50, lowestRow: 8, Keeper, ".....+.....", ".....+.....");

        play.Shoot(90);
        // Collected balls are held in itemBricks and don't count yet, so BallCount is still 3
        // here. The next shot follows at the first moment it is allowed, and must already fire
        // five.
        play.RunUntil(() => play.Game.itemBricks.Count == 2);
        Assert.Equal(3, play.BallCount);
        play.RunUntil(play.Game.IsReadyToShot);
        play.Shoot(60);

        Assert.Equal((5, 0), (play.BallCount, play.Game.readyBalls.Count));
        Assert.Equal(["+1", "+1"], play.TextsOf("BonusBallText"));
        play.CheckBoardRules();
    }

    [Fact]
    public void A_power_up_makes_three_balls_heavy_until_they_are_home()
    {
        using var play = Play(balls: 8, hp: 400, lowestRow: 6, ".....#.....", Empty, ".....!.....");
        var hp = (int)play.HpAt(5, 8);

        play.Shoot(90);
        play.RunUntil(() => play.TextsOf("DamageXText").Contains("x50"));
        play.FinishTurn();

        // Three heavy balls take 50 each and the other five take 1 each, 155 in all. The brick has
        // moved from row 8 to row 7 by now.
        Assert.Equal(hp - 3 * 50 - 5, play.HpAt(5, 7));
        Assert.Single(play.Game.Bricks);
        Assert.All(play.Game.readyBalls,
            ball => Assert.Equal((false, Vector3.One), (ball.powerUp, ball.Transform.LocalScale)));
    }

    [Fact]
    public void A_diffuser_scatters_balls_upward_and_goes_after_the_turn()
    {
        using var play = Play(balls: 6, hp: 50, lowestRow: 2, [Keeper, .. Enumerable.Repeat(Empty, 9), ".....Y....."]);
        var angles = new List<float>();

        play.Shoot(90);
        // Works on a copy of the list, because the game changes its own while the balls fly. Each
        // angle is read once the ball is above the diffuser.
        foreach (var ball in play.Game.firedBalls.ToList())
        {
            play.RunUntil(() => ball.Transform.Position.Y > 2.5f);
            angles.Add(Geometry.AngleOf(ball.rb.Velocity));
        }

        Assert.Equal(6, angles.Distinct().Count());
        Assert.All(angles, angle => Assert.InRange(angle, 30, 150));
        play.FinishTurn();
        Assert.Single(play.Game.Bricks);
    }

    [Fact]
    public void A_laser_hurts_the_nearest_brick_each_way_and_only_a_used_one_is_spent()
    {
        // The ball meets the horizontal laser in column 5. To the left the beam passes the bonus
        // ball in column 3 and stops at the brick in column 1, so column 0 keeps its exact value,
        // fraction included.
        using var play = Play(balls: 1, hp: 200, lowestRow: 6, "|..........", "##.+.-...#.");
        var before = new[] { 0, 1, 9 }.Select(column => play.HpAt(column, 6)).ToList();

        play.Shoot(90);
        play.RunUntil(() => play.IsShown("Beam/beam"));
        Assert.Equal([before[0], (int)(before[1] - 10), (int)(before[2] - 10)],
            new[] { 0, 1, 9 }.Select(column => play.HpAt(column, 6)));
        play.Run(0.3);
        Assert.False(play.IsShown("Beam/beam"));

        // The vertical laser was never touched and stays, while the used horizontal one is gone
        // when the rows have moved.
        play.Tap("Recall");
        play.FinishTurn();
        play.AssertBoard(5, "|..........", "##.+.....#.");
    }

    [Fact]
    public void A_rotating_laser_sweeps_clockwise_and_lasts_a_second_turn()
    {
        // Six balls turn the beam through 0, 5, 10, 15, 20 and 25 degrees, taking 10 points per
        // hit. Two beams reach the level brick and three the lower one; the last passes beneath
        // both. The beam points only one way, so the brick behind is unhurt.
        using var play = Play(balls: 6, hp: 200, lowestRow: 2, "#....%...#.", ".........#.");
        var (behind, level, lower) = (play.PieceAt(0, 3)!, play.PieceAt(9, 3)!, play.PieceAt(9, 2)!);
        var before = new[] { behind, level, lower }.Select(brick => (int)brick.currentHp).ToList();

        play.Shoot(90);
        play.Run(0.5);

        // Four cells away, the beam stays in its row for 0 and 5 degrees, and in the one below up to 20.
        Assert.Equal([before[0], before[1] - 20, before[2] - 30],
            new[] { behind, level, lower }.Select(brick => (int)brick.currentHp));
        play.Tap("Recall");
        play.FinishTurn();
        Assert.NotNull(play.PieceAt(5, 2));
    }
}
