/*
 * Provides the field on which the physics tests run: four walls, helpers that place bricks and
 * triggers, and balls that keep a diary. Shoot returns a Ball whose Events list what it touched in
 * order, and whose Bounced hook lets a test act in the middle of a step.
 */
using Brickvolley.Engine.Physics;

namespace Brickvolley.Tests.Physics;

/// <summary>A walled 11 x 16 field with its lower left corner at the origin.</summary>
sealed class Arena : Stage
{
    public const float BallRadius = 0.15f;

    public static readonly Layers Bricks = Layers.Named("Brick");
    public static readonly Rect Field = new(0, 0, 11, 16);

    public Arena()
    {
        // The walls are one unit thick, lie outside the field and overlap at the corners, so there
        // is no gap to slip through. Put makes everything a brick, so the layer is changed
        // afterwards.
        foreach (var wall in (Rect[])[new(-1, -1, 1, 18), new(11, -1, 1, 18), new(-1, -1, 13, 1), new(-1, 16, 13, 1)])
            Put(new BoxCollider(wall.Size), wall.Center, "Wall").Owner.Layer = Layers.Named("Wall");
    }

    public PhysicsWorld Physics => Runtime.Physics;

    public Collider Put(Collider collider, Vector2 position, string name = "Brick")
    {
        Add(new SceneObject(name) { Layer = Bricks, Transform = { Position = position.ToVector3() } }.With(collider));
        return collider;
    }

    public Collider Box(float x, float y, string name = "Brick") => Put(new BoxCollider(Vector2.One), new(x, y), name);

    public Ball Shoot(Vector2 position, Vector2 velocity)
    {
        var ball = new Ball();
        // The collider sits on a child object, so moving or scaling the ball's own object carries
        // it along.
        Add(new SceneObject("Ball") { Transform = { Position = position.ToVector3() } }
            .With(new Body { Velocity = velocity }, ball)
            .With(new SceneObject("Sprite").With(new CircleCollider(BallRadius))));
        return ball;
    }

    public sealed class Ball : Component, ICollisionListener, ITriggerListener
    {
        public Body Body => Require<Body>();
        public Vector2 Position => Transform.Position.ToVector2();
        public List<string> Events { get; } = [];
        public Action<Collider>? Bounced { get; set; }

        public void CollisionExited(Collider other)
        {
            Events.Add($"off {other.Owner.Name}");
            // By now the body has its new velocity, so the hook can predict the next flight from
            // it or replace it.
            Bounced?.Invoke(other);
        }

        public void TriggerEntered(Collider other) => Events.Add($"into {other.Owner.Name}");

        public void TriggerExited(Collider other) => Events.Add($"out of {other.Owner.Name}");
    }
}
