/*
 * Keeps a tally by kind and name, which the runs that share it add to. Names expected in advance
 * start at zero, and that is how ToString can list what was never reached. RandomRun calls
 * NoteScreens after each checked frame; it looks up the screens once per playthrough and then
 * counts each time one appears.
 */
using System.Text;

namespace Brickvolley.Soak;

/// <summary>
/// The report lists the kinds in this order, since the dictionary sorts by enum value.
/// </summary>
public enum Sight { Screens, Boosters, Endings, Purchases, Pieces, Shots }

/// <summary>How often random play came to each corner of the game, and which it never saw.</summary>
public sealed class Reached
{
    public const string Loss = "loss";
    public const string Continue = "continue";
    public const string GameOver = "game over";
    public const string Abandoned = "level left";
    public const string Quit = "quit";
    public const string Kill = "kill";
    public const string BoosterPack = "boosters for coins";
    public const string VideoReward = "reward for a video";

    readonly SortedDictionary<Sight, SortedDictionary<string, long>> counts = [];
    readonly HashSet<int> levels = [];
    /// <summary>
    /// The screens that were up at the last look, so that a screen counts once per showing and not
    /// once per frame.
    /// </summary>
    readonly HashSet<SceneObject> shown = [];
    List<SceneObject> screens = [];
    Playthrough? surveyed;

    public Reached()
    {
        Expect(Sight.Boosters, Enum.GetNames<BoosterType>());
        Expect(Sight.Endings, [Clear(1), Clear(2), Clear(3), Loss, Continue, GameOver, Abandoned, Quit, Kill]);
        Expect(Sight.Purchases, [.. Catalogue.Products.Select(product => product.Name), BoosterPack, VideoReward]);
        // Iron blocks are not expected, so they are not reported as missed, but a level that has
        // them still counts them.
        Expect(Sight.Pieces, Enum.GetNames<PieceKind>().Except([nameof(PieceKind.IronBlock)]));
    }

    public long Frames { get; internal set; }

    public static string Clear(int stars) => $"clear with {new string('*', stars)}";

    public long Count(Sight kind, string name) => Of(kind).GetValueOrDefault(name);

    public override string ToString()
    {
        var report = new StringBuilder($"{Frames:N0} frames on {levels.Count} different levels\n");
        foreach (var (kind, sights) in counts)
            report.AppendLine($"{kind}: {string.Join(", ", sights.Select(each => $"{each.Key} ({each.Value})"))}");

        var missed = counts.Values.SelectMany(sights => sights).Where(each => each.Value == 0).Select(each => each.Key);
        return report.Append($"Never reached: {string.Join(", ", missed.DefaultIfEmpty("nothing"))}").ToString();
    }

    /// <summary>
    /// Takes names that nobody expected too, starting them at 1.
    /// </summary>
    internal void Note(Sight kind, string name) => Of(kind)[name] = Count(kind, name) + 1;

    internal void NoteLevel(int number, LevelMap level)
    {
        levels.Add(number);
        // A kind counts once per level, however many tiles show it.
        foreach (var kind in level.tiles.Except([TileWord.Empty]).Select(word => TileWord.Decode(word).Kind).Distinct())
            Note(Sight.Pieces, kind.ToString());
    }

    internal void NoteScreens(Playthrough play)
    {
        // A restart builds new scene objects, so the old list would no longer match.
        if (surveyed != play)
            Survey(play);

        foreach (var screen in screens)
        {
            // Forgetting a screen that has gone lets its next showing count again.
            if (!screen.IsLive)
                shown.Remove(screen);
            else if (shown.Add(screen))
                Note(Sight.Screens, NameOf(screen));
        }
    }

    /// <summary>Whatever shuts out the rest is a screen, so a new dialog need not be listed here.</summary>
    void Survey(Playthrough play)
    {
        surveyed = play;
        screens =
        [
            .. play.Runtime.Scenes.FindAll<Modal>(includeInactive: true).Select(modal => modal.Owner),
            play.Manager.readyPanel.Owner, play.Game.tutorialUi, play.Game.warningUi, play.Game.aimSlider.Owner,
        ];
        // What was up in the playthrough before must not hide a first showing in this one.
        shown.Clear();
        Expect(Sight.Screens, screens.Select(NameOf));
    }

    /// <summary>
    /// A screen within a SelfAd goes by the name of that ad's owner.
    /// </summary>
    static string NameOf(SceneObject screen) => (screen.GetAbove<SelfAd>()?.Owner ?? screen).Name;

    void Expect(Sight kind, IEnumerable<string> names)
    {
        // TryAdd leaves a count that exists alone, so each new survey can expect the same names
        // again.
        foreach (var name in names)
            Of(kind).TryAdd(name, 0);
    }

    /// <summary>
    /// Creates the group for a kind on first use, even when only a count is asked for.
    /// </summary>
    SortedDictionary<string, long> Of(Sight kind) => counts.GetValueOrDefault(kind) ?? (counts[kind] = []);
}
