namespace Brickvolley.Board;

/// <summary>A ball: it keeps its speed through every bounce, lands on the platform and joins the others.</summary>
public sealed class Ball : Component, ICollisionListener, ITriggerListener
{
    const float TickInterval = 0.05f;
    const float JoinDuration = 0.5f;

    public Color powerBallColor = Color.FromBytes(251, 52, 62);

    /// <summary>Shown in flight only: the halos of a whole stack of resting balls would add up to a blot.</summary>
    public SpriteRenderer? glowRend;

    Game game = null!;
    SpriteRenderer rend = null!;
    Vector3 originScale;
    Color originColor;

    /// <summary>Kinematic while the ball rests, joins or is recalled.</summary>
    public Body rb { get; private set; } = null!;

    /// <summary>The move home, while it runs.</summary>
    public Tween? joinSeq { get; private set; }

    public bool powerUp { get; private set; }

    /// <summary>In world units, when not powered up.</summary>
    public float radius { get; private set; }

    /// <summary>The ball that a collider belongs to, if it is one's.</summary>
    public static Ball? Of(Collider collider) =>
        collider.Owner.Tag == BoardLayers.BallTag ? collider.Owner.Parent?.Get<Ball>() : null;

    /// <summary>Readies a ball that was just taken from its pool, whatever it was doing when it went back.</summary>
    public void Init()
    {
        Stop();
        FinishPowerUp();
    }

    public void Fire(Vector3 force)
    {
        rb.IsKinematic = false;
        rb.Velocity = force.ToVector2();
        glowRend?.Enabled = true;
    }

    /// <summary>Big, red and heavy until it is home.</summary>
    public void PowerUp() => SetPower(true, powerBallColor, new Vector3(2));

    public void FinishPowerUp() => SetPower(false, originColor, originScale);

    /// <summary>Ends its flight, or its move home.</summary>
    internal void Stop()
    {
        rb.IsKinematic = true;
        rb.Velocity = default;
        glowRend?.Enabled = false;
        joinSeq?.Kill();
    }

    internal void Join(Tween move) => joinSeq = move.WhenDead(() => joinSeq = null);

    void ICollisionListener.CollisionEntered(Collider other)
    {
        if (other.Owner.Tag == BoardLayers.BrickTag)
            Game.PlaySound(game.sfxTick, TickInterval);
    }

    void ICollisionListener.CollisionExited(Collider other) => rb.Velocity = game.Rebound(rb.Velocity);

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == BoardLayers.PlatformTag)
            Land();
    }

    protected override void OnCreate()
    {
        game = GameManager.Instance.game;
        rb = Require<Body>();
        rend = Owner.Child("Sprite")!.Require<SpriteRenderer>();
        originScale = Transform.LocalScale;
        originColor = rend.Color;
        radius = rend.Require<CircleCollider>().Radius * rend.Transform.LocalScale.X;
    }

    protected override void OnDisable() => joinSeq?.Kill();

    void Land()
    {
        Stop();
        Transform.Position = new Vector3(Transform.Position.X, game.ballStartPosition.Position.Y, 0);
        if (game.readyBalls.Count > 0)
        {
            var slide = Transform.MoveTo(game.LaunchPoint, JoinDuration);
            Join(slide.WhenCompleted(() => game.AddPlayingBallToReadyBall(this)));
            return;
        }

        game.AddPlayingBallToReadyBall(this);
        game.EnableBallCount(Transform.Position);
    }

    void SetPower(bool isOn, Color color, Vector3 scale)
    {
        powerUp = isOn;
        rend.Color = color;
        rend.SortingOrder = isOn ? 1 : 0;
        glowRend?.Color = color with { A = glowRend.Color.A };
        Transform.LocalScale = scale;
    }
}
