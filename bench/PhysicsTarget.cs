/*
 * Builds the same walls, bricks and moving balls in our runtime and in Aether.Physics2D, and
 * compares the time of one step. Run makes the layout once and passes it to Ours and Theirs, which
 * each fill a world and return an action that advances it. The worlds are not reset between calls,
 * so the measuring goes on from wherever the balls have got to.
 */
using Peer = nkast.Aether.Physics2D.Dynamics;
using PeerVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brickvolley.Bench;

/// <summary>500 balls on a half-full 11 x 13 board, in our physics and in a general rigid-body library.</summary>
static class PhysicsTarget
{
    const int Balls = 500;
    const float Speed = 24;
    const float Radius = 0.15f;
    const float StepTime = 1 / 60f;

    public static IEnumerable<Finding> Run()
    {
        // A fixed seed, so that the bricks and directions do not change from run to run.
        var random = new SeededRandom(1);
        // Four walls, one unit thick, enclose x from 0 to 11 and y from -3 to 13. Sorting the 143
        // cells by random keys and taking 72 then picks distinct cells for the bricks.
        List<Rect> solids =
        [
            new(-1, -4, 1, 18), new(11, -4, 1, 18), new(-1, -4, 13, 1), new(-1, 13, 13, 1),
            .. Enumerable.Range(0, 11 * 13).OrderBy(_ => random.Next01()).Take(72)
                .Select(i => new Rect(i % 11, i / 11, 1, 1)),
        ];

        // Spread over the free cells as well as the three rows below, so that most balls are among bricks.
        var starts = Enumerable.Range(0, 11 * 16)
            .Select(i => new Vector2(i % 11 + 0.5f, i / 11 - 2.5f))
            .Where(point => !solids.Exists(solid => solid.Contains(point))).ToList();
        // There are 176 cells, of which 72 hold bricks, so 104 starts remain. The 500 balls go
        // round them, with four or five to a cell, each in a direction of its own.
        var balls = Enumerable.Range(0, Balls)
            .Select(i => (starts[i % starts.Count], Geometry.Direction(random.Between(0, 360)) * Speed)).ToList();

        using var runtime = new Runtime(new Application("bench", "Bench"), new RuntimeOptions());
        var ours = Ours(runtime, solids, balls);
        var times = Measure.Microseconds(ours, Theirs(solids, balls));
        // Comes after the timing, whose warm-up has already run the step many times, so that
        // one-time allocations are not counted.
        var allocated = Measure.Allocated(ours, 1000);

        return
        [
            new("a step is at least 10 times faster than Aether.Physics2D",
                $"{times[1] / times[0]:F1} times ({times[0]:F0} us against {times[1]:F0} us)",
                times[1] >= 10 * times[0]),
            new("a step allocates nothing", $"{allocated} bytes in 1000 steps", allocated == 0),
        ];
    }

    static Action Ours(Runtime runtime, List<Rect> solids, List<(Vector2 Position, Vector2 Velocity)> balls)
    {
        foreach (var solid in solids)
            Place(solid.Center, new BoxCollider(solid.Size), new HitCounter());
        foreach (var (position, velocity) in balls)
            Place(position, new Body { Velocity = velocity }, new CircleCollider(Radius), new HitCounter());
        // The action uses the runtime that Run owns, so it must not be called after Run has
        // returned.
        return () => runtime.Step(runtime.Clock.PhysicsStep);

        void Place(Vector2 position, params ReadOnlySpan<Component> components) => runtime.Scenes.Active.Add(
            new SceneObject("Piece") { Transform = { Position = position.ToVector3() } }.With(components));
    }

    static Action Theirs(List<Rect> solids, List<(Vector2 Position, Vector2 Velocity)> balls)
    {
        var world = new Peer.World(PeerVector.Zero);
        var hits = 0;
        foreach (var solid in solids)
        {
            var box = world.CreateRectangle(solid.Width, solid.Height, 1, Convert(solid.Center));
            // The handler's result tells the library whether to keep the contact. The raised count
            // is not zero, so the ball bounces and the hit is counted in one expression.
            box.OnCollision += (_, _, _) => ++hits != 0;
        }

        foreach (var (position, velocity) in balls)
        {
            // Full restitution, no friction and fixed rotation let a ball bounce without losing
            // speed. Fixtures that share a negative collision group never collide, so the balls
            // pass through one another.
            var ball = world.CreateBody(Convert(position), 0, Peer.BodyType.Dynamic);
            var circle = ball.CreateCircle(Radius, 1);
            (circle.Restitution, circle.Friction, circle.CollisionGroup) = (1, 0, -1);
            (ball.FixedRotation, ball.LinearVelocity) = (true, Convert(velocity));
            ball.OnSeparation += (_, _, _) => hits++;
        }

        return () => world.Step(StepTime);

        static PeerVector Convert(Vector2 v) => new(v.X, v.Y);
    }

    /// <summary>
    /// Counts entering and leaving alike, so one bounce adds two, as the two handlers in Theirs do
    /// together. Both engines thus have callbacks to make during a step.
    /// </summary>
    sealed class HitCounter : Component, ICollisionListener
    {
        public int Contacts { get; private set; }

        public void CollisionEntered(Collider other) => Contacts++;

        public void CollisionExited(Collider other) => Contacts++;
    }
}
