/*
 * Describes the game to its host as initialisers and a table of scene builders keyed by name, all
 * of them delegates, so Create itself builds no scene and applies no settings.
 */
namespace Brickvolley.Scenes;

/// <summary>The game, as a host runs it.</summary>
public static class GameApplication
{
    public const string BootSceneName = "BootScene";

    public static Application Create(GameSettings settings) => new("com.pelto.brickvolley", "Brickvolley")
    {
        Initialisers = [.. Library.Initialisers, Const.Init, () => Begin(settings)],
        Scenes = new Dictionary<string, Action<Scene>>
        {
            [BootSceneName] = BootScene.Build,
            [SceneLoader.GameSceneName] = GameScene.Build,
            ["SerializerBenchmark"] = SerializerBenchmarkScene.Build,
        },
    };

    static void Begin(GameSettings settings)
    {
        GameSettings.Current = settings;
        // Static, so the count of an earlier run in the same process would otherwise carry over.
        GameManager.playCount = 0;
        VnSecurity.Use(settings.Keys);
    }
}
