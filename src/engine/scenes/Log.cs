namespace Brickvolley.Engine.Scenes;

public enum LogChannel { Normal, Warning, Error }

/// <summary>One log line. <paramref name="Exception"/> is set when a callback failed.</summary>
public sealed record LogEntry(
    LogChannel Channel, string Text, SceneObject? Context = null, Exception? Exception = null);

/// <summary>The current runtime's log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string text) => Write(new LogEntry(LogChannel.Normal, text));

    public static void Warning(string text) => Write(new LogEntry(LogChannel.Warning, text));

    public static void Error(string text, SceneObject? context = null) =>
        Write(new LogEntry(LogChannel.Error, text, context));

    public static void Exception(Exception exception, SceneObject? context = null) =>
        Write(new LogEntry(LogChannel.Error, exception.ToString(), context, exception));

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, (argument as Component)?.Owner);
        }
    }

    static void Write(LogEntry entry) => Runtime.Existing?.Options.Log?.Invoke(entry);
}
