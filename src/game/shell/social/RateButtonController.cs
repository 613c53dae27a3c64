namespace Brickvolley.Shell;

/// <summary>Opens the game's page in the store.</summary>
public sealed class RateButtonController : ButtonController
{
    public override void OnButtonClick() => Services.Links.Open("market://details?id=" + Runtime.Application.Id);
}
