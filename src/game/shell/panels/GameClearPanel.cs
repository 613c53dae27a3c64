/*
 * Presents the result of a cleared level and leads on from it. Show lights the earned stars one by
 * one, each sending a flying copy to the star counter, while the score and the total count up
 * beside them. The home button goes to the title state, the next button loads the game's current
 * level. Both close the panel first.
 */
namespace Brickvolley.Shell;

/// <summary>The panel after a cleared level, which counts in the stars and the score.</summary>
public sealed class GameClearPanel : ShellComponent
{
    const float StarInterval = 0.25f;
    const float FlightTime = 0.5f;

    public Button homeButton = null!;
    public Button nextButton = null!;
    public Text stageNumber = null!;
    public Text scoreText = null!;
    public Text playerStarCount = null!;
    public Transform starMoveDestination = null!;

    /// <summary>Each has an <see cref="Image"/>, of which a copy flies to <see cref="starMoveDestination"/>.</summary>
    public SceneObject[] stars = [];

    public SoundClip?[] starSounds = [];

    /// <param name="level">Counted from 0.</param>
    public void Show(int level, int starCount, int score)
    {
        Owner.Active = true;
        foreach (var star in stars)
            star.Active = false;
        stageNumber.Content = $"LEVEL {level + 1}";

        var sequence = new Sequence().For(this);
        // Each pass has its own index, so each delayed callback lights its own star; a for loop's
        // shared variable would have moved on by then. starCount must not exceed the length of
        // stars or starSounds.
        foreach (var index in Enumerable.Range(0, starCount))
            sequence.Then(() => LightStar(index)).Wait(StarInterval);

        // Matches the landing of the last copy: with 3 stars it takes off at 0.5 s and flies for
        // 0.5 s, and (3 + 1) * 0.25 is 1 s.
        var duration = (starCount + 1) * StarInterval;
        CountUp(scoreText, score, "n0", duration);
        // The total is read once, here, so stars recorded later do not show.
        CountUp(playerStarCount, Manager.game.levelMapController.GetTotalStarCount(), null, duration);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate()
    {
        homeButton.Clicked.Add(() =>
        {
            Hide();
            Manager.admob.ShowInterstitialAd();
            Manager.ChangeState(GameManager.State.Title);
        });
        nextButton.Clicked.Add(() =>
        {
            Hide();
            Manager.admob.TriggerInterstitialAd();
            // Loads whichever level the game holds as current; this panel does not advance it.
            this.DODelayCallIgnoreTimescale(0.1f, Manager.game.LoadCurrentLevel);
        });
    }

    protected override void OnEnable() => FirstPurchasePanel.ShowIfDue();

    void LightStar(int index)
    {
        var star = stars[index];
        star.Active = true;
        SoundManager.Instance.Play(starSounds[index], 0.1f);

        var (size, picture) = (star.Rect.Area.Size, star.Require<Image>());
        // A copy makes the flight, so the lit star stays in its place.
        var copy = Element.Create("Flying star", size.X, size.Y)
            .With(new Image { Sprite = picture.Sprite, Color = picture.Color });
        copy.SetParent(Owner);
        copy.Transform.Position = star.Transform.Position;
        copy.Transform.MoveTo(starMoveDestination.Position, FlightTime);
        // Shrinking takes as long as the flight, so the copy vanishes on arrival and is then
        // destroyed.
        copy.Transform.ScaleTo(0, FlightTime).WithEase(Ease.InQuad).WhenSettled(copy.Destroy);
    }

    static void CountUp(Text text, int end, string? format, float duration)
    {
        // Clears the number left from the last showing before the tween's first step.
        text.ShowNumber(0);
        Tween.Of(() => 0, value => text.ShowNumber(value, format: format), end, duration)
            .WithEase(Ease.OutExpo).For(text);
    }
}
