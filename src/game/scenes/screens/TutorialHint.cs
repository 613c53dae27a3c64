namespace Brickvolley.Scenes;

/// <summary>A hand that shows how to aim, during the first games.</summary>
static class TutorialHint
{
    public static SceneObject Build(Game game)
    {
        var hand = Ui.Box("Hand", 0, 0,
            Ui.Shape("ui/circle", Theme.Ink.Faded(0.3f), 88, 88), Ui.Picture("ui/hand", 150).At(22, -80));

        // The words lie under the platform, where they hide no brick.
        var hint = Ui.Box("Hint", 0, 0,
            Ui.Label("Drag to aim, release to shoot", Theme.Strong.Sized(36), Theme.Gold).At(0, -291),
            hand.Looping(2.6f, t => hand.At(220 * float.SinPi(2 * t), 0)));

        game.tutorialUi = hint.At(0, -270).Appearing().Inactive();
        return Ui.Layer("Tutorial", hint).With(new Tutorial { tutorialUI = hint });
    }
}
