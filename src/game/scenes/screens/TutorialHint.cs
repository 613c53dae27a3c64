namespace Brickvolley.Scenes;

/// <summary>A hand that shows how to aim, during the first games.</summary>
static class TutorialHint
{
    public static SceneObject Build(Game game)
    {
        var hand = Ui.Box("Hand", 0, 0, Ui.Shape("ui/circle", Theme.Ink.Faded(0.3f), 88, 88), Ui.Picture("ui/hand", 150).At(22, -80));
        var hint = Ui.Box("Hint", 0, 0,
            Ui.Shape("ui/pill", Theme.SkyBottom.Faded(0.85f), 700, 88).At(0, 110)
                .With(Ui.Label("Drag to aim, release to shoot", Theme.Strong.Sized(40), width: 640)),
            hand.Looping(2.6f, t => hand.At(220 * float.SinPi(2 * t), 0)));

        game.tutorialUi = hint.At(0, -250).Appearing().Inactive();
        return Ui.Layer("Tutorial", hint).With(new Tutorial { tutorialUI = hint });
    }
}
