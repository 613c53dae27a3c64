namespace Brickvolley.Core;

/// <summary>The first instance outlasts scene loads; each later one destroys its own object.</summary>
public abstract class SceneDontDestroyedSingleton<T> : Component where T : SceneDontDestroyedSingleton<T>
{
    static readonly RuntimeStatic<T?> First = new();

    public static T? Instance => First.Value.Exists() ? First.Value : null;

    public static void staticInit() => First.Reset();

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }

        First.Value = (T)this;
        Owner.KeepAcrossScenes();
    }
}
