namespace Brickvolley.Core;

/// <summary>Storage for a static that starts afresh with each runtime of the process. Main thread only.</summary>
public sealed class RuntimeStatic<T>(Func<T> create)
{
    T value = create();
    Runtime? user;

    /// <summary>Starts as the type's default.</summary>
    public RuntimeStatic() : this(() => default!) { }

    public ref T Value
    {
        get
        {
            if (Runtime.IsRunning && user != Runtime.Current)
            {
                user = Runtime.Current;
                user.Disposed += Reset;
            }

            return ref value;
        }
    }

    public void Reset() => value = create();
}
