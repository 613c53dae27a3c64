namespace Brickvolley.Shell;

/// <summary>Takes a screenshot, with a shutter and a flash, and shares it with a link to the game.</summary>
public sealed class ShareButtonController : ButtonController
{
    /// <summary>The object named "Canvas", unless one is given.</summary>
    public Canvas? canvas;

    /// <summary>Without one, the whole screen is shared.</summary>
    public RectTransform? captureArea;

    public SoundClip? sfxShutter;

    FlashEffect flashEffect = null!;
    SoundSource audioSource = null!;

    public override void OnButtonClick()
    {
        Log.Info("OnButtonClick at ShareButton");
        StartRoutine(Share());
    }

    protected override void OnCreate()
    {
        canvas ??= Runtime.Scenes.Find("Canvas")?.Get<Canvas>();
        flashEffect = Owner.Add(new FlashEffect { canvas = canvas });
        base.OnCreate();
        audioSource = Owner.Add(new SoundSource { Group = Manager.audioMixer.Group("Sfx") });
    }

    IEnumerator<Wait> Share()
    {
        audioSource.PlayOnce(sfxShutter);
        flashEffect.Play();
        yield return Wait.Seconds(0.25);
        yield return Wait.EndOfFrame;

        var message = $"{GameSettings.Current.WebSite}/index.html#{Runtime.Application.Id}";
        Services.Sharing.SaveScreenshot("screenshot", captureArea?.ScreenArea)
            .Then(path => Services.Sharing.ShareImage(path, message, subject: ""))
            .Catch(error => Log.Error($"The screenshot could not be shared: {error.Message}"));
    }
}
