namespace Brickvolley.Shell;

/// <summary>Opens the links of its rich text when they are clicked.</summary>
public sealed class OpenHyperlinks : ShellComponent, IPointerHandler
{
    public void OnClick(Vector2 point)
    {
        if (Require<Text>().LinkAt(point) is { } address)
            Services.Links.Open(address);
    }
}
