namespace Brickvolley.Shell;

/// <summary>The bar above the board: level, score, and the gauge that decides the level's stars.</summary>
public sealed class TopUi : ShellComponent
{
    public Text stage = null!;
    public Text score = null!;
    public Image gauge = null!;

    /// <summary>Marks the place of the second star on the gauge.</summary>
    public SceneObject star2bg = null!;

    public SceneObject star1 = null!;
    public SceneObject star2 = null!;
    public SceneObject star3 = null!;

    float ratioToAchieveTwoStar;
    Tween<float>? gaugeTweener;

    /// <summary>From 1 to 3. It only rises until the next <see cref="Init"/>.</summary>
    public int achievedStarCount { get; private set; } = 1;

    public void Init()
    {
        ShowStars(1);
        ratioToAchieveTwoStar = Manager.game.twoStarScoreRatio;
        var x = float.Lerp(star1.Transform.Position.X, star3.Transform.Position.X, ratioToAchieveTwoStar);
        star2bg.Transform.Position = star2bg.Transform.Position with { X = x };
        gaugeTweener?.Complete();
        gauge.FillAmount = 0;
    }

    /// <param name="level">Counted from 0.</param>
    public void SetLevel(int level) => stage.ShowNumber(level + 1);

    public void SetScore(int value) => score.ShowNumber(value, format: "n0");

    /// <param name="amount">The score as a share of that for three stars.</param>
    public void SetStarGaugeFillAmount(float amount)
    {
        gaugeTweener?.StartingAt(gauge.FillAmount).EndingAt(amount).Restart();
        if (achievedStarCount <= 1 && amount >= ratioToAchieveTwoStar)
            Achieve(2);
        if (achievedStarCount <= 2 && amount >= 1)
            Achieve(3);
    }

    protected override void OnCreate()
    {
        gaugeTweener = Tween.Of(() => gauge.FillAmount, fill => gauge.FillAmount = fill, 0f, 0.5f).Kept().For(this);
        gaugeTweener.Complete();
    }

    void Achieve(int stars)
    {
        ShowStars(stars);
        SoundManager.Instance.Play(Manager.game.sfxAchieveStar, 0.1f);
        Manager.Haptic(HapticKind.LightImpact);
    }

    void ShowStars(int count)
    {
        achievedStarCount = count;
        (star1.Active, star2.Active, star3.Active) = (true, count >= 2, count >= 3);
    }
}
