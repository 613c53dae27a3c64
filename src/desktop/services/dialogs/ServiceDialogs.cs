/*
 * Lays out the services' dialogs from the widget kit and returns them for Overlay to show. Nothing
 * here keeps state: the data comes in as arguments, and a choice goes back through a callback.
 */
using static System.FormattableString;
using static Brickvolley.Scenes.Ui;

namespace Brickvolley.Desktop;

/// <summary>The layouts of the store, the leaderboards and the notices.</summary>
static class ServiceDialogs
{
    const int LongestDetail = 300;

    /// <summary>
    /// The paragraph gets one line per line break plus one, so "A\nB" reserves 2; the detail may be
    /// any length, as it is shortened.
    /// </summary>
    public static SceneObject Notice(string heading, string message, string detail) =>
        Dialog("Service notice",
            Heading(heading),
            Paragraph(message, lines: message.Count('\n') + 1),
            Well(Theme.DialogInner, 160,
                Label(Shorten(detail), Theme.Body.Sized(30)).Named("Detail").Stretched(28)),
            Button("OK", "OK", Theme.Accent).Closing());

    /// <summary>
    /// Only the Buy button calls confirmed. Cancel and Escape just close the dialog, so a caller
    /// that must know of them needs the closed callback of Overlay.Show.
    /// </summary>
    public static SceneObject Purchase(Product product, Action confirmed) =>
        Dialog("Sandbox store",
            Tag("SANDBOX STORE", Theme.Gold, Theme.Well, width: 400),
            Well(Theme.DialogInner, 280,
                Label(product.Name, Theme.Strong, width: 640).At(0, 64),
                Label(Invariant($"{product.Currency} {product.Price:0.00}"), Theme.Hero, Theme.Gold).At(0, -40)),
            Paragraph("This is a test purchase.\nNo money is charged."),
            Row(Button("Cancel", "CANCEL", Theme.Card, width: 346).Closing(),
                Button("Buy", "BUY", Theme.Go, width: 346).OnClick(confirmed).Closing()));

    /// <summary>
    /// Rows keep the order in which the dictionary lists them; LocalProfile passes a sorted one, so
    /// they go by name.
    /// </summary>
    public static SceneObject Leaderboards(IReadOnlyDictionary<string, long> bests) =>
        Dialog("Leaderboards",
            CloseButton(),
            Heading("LEADERBOARDS"),
            Showcase(Theme.Gold, 240, Icon("trophy", 180, Theme.Gold)),
            bests.Count == 0
                ? Paragraph("No scores yet.\nFinish a level to set your first.")
                : Column(20, [.. bests.Select(best => Score(best.Key, best.Value))]),
            Label("Your best scores on this computer", Theme.Small, Theme.Muted));

    static SceneObject Score(string leaderboard, long score) =>
        Well(Theme.DialogInner, 128,
            Label(leaderboard, Theme.Strong.Left(), width: 420).Docked(Anchor.Left, 40),
            Label(Invariant($"{score:N0}"), Theme.Heading with { Align = TextAlign.Right }, Theme.Gold, 200)
                .Named(leaderboard).Docked(Anchor.Right, -40));

    /// <summary>
    /// A text of 300 characters stays whole; one of 301 is cut to 300 and gains three dots.
    /// </summary>
    static string Shorten(string text) => text.Length <= LongestDetail ? text : text[..LongestDetail] + "...";
}
