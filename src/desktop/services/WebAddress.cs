namespace Brickvolley.Desktop;

/// <summary>The only kind of address that is handed to another program.</summary>
static class WebAddress
{
    /// <summary>Null unless it is a whole http or https address.</summary>
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
