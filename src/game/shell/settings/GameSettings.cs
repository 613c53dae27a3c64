namespace Brickvolley.Shell;

/// <summary>The addresses, ids and keys of one installation. By default the game calls no other machine.</summary>
public sealed record GameSettings
{
    /// <summary>Those that the running application was made with.</summary>
    public static GameSettings Current { get; internal set; } = new();

    public string PurchaseLogServer { get; init; } = "http://127.0.0.1:3001";
    public string CrossPromotionServer { get; init; } = "http://127.0.0.1:3000";

    /// <summary>The game's web site, to which a shared screenshot links.</summary>
    public string WebSite { get; init; } = "https://example.com/brickvolley";

    public string FacebookPage { get; init; } = "https://example.com/facebook/pelto";
    public string InstagramPage { get; init; } = "https://example.com/instagram/pelto";
    public string TwitterPage { get; init; } = "https://example.com/twitter/pelto";

    /// <summary>Where the saved game is kept, relative to the data folder. A synced folder shares it.</summary>
    public string SavedGameFolder { get; init; } = "cloud";

    public AdmobData Ads { get; init; } = new();
    public TestDeviceList TestDevices { get; init; } = new();
    public KeyMaterial Keys { get; init; } = new();
}
