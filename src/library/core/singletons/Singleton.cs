namespace Brickvolley.Core;

/// <summary>A plain object that is made at its first use, from any thread.</summary>
public abstract class Singleton<T> where T : new()
{
    static Lazy<T> lazy = new(Make);

    public static T Instance => lazy.Value;

    public static void staticInit() => lazy = new Lazy<T>(Make);

    static T Make()
    {
        if (Runtime.IsRunning)
            Runtime.Current.Disposed += staticInit;
        return new T();
    }
}
