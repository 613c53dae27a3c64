namespace Brickvolley.Scenes;

/// <summary>What the player sees while the game loads.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var logo = Runtime.Current.Resources.Atlas["ui/logo"];
        scene.Add(new SceneObject("Camera").With(new Camera { HalfHeight = 9.6f, Background = Color.Hex(0x161d45) }));
        scene.Add(new SceneObject("Logo").With(new SpriteRenderer { Sprite = logo }));
    }
}
