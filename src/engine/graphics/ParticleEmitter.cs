namespace Brickvolley.Engine.Graphics;

/// <summary>
/// Throws a burst of sprites in all directions each time it is enabled. They move in its object's space, on game
/// time. Each pair of bounds is a range from which every particle draws its own value.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    Particle[] particles = [];
    float age;

    public Sprite? Sprite { get; set; }
    public int Count { get; set; } = 10;

    /// <summary>How long the effect lasts, in seconds: the life of its longest-lived particles.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The shortest life, as a share of <see cref="Duration"/>.</summary>
    public float ShortestLife { get; set; } = 0.6f;

    /// <summary>Particles start anywhere within this distance.</summary>
    public float Radius { get; set; }

    public (float Min, float Max) Speed { get; set; } = (1, 3);

    /// <summary>Multiplies the sprite's size.</summary>
    public (float Min, float Max) Scale { get; set; } = (1, 1);

    /// <summary>What a particle's scale has been multiplied by at the end of its life.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The fastest turning, either way, in degrees a second.</summary>
    public float Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the end of a life. Without one, <see cref="Color"/> fades out.</summary>
    public Color? EndColor { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        age = 0;
        if (particles.Length != Count)
            particles = new Particle[Count];

        var random = Runtime.EffectsRandom;
        for (var i = 0; i < particles.Length; i++)
        {
            // One to a sector, so that a small burst is never lopsided.
            var direction = Geometry.Direction(360 * (i + random.Next01()) / particles.Length);
            particles[i] = new Particle(
                Start: direction * random.Between(0, Radius),
                Velocity: direction * random.Between(Speed.Min, Speed.Max),
                Life: Duration * (i == 0 ? 1 : random.Between(ShortestLife, 1)),
                Scale: random.Between(Scale.Min, Scale.Max),
                Angle: random.Between(0, MathF.Tau),
                Spin: float.DegreesToRadians(random.Between(-Spin, Spin)));
        }
    }

    protected override void OnAnimate() => age += Clock.Delta;

    protected internal override void Draw(DrawList list, in Matrix3x2 view)
    {
        if (Sprite == null || age >= Duration)
            return;

        var toScreen = ToScreen(view);
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var fall = Gravity * (age * age / 2);
        var endColor = EndColor ?? Color with { A = 0 };
        var paint = PaintFor(Color.White);
        foreach (var particle in particles)
        {
            var t = age / particle.Life;
            if (t >= 1)
                continue;

            var place = Matrix3x2.CreateRotation(particle.Angle + particle.Spin * age);
            place.Translation = particle.Start + particle.Velocity * travel + fall;
            var size = Sprite.Size * particle.Scale * float.Lerp(1, Growth, t * (2 - t));
            var tint = paint.Tint * Color.Lerp(Color, endColor, t * t);
            list.Add(Sprite, Rect.Around(default, size), place * toScreen, paint with { Tint = tint });
        }
    }

    readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Life, float Scale, float Angle, float Spin);
}
