/*
 * Stacks sky, starfield, logo, spinner and caption on one canvas, then attaches the SceneLoader to
 * the object that Add returns, so loading belongs to a canvas already in the scene.
 */
namespace Brickvolley.Scenes;

/// <summary>What the player sees while the game loads.</summary>
public static class BootScene
{
    public static void Build(Scene scene) =>
        scene.Add(Ui.Canvas("Canvas", order: 0,
            Ui.Ground("Sky"),
            Ui.Shape("ui/fade", Theme.SkyTop).Stretched(),
            Ui.Shape("effects/starfield", Color.White)
                .With(new UIBackgroundFitter { resizeType = VnEngineUtil.ResizeType.FitInBox }),
            Ui.Picture("ui/logo", 760).At(0, 430),
            Ui.Spinner().At(0, -160).With(new LoadingCircle()),
            Ui.Label("PELTO Corp.", Theme.Caption.Sized(36)).At(0, -650).With(new FadeText())))
            .With(new SceneLoader());
}
