/*
 * Tests moving balls and spatial queries on an Arena. A step lasts a sixtieth of a second, so a
 * speed of 24 covers 0.4 units per step and 1200 covers 20, more than the field is high. Random
 * boards come from FillAtRandom, and ShootAndPredict checks each bounce against a circle cast made
 * at the previous one. Seeds make a failing board repeatable, which is why the messages name them.
 */
using Brickvolley.Engine.Physics;

namespace Brickvolley.Tests.Physics;

public class PhysicsTests
{
    const float Radius = Arena.BallRadius;

    /// <summary>
    /// The slow case checks many small steps; in the fast one a ball has to bounce several times
    /// within a single step.
    /// </summary>
    [Theory]
    [InlineData(24, 240)]
    [InlineData(1200, 10)]
    public void On_random_boards_balls_stay_out_of_solids_and_bounce_where_circle_casts_say(float speed, int frames)
    {
        for (var seed = 0; seed < 60; seed++)
        {
            using var arena = new Arena();
            var random = new SeededRandom(seed);
            FillAtRandom(arena, random);
            var balls = Enumerable.Range(0, 8).Select(_ => ShootAndPredict(arena, random, speed)).ToList();

            for (var frame = 0; frame < frames; frame++)
            {
                arena.Step();
                foreach (var ball in balls)
                {
                    Assert.True(Arena.Field.Contains(ball.Position), $"seed {seed}: outside at {ball.Position}");
                    // The probe is slightly smaller than the ball, so touching a surface is
                    // allowed and sinking into it is not.
                    Assert.Empty(arena.Physics.Overlapping(ball.Position, Radius - 0.002f, Layers.All));
                }
            }

            Assert.All(balls, ball => Assert.True(ball.Events.Count > 4));
            Assert.All(balls, ball => Assert.Equal(speed, ball.Body.Velocity.Length(), speed / 1000));
        }
    }

    [Theory]
    [InlineData(90)]
    [InlineData(45)]
    [InlineData(172)]
    public void The_seam_between_two_flush_bricks_reflects_once_like_a_flat_wall(float degrees)
    {
        using var arena = new Arena();
        for (var column = 0; column < 11; column++)
            arena.Box(column + 0.5f, 8.5f);
        var direction = Geometry.Direction(degrees);
        // The ball touches the underside at y = 8 when its centre is one radius below, here
        // exactly under the seam at x = 5. It starts 1.1 units back along its path, so contact
        // comes in the third of the six steps.
        var ball = arena.Shoot(new Vector2(5, 8 - Radius) - direction * 1.1f, direction * 24);

        arena.Step(6);

        Assert.Equal(["off Brick"], ball.Events);
        Assert.Equal(direction with { Y = -direction.Y } * 24, ball.Body.Velocity);
    }

    [Fact]
    public void Triggers_crossed_within_one_step_are_reported_in_path_order()
    {
        using var arena = new Arena();
        // The far trigger is added first, so the expected order cannot come from the order of
        // creation.
        arena.Put(new BoxCollider(Vector2.One) { IsTrigger = true }, new(5, 9), "far");
        arena.Put(new CircleCollider(0.3f) { IsTrigger = true }, new(5, 4), "near");
        var ball = arena.Shoot(new(5, 1), new(0, 1200));

        arena.Step();

        Assert.Equal(["into near", "out of near", "into far", "out of far", "off Wall"], ball.Events);
    }

    [Fact]
    public void A_ball_that_is_carried_away_leaves_its_trigger_and_enters_no_other()
    {
        using var arena = new Arena();
        arena.Put(new CircleCollider(0.3f) { IsTrigger = true }, new(5, 4), "first");
        arena.Put(new CircleCollider(0.3f) { IsTrigger = true }, new(8, 4), "second");
        var ball = arena.Shoot(new(5, 3.5f), new(0, 24));
        // Moves the ball from 3.5 to 3.9. That takes it into the first trigger, which it touches
        // once their centres are less than 0.45 apart.
        arena.Step();

        // From here the ball is carried by hand and not by the physics. It must be let out of the
        // first trigger, but being set down on the second is no entry.
        ball.Body.IsKinematic = true;
        ball.Transform.Position = new Vector3(8, 4, 0);
        arena.Step(2);

        Assert.Equal(["into first", "out of first"], ball.Events);
    }

    [Fact]
    public void The_rest_of_a_step_follows_what_the_listener_did()
    {
        using var arena = new Arena();
        // The underside is at 2.15, so the ball stops with its centre at 2.
        arena.Box(5, 2.65f);
        var ball = arena.Shoot(new(5, 1), new(0, 120));
        ball.Bounced = brick =>
        {
            brick.Owner.Active = false;
            ball.Body.Velocity = new Vector2(0, 240);
        };

        arena.Step();

        // Half the step takes it one unit to the brick; the other half two more, at twice the speed.
        Assert.Equal(4, ball.Position.Y, 0.001f);
    }

    [Fact]
    public void A_ball_that_is_buried_or_grows_in_a_tight_spot_gets_out_but_never_through_a_wall()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            using var arena = new Arena();
            var random = new SeededRandom(seed);
            var start = new Vector2(random.Between(Radius, 2.5f), random.Between(13.5f, 16 - Radius));
            // The angle stays 10 degrees clear of the axes, and the seed picks one of the four
            // quadrants in turn.
            var ball = arena.Shoot(start, Geometry.Direction(random.Between(10, 80) + 90 * (seed % 4)) * 24);
            arena.Step();

            // The radius doubles to 0.3, and sixteen bricks then fill the corner from x = 0 to 4
            // and y = 12 to 16. The ball is at most 0.4 units from its start and so lies buried
            // among them.
            ball.Transform.LocalScale = new Vector3(2);
            for (var cell = 0; cell < 16; cell++)
                arena.Box(cell % 4 + 0.5f, 15.5f - cell / 4);
            for (var frame = 0; frame < 180; frame++)
            {
                arena.Step();
                Assert.True(Arena.Field.Contains(ball.Position), $"seed {seed}: outside at {ball.Position}");
            }

            // Overlaps are tolerated on the way out, but after three seconds the ball must be free
            // at its doubled size.
            Assert.Empty(arena.Physics.Overlapping(ball.Position, 2 * Radius - 0.002f, Layers.All));
        }
    }

    [Fact]
    public void Queries_see_colliders_as_they_are_now()
    {
        using var arena = new Arena();
        var near = arena.Box(5, 3);
        // KeepsSize makes the collider ignore the scale of zero set below, so the ray still meets
        // its underside at 6.5, which is 5.5 from the start.
        var far = arena.Put(new BoxCollider(Vector2.One) { KeepsSize = true }, new(5, 7));
        Hit? Upwards() => arena.Physics.CastRay(new(5, 1), Vector2.UnitY, 50, Arena.Bricks);

        var hits = arena.Physics.CastRayThrough(new(5, 1), Vector2.UnitY, 50, Arena.Bricks);
        Assert.Equal([near, far], hits.Select(hit => hit.Collider));

        near.Enabled = false;
        far.Transform.LocalScale = Vector3.Zero;
        Assert.Equal(new Hit(far, 5.5f, new(5, 6.5f), -Vector2.UnitY), Upwards());

        // The brick now spans y = 0.7 to 1.7 and holds the ray's starting point, which counts as a
        // hit at distance 0.
        far.Transform.Position = new Vector3(5, 1.2f, 0);
        Assert.Equal(0, Upwards()?.Distance);

        far.Owner.Active = false;
        Assert.Null(Upwards());
    }

    static void FillAtRandom(Arena arena, SeededRandom random)
    {
        // Rows begin at y = 3, which leaves the space below free for the balls that start at y =
        // 1. On average four cells in ten are filled.
        for (var cell = 0; cell < 11 * 13; cell++)
        {
            Collider? collider = random.NextInt(0, 10) switch
            {
                0 or 1 => new BoxCollider(Vector2.One),
                2 => new PolygonCollider(new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)),
                3 => new CircleCollider(0.5f),
                _ => null,
            };
            if (collider == null)
                continue;

            var transform = arena.Put(collider, new(cell % 11 + 0.5f, cell / 11 + 3.5f)).Transform;
            // Quarter turns and a mirroring half turn about the vertical axis bring the triangle
            // into its different positions.
            transform.Turn(Vector3.UnitZ, 90 * random.NextInt(0, 4));
            transform.Turn(Vector3.UnitY, 180 * random.NextInt(0, 2));
        }
    }

    static Arena.Ball ShootAndPredict(Arena arena, SeededRandom random, float speed)
    {
        var ball = arena.Shoot(new(random.Between(1, 10), 1), Geometry.Direction(random.Between(8, 172)) * speed);
        var expected = Predict();
        // Each bounce is compared with the cast made at the one before, and then a new cast starts
        // from where the ball is, along its new velocity.
        ball.Bounced = _ =>
        {
            Assert.InRange(Vector2.Distance(expected.Center, ball.Position), 0, 0.002f);
            expected = Predict();
        };
        return ball;

        // Fifty units is more than the field's diagonal of about 19.4, so inside the walls the
        // cast has something to hit and the result is not null.
        Hit Predict() => arena.Physics.CastCircle(ball.Position, Radius, ball.Body.Velocity, 50, Layers.All)!.Value;
    }
}
