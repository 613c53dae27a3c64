using Brickvolley.Data;

namespace Brickvolley.Scenes;

/// <summary>A developer's screen: one button, which times the JSON serializer and logs the results.</summary>
public static class SerializerBenchmarkScene
{
    public static void Build(Scene scene)
    {
        // The kit's widgets are made for the full screen, and the test magnifies whatever it holds.
        var shrunk = Ui.Box("Shrunk", 0, 0, Ui.Button("TestButton", "test", Theme.Accent).As(out Button button));
        shrunk.Transform.LocalScale = new Vector3(PerformanceTest.BaseHeight / Theme.Height);

        scene.Add(new SceneObject("Camera").With(new Camera { Background = Theme.SkyTop }));
        scene.Add(Ui.Canvas(
            "Canvas", 0, Ui.Box("PerformanceTest", 0, 0, shrunk).With(new PerformanceTest { button = button })));
    }
}
