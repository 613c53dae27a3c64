namespace Brickvolley.Scenes;

/// <summary>The game, as a host runs it.</summary>
public static class GameApplication
{
    public static Application Create(GameSettings settings) => new("com.pelto.brickvolley", "Brickvolley")
    {
        Initialisers = [() => GameSettings.Current = settings],
        Scenes = new Dictionary<string, Action<Scene>>
        {
            ["BootScene"] = BootScene.Build,
            ["SerializerBenchmark"] = SerializerBenchmarkScene.Build,
        },
    };
}
