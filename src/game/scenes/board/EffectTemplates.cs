/*
 * Builds the ball, the particle effects and the aim markers from code. BoardScene wraps these
 * methods in templates, so each call has to return a new, independent object. The effects share
 * one path: Sparks and Swell describe emitters, and Effect stacks them in one object together with
 * the DestroyParticles that ends it.
 */
namespace Brickvolley.Scenes;

/// <summary>The ball, the particles and the aim markers.</summary>
static class EffectTemplates
{
    /// <summary>
    /// Also sets the height at which Field places the ball start, so collider and resting place
    /// change together.
    /// </summary>
    public const float BallRadius = 0.15f;

    static readonly Color Flame = Color.Hex(0xff7a1f);

    public static SceneObject Ball()
    {
        var sprite = World.Picture("effects/ball", depth: 0).Named("Sprite").With(new CircleCollider(BallRadius));
        // The tag goes on the child that carries the collider, while Body and Ball sit on the
        // parent; code that starts from a hit has to climb one level to reach the Ball.
        sprite.Tag = BoardLayers.BallTag;
        // Kinematic, so forces do not move a new ball.
        return new SceneObject("Ball")
            .With(sprite,
                World.Picture("effects/ball-glow", Depth.BallGlow, Color.White.Faded(0.7f)).As(out SpriteRenderer glow))
            .With(new Body { IsKinematic = true }, new Ball { glowRend = glow });
    }

    /// <summary>What is left of a destroyed brick.</summary>
    public static SceneObject Shards(Material themed) =>
        Effect("Shards",
            new ParticleEmitter
            {
                Sprite = Ui.Sprite("effects/shard"),
                Material = themed,
                Count = 12,
                Duration = 0.65f,
                Radius = 0.35f,
                Speed = (1.5f, 5),
                Drag = 3,
                Gravity = new Vector2(0, -9),
                Scale = (0.6f, 1.3f),
                Growth = 0.4f,
                Spin = 540,
            },
            Swell("ui/glow", Color.White.Faded(0.55f), seconds: 0.18f, from: 0.8f, to: 1.4f)).Themed();

    /// <summary>
    /// The sparks come first as the main emitter: their 0.6 seconds outlast the longest swell,
    /// 0.45. Swell turns its two sizes into a ratio, so the ring from 0.8 to 4.2 gets a Growth of
    /// 5.25.
    /// </summary>
    public static SceneObject Blast() =>
        Effect("Blast",
            Sparks(count: 22, seconds: 0.6f, speed: 13),
            Swell("ui/glow", Flame, seconds: 0.45f, from: 1.8f, to: 4),
            Swell("ui/glow", Color.Hex(0xfff3c4), seconds: 0.25f, from: 1.4f, to: 2.6f),
            Swell("effects/blast-ring", Theme.Gold, seconds: 0.4f, from: 0.8f, to: 4.2f));

    /// <summary>The quake's small blast on each brick.</summary>
    public static SceneObject Tremor() =>
        Effect("Tremor",
            Sparks(count: 5, seconds: 0.45f, speed: 4),
            Swell("effects/blast-ring", Flame, seconds: 0.35f, from: 0.4f, to: 1.5f));

    public static SceneObject AimMarker(string sprite) => World.Picture(sprite, Depth.AimLine).Spinning(seconds: 4);

    /// <param name="main">Must last longest, since the effect ends with it.</param>
    static SceneObject Effect(string name, ParticleEmitter main, params ParticleEmitter[] others)
    {
        // One above the order Swell uses, so shards and sparks are drawn over the glows.
        main.SortingOrder = Depth.Particles + 1;
        return new SceneObject(name).With([main, .. others, new DestroyParticles()]);
    }

    /// <summary>
    /// Each spark gets a speed between a third of the given one and all of it, for the blast about
    /// 4.3 to 13, which spreads them out instead of forming a ring. They end as a fully transparent
    /// flame colour.
    /// </summary>
    static ParticleEmitter Sparks(int count, float seconds, float speed) => new()
    {
        Sprite = Ui.Sprite("effects/spark"),
        Count = count,
        Duration = seconds,
        Speed = (speed / 3, speed),
        Drag = 5,
        Scale = (0.6f, 1.3f),
        Growth = 0.3f,
        Spin = 360,
        Color = Color.Hex(0xffe9a8),
        EndColor = Flame.Faded(0),
    };

    /// <summary>One sprite that grows where it is, and fades.</summary>
    static ParticleEmitter Swell(string sprite, Color color, float seconds, float from, float to) => new()
    {
        Sprite = Ui.Sprite(sprite),
        SortingOrder = Depth.Particles,
        Count = 1,
        Duration = seconds,
        Speed = (0, 0),
        Scale = (from, from),
        Growth = to / from,
        Color = color,
    };
}
