namespace Brickvolley.Shell;

/// <summary>Keeps the boot scene up for a second, then lets the game scene replace it.</summary>
public sealed class SceneLoader : Component
{
    public const string GameSceneName = "GameScene";

    public static SceneLoader Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(Boot());

    static IEnumerator<Wait> Boot()
    {
        var load = Runtime.Scenes.Load(GameSceneName, heldBack: true);
        yield return Wait.Seconds(1);
        load.HeldBack = false;
    }
}
