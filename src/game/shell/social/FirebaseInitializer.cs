namespace Brickvolley.Shell;

/// <summary>Checks at start that analytics can be used, and logs an error if not.</summary>
public sealed class FirebaseInitializer : ShellComponent
{
    protected override void OnCreate() => Services.Analytics.Check().Then(status =>
    {
        if (status != AnalyticsStatus.Available)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    });
}
