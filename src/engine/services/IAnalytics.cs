namespace Brickvolley.Engine.Services;

public enum AnalyticsStatus { Available, Unavailable }

/// <summary>A record of what players do.</summary>
public interface IAnalytics
{
    Promise<AnalyticsStatus> Check();

    /// <param name="values">Each a string or a number.</param>
    void Record(string eventName, IReadOnlyDictionary<string, object> values);
}
