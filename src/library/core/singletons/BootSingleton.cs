namespace Brickvolley.Core;

/// <summary>A persistent component that its class makes at load time, by calling <see cref="Initialize"/>.</summary>
public abstract class BootSingleton<T> : Component where T : BootSingleton<T>, new()
{
    static readonly RuntimeStatic<T?> Made = new();

    public static T? Instance => Made.Value.Exists() ? Made.Value : null;

    /// <summary>An instance has been made; it may have been destroyed since.</summary>
    public static bool Available => Made.Value != null;

    public static void staticInit() => Made.Reset();

    public static void Initialize()
    {
        if (Instance == null)
            new SceneObject($"<[{typeof(T).Name}]>").KeepAcrossScenes().Add(Made.Value = new T());
    }
}
