/*
 * Exercises the local services (saved games, leaderboards, links, sharing, notifications and
 * analytics) through a ServiceStage on a temporary folder. A test calls a service, lets Settle or
 * Settled finish the background work, and then looks at the files, at the texts on screen or at
 * what the FakeDesktop recorded. The test class owns the folder, while each test disposes of its
 * own stages, so one folder can outlive several stages.
 */
using System.Text.Json;
using Brickvolley.Engine.Services;
using Brickvolley.Shell;

namespace Brickvolley.Tests.Desktop;

public sealed class LocalServicesTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Two_installations_share_a_saved_game_through_its_folder_but_not_their_identifier()
    {
        var settings = new GameSettings { SavedGameFolder = data.PathOf("synced") };
        string? firstIdentifier;
        // The first stage is closed before the second one opens, so the second can know the saved
        // game only from the shared folder. Their data folders differ, which is why the
        // identifiers must differ too.
        using (var first = new ServiceStage(data.PathOf("first"), settings))
        {
            var saved = first.Settled(first.Services.GameServices.OpenSavedGame("SavedGame")).Value;
            // A saved game that was never written reads as empty and is no error.
            Assert.Empty(first.Settled(saved.Read()).Value);
            first.Settled(saved.Write([3, 2]));
            firstIdentifier = first.Services.Device.ReadIdentifier();
            Assert.Equal(firstIdentifier, first.Services.Device.ReadIdentifier());
        }

        using var second = new ServiceStage(data.PathOf("second"), settings);
        var shared = second.Settled(second.Services.GameServices.OpenSavedGame("SavedGame")).Value;
        Assert.Equal([3, 2], second.Settled(shared.Read()).Value);
        Assert.NotEqual(firstIdentifier, second.Services.Device.ReadIdentifier());
    }

    [Fact]
    public void A_saved_game_folder_that_cannot_be_made_fails_the_opening()
    {
        // A file takes the name that the default settings give to the folder of saved games, so
        // the folder cannot be created. The failure has to arrive as the promise's error and not
        // as an exception from the call.
        data.Write("cloud", []);
        using var stage = new ServiceStage(data.Root);

        Assert.IsType<IOException>(stage.Settled(stage.Services.GameServices.OpenSavedGame("SavedGame")).Error);
    }

    [Fact]
    public void The_leaderboards_show_the_best_scores()
    {
        using var stage = new ServiceStage(data.Root);
        // The best score is reported second, so showing the first or the latest one would not
        // pass.
        foreach (var score in new[] { 900, 1200, 1100 })
            stage.Services.GameServices.ReportScore("Star Counts", score);

        stage.Services.GameServices.ShowLeaderboards();
        stage.Settle();

        Assert.Contains("Star Counts", stage.Texts);
        Assert.Contains("1,200", stage.Texts);
    }

    /// <summary>
    /// An address that is browsed arrives escaped, with the space as %20, but is shown as it was
    /// given. In the second row the browser is tried, which records the address, and its refusal
    /// puts the address on screen as well. In the last four rows the desktop is not even asked.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b;$(c)", true, "https://example.com/a%20b;$(c)", false)]
    [InlineData("http://example.com/", false, "http://example.com/", true)]
    [InlineData("market://details?id=com.example", true, null, true)]
    [InlineData("file:///bin/sh", true, null, true)]
    [InlineData("/bin/sh", true, null, true)]
    [InlineData("--help", true, null, true)]
    public void Only_web_addresses_reach_the_browser_and_the_rest_is_shown(
        string address, bool hasBrowser, string? browsed, bool isShown)
    {
        using var stage = new ServiceStage(data.Root);
        stage.Desktop.HasBrowser = hasBrowser;

        stage.Services.Links.Open(address);

        Assert.Equal(browsed, stage.Desktop.Browsed.SingleOrDefault());
        Assert.Equal(isShown, stage.Texts.Contains(address));
    }

    [Fact]
    public void Sharing_saves_what_is_on_screen_of_the_area_copies_the_message_and_says_where()
    {
        using var stage = new ServiceStage(data.Root);

        // The area starts 20 to the left of the screen, so 80 of its 100 units in width remain.
        // FakeDesktop answers with the width and height as two bytes, and the file must therefore
        // hold 80 and 50.
        var path = stage.Settled(stage.Services.Sharing.SaveScreenshot("shot", new Rect(-20, 0, 100, 50))).Value;
        stage.Services.Sharing.ShareImage(path, "https://example.com", "");

        Assert.Equal([80, 50], File.ReadAllBytes(path));
        Assert.Equal("https://example.com", stage.Desktop.Clipboard);
        Assert.Contains(path, stage.Texts);
    }

    [Fact]
    public void A_notification_is_shown_once_when_it_falls_due_unless_it_was_cancelled()
    {
        using var stage = new ServiceStage(data.Root);
        var (notifications, time) = (stage.Services.Notifications, (ManualTime)stage.Runtime.Options.Time);
        var gift = new Notification(stage.Clock.UtcNow.AddHours(3), "Gift", "", "It is ready", "", Badge: 1);
        // This one falls due at the same moment as the one that is kept, so it would show up
        // beside it if cancelling had failed.
        notifications.Schedule(gift with { Title = "Cancelled" });
        notifications.CancelPending();
        notifications.Schedule(gift);

        stage.Settle();
        Assert.Empty(stage.Desktop.Notified);

        // The second Settle runs with the notification still past its time, and must not show it
        // again.
        time.Now += TimeSpan.FromHours(3);
        stage.Settle();
        stage.Settle();
        Assert.Equal(["Gift: It is ready"], stage.Desktop.Notified);
    }

    [Fact]
    public void Analytics_keep_the_latest_events_in_files_of_bounded_size()
    {
        using var stage = new ServiceStage(data.Root);
        // Three hundred events of over 5,000 characters come to more than 1.5 million bytes. The
        // folder can stay within 550,000 only if older events are dropped, and the last line must
        // still be event 300.
        var item = new string('x', 5000);
        for (var i = 1; i <= 300; i++)
            stage.Services.Analytics.Record("spend", new Dictionary<string, object> { ["n"] = i, ["item"] = item });
        stage.Settle();

        var last = JsonElement.Parse(File.ReadLines(data.PathOf("analytics.jsonl")).Last());
        Assert.Equal(300, last.GetProperty("values").GetProperty("n").GetInt32());
        Assert.InRange(new DirectoryInfo(data.Root).GetFiles().Sum(file => file.Length), 1, 550_000);
    }
}
