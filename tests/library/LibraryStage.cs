using Brickvolley.Core;

namespace Brickvolley.Tests;

/// <summary>A stage on which the library has started, as it does in the program.</summary>
public sealed class LibraryStage(RuntimeOptions? options = null, Action<Scene>? scene = null) : Stage(
    new Application("com.example.test", "Test")
    {
        Initialisers = Library.Initialisers,
        Scenes = new Dictionary<string, Action<Scene>> { [SceneName] = scene ?? (_ => { }) },
    },
    options)
{
    public const string SceneName = "Scene";

    /// <summary>Loads the scene anew, and runs its first frame.</summary>
    public void LoadScene()
    {
        Runtime.Scenes.Load(SceneName);
        Step();
    }
}
