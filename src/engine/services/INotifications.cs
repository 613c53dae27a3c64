namespace Brickvolley.Engine.Services;

/// <summary>A message for the player that the system shows outside the application.</summary>
/// <param name="Badge">The number that the application's icon shows from then on.</param>
public sealed record Notification(
    DateTime DueUtc, string Title, string Subtitle, string Body, string Category, int Badge);

/// <summary>Local notifications.</summary>
public interface INotifications
{
    bool IsStarted { get; }

    /// <summary>The number on the application's icon now.</summary>
    int Badge { get; }

    void Start();

    void Schedule(Notification notification);

    void CancelPending();

    void ClearDelivered();
}
