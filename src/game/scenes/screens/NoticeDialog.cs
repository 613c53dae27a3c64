namespace Brickvolley.Scenes;

/// <summary>Tells a player, once and before they buy, what is kept where.</summary>
static class NoticeDialog
{
    public static SceneObject Build(GameManager manager) =>
        Ui.Dialog("Notice",
                Ui.Icon("info", 128, Theme.Accent),
                Ui.Heading("NOTICE"),
                Ui.Paragraph(
                    "Your stars are also kept in your saved game. Coins, boosters and passes stay on this device, "
                    + "and are lost if you delete the game's data.", lines: 5),
                Ui.Button("OK", "OK", Theme.Go).Closing())
            .Keep(out manager.noticePanel);
}
