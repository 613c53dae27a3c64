namespace Brickvolley.Shell;

/// <summary>A component with what most of the shell needs close at hand.</summary>
public abstract class ShellComponent : Component
{
    protected static GameManager Manager => GameManager.Instance;
    protected static Preferences Preferences => Runtime.Preferences;
    protected static ServiceSet Services => Runtime.Services;
}
