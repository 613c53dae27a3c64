namespace Brickvolley.Core;

/// <summary>A plain object that is called once a frame for as long as it is listed.</summary>
public abstract class Updatable
{
    static readonly RuntimeStatic<List<Updatable>> Listed = new(() => []);

    public static List<Updatable> allUpdatables => Listed.Value;

    public abstract void update();
}
