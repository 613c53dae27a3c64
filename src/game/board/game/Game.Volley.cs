namespace Brickvolley.Board;

// From the shot to the last ball's return.
public sealed partial class Game
{
    const float SpeedUpTimeScale = 8;

    bool useRecall;
    bool isSpeedUpHeld;
    float _currentTimeScale = 1;

    /// <summary>The balls that wait for the shot. The first marks the launch point.</summary>
    public List<Ball> readyBalls { get; } = [];

    /// <summary>The balls of this volley that are still to be launched, in their order.</summary>
    public List<Ball> firedBalls { get; } = [];

    /// <summary>The balls in flight or on their way home.</summary>
    public List<Ball> playingBalls { get; } = [];

    /// <summary>The game time of the last launch.</summary>
    public double lastShotTime { get; private set; } = double.NegativeInfinity;

    /// <summary>The board's choice of time scale. The speed-up button overrides it while it is held.</summary>
    public float currentTimeScale
    {
        get => _currentTimeScale;
        set
        {
            _currentTimeScale = value;
            if (!isSpeedUpHeld)
                Clock.Scale = value;
        }
    }

    public Vector3 LaunchPoint => readyBalls is [var first, ..] ? first.Transform.Position : ballStartPosition.Position;

    public bool IsReadyToShot() => playingBalls.Count == 0 && firedBalls.Count == 0 && readyBalls.Count > 0;

    /// <summary>Starts a volley along <see cref="shotDir"/>, if it is the player's move.</summary>
    public void Shot()
    {
        isAiming = false;
        if (!BeginMove())
            return;

        firedBalls.AddRange(readyBalls);
        readyBalls.Clear();

        warningUi.Active = false;
        HideControls();
        ShowVolleyButtons(true);

        destroyedBricksAfterShot = 0;
        SnapShotBricks();
    }

    /// <summary>Calls every ball home, which ends the turn. It works once a turn.</summary>
    /// <param name="backToShotPos">To where the shot began, instead of where the first ball landed.</param>
    public void Recall(bool backToShotPos)
    {
        if (useRecall || !(IsReadyToShot() ? BeginMove() : IsGaming()))
            return;

        useRecall = true;
        isAiming = false;
        ShowVolleyButtons(false);

        var destination = backToShotPos ? shotPos : LaunchPoint;
        playingBalls.AddRange(firedBalls);
        playingBalls.AddRange(readyBalls);
        firedBalls.Clear();
        readyBalls.Clear();
        foreach (var ball in playingBalls)
        {
            ball.Stop();
            ball.Join(new Sequence()
                .Wait(Runtime.Random.Between(0, 0.25f))
                .Then(ball.Transform.MoveTo(destination, 0.3f).WithEase(Ease.InExpo))
                .WhenCompleted(() =>
                {
                    AddPlayingBallToReadyBall(ball);
                    EnableBallCount(destination);
                }));
        }
    }

    public void OnSpeedUpButtonDown()
    {
        isSpeedUpHeld = true;
        Clock.Scale = SpeedUpTimeScale;
    }

    public void OnSpeedUpButtonUp()
    {
        isSpeedUpHeld = false;
        Clock.Scale = currentTimeScale;
    }

    protected override void OnPhysicsStep()
    {
        var isDue = Clock.Time - lastShotTime + Clock.Tolerance >= shotInterval;
        if (firedBalls is not [var ball, ..] || !isDue || !IsInPlay())
            return;

        firedBalls.RemoveAt(0);
        playingBalls.Add(ball);
        ball.Fire(ShotVelocity);
        lastShotTime = Clock.Time;
        if (firedBalls.Count == 0 && readyBalls.Count == 0)
            ballCountText.Owner.Active = false;
    }

    /// <summary>Hurries a volley that drags on, or that has few balls left.</summary>
    void AdjustTimeScale()
    {
        if (Clock.Scale == 0 || playingBalls.Count == 0)
            return;

        var wanted = (Clock.Time - lastShotTime, playingBalls.Count) switch
        {
            ( > 30, _) => 4,
            ( > 25, _) => 3.5f,
            ( > 20, _) => 3,
            ( <= 1, _) => 0,
            (_, <= 2) => 2,
            (_, <= 5) => 1.75f,
            (_, <= 10) => 1.5f,
            (_, <= 20) => 1.25f,
            _ => 0,
        };
        if (wanted >= currentTimeScale)
            currentTimeScale = wanted;
    }

    internal void AddReadyBalls(int count, Vector3 position)
    {
        for (var i = 0; i < count; i++)
        {
            var ball = ballPool.Take(position).Require<Ball>();
            ball.Init();
            readyBalls.Add(ball);
        }

        UpdateBallCountText();
    }
}
