namespace Brickvolley.Engine.Services;

/// <summary>
/// What the host offers beyond window and disk. Services are called on the main thread and answer on it, either inside
/// the call or later. One that the host leaves out is unavailable: it fails what can fail and ignores the rest.
/// </summary>
public sealed record ServiceSet
{
    static readonly Unavailable Nothing = new();

    public IStore Store { get; init; } = new UnavailableStore();
    public IAds Ads { get; init; } = Nothing;
    public IGameServices GameServices { get; init; } = new UnavailableGameServices();
    public INotifications Notifications { get; init; } = Nothing;
    public ISharing Sharing { get; init; } = Nothing;
    public ILinks Links { get; init; } = Nothing;
    public IHaptics Haptics { get; init; } = Nothing;
    public IAnalytics Analytics { get; init; } = Nothing;
    public IDevice Device { get; init; } = Nothing;
}
