namespace Brickvolley.Shell;

/// <summary>
/// The offer to continue a lost game for a video, which runs out as its bar fills. Its object must hold
/// "WatchAdButton/ProgressBar" and "NoThanksButton/Text".
/// </summary>
public sealed class WatchAdController : Component
{
    /// <summary>In seconds of game time; the other two are real time.</summary>
    public float duration = 5;

    public float noThanksDelay = 1;
    public float noThanksFadeInDuration = 1;

    float timer;
    Image progressBarImage = null!;
    Button noThanksButton = null!;

    public EngineEvent OnClickButtonEvent { get; } = new();
    public EngineEvent OnTimeOverEvent { get; } = new();

    public void Show()
    {
        Owner.Active = true;
        timer = duration;
        progressBarImage.FillAmount = 0;
        noThanksButton.Owner.Active = false;

        var text = Part<Text>("NoThanksButton/Text");
        text.Color = text.Color with { A = 0 };
        Runtime.Tweens.Kill(this);
        new Sequence().InRealTime().For(this)
            .Wait(noThanksDelay)
            .Then(() => noThanksButton.Owner.Active = true)
            .Then(Tween.Of(() => 0f, alpha => text.Color = text.Color with { A = alpha }, 1, noThanksFadeInDuration));
    }

    /// <summary>The time is over, or the player has said no.</summary>
    public void Hide() => Close(OnTimeOverEvent);

    public void OnClickButton() => Close(OnClickButtonEvent);

    protected override void OnCreate()
    {
        progressBarImage = Part<Image>("WatchAdButton/ProgressBar");
        noThanksButton = Part<Button>("NoThanksButton");
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        progressBarImage.FillAmount = (duration - timer) / duration;
        timer -= Clock.Delta;
        if (timer < 0)
            Hide();
    }

    void Close(EngineEvent outcome)
    {
        Owner.Active = false;
        outcome.Raise();
    }

    T Part<T>(string path) where T : Component =>
        Owner.Child(path)?.Get<T>()
        ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} \"{path}\".");
}
