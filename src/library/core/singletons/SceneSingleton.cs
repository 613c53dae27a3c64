namespace Brickvolley.Core;

/// <summary>A component that a scene must provide.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly RuntimeStatic<T?> _instance = new();

    /// <summary>Null, with an error logged, when no live object has one.</summary>
    public static T? Instance
    {
        get
        {
            if (!_instance.Value.Exists())
                _instance.Value = Runtime.Scenes.Find<T>();
            if (_instance.Value == null)
                vn.traceError($"== 인스턴스(${typeof(T).FullName}), 씬에 있어야만 합니다. ==");
            return _instance.Value;
        }
    }

    public static void staticInit() => _instance.Reset();
}
