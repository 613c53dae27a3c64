namespace Brickvolley.Shell;

/// <summary>Shows the icon of one of the maker's social pages, and opens that page.</summary>
public sealed class SnsButtonController : ShellComponent
{
    /// <summary>Which of the pages the buttons lead to.</summary>
    const int index = 0;

    readonly List<SnsInfo> snsInformations = [];
    Image image = null!;
    SnsInfo currentSnsInfo = null!;

    public void OpenUrl() => Services.Links.Open(currentSnsInfo.url);

    protected override void OnCreate()
    {
        AddPage("Facebook", GameSettings.Current.FacebookPage);
        AddPage("Instagram", GameSettings.Current.InstagramPage);
        AddPage("Twitter", GameSettings.Current.TwitterPage);
        image = Require<Image>();
    }

    protected override void OnEnable()
    {
        currentSnsInfo = snsInformations[index];
        image.Sprite = currentSnsInfo.image;
    }

    void AddPage(string name, string url) =>
        snsInformations.Add(new SnsInfo(name, Runtime.Resources.Atlas["sns/" + name], url));

    public sealed record SnsInfo(string name, Sprite image, string url);
}
