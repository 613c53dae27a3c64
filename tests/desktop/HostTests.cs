/*
 * Checks how the shell reads its settings, how colour tags are translated for a terminal, and how
 * the clock treats a machine that slept. The settings tests go through ReadSettings, which writes
 * the JSON into a temporary folder and returns the settings together with the errors reported on
 * the way. The sleep test moves a ManualTime by hand under a FrameClock, while a PauseDiary on the
 * stage notes what the runtime tells its components.
 */
using Brickvolley.Shell;

namespace Brickvolley.Tests.Desktop;

public sealed class HostTests
{
    [Fact]
    public void Settings_override_only_what_they_name()
    {
        // The text holds a comment and a trailing comma, so both have to be accepted without an
        // error.
        var (settings, errors) = ReadSettings("{ // mine\n \"webSite\": \"https://example.org\", }");

        Assert.Empty(errors);
        Assert.Equal("https://example.org", settings.WebSite);
        Assert.Equal(new GameSettings().PurchaseLogServer, settings.PurchaseLogServer);
    }

    [Theory]
    [InlineData("{ \"webSite\": \"x\",\n \"savedGameFolder\" 3 }", "line 2")]
    [InlineData("{ \"webSite\": \"x\",\n\n \"savedGameFolder\": null }", "line 3")]
    [InlineData("{ \"webSight\": \"x\" }", "webSight")]
    [InlineData("null", "line 1")]
    public void Unreadable_settings_name_the_file_and_the_place_and_give_the_defaults(string json, string place)
    {
        var (settings, errors) = ReadSettings(json);

        Assert.Contains("settings.json", Assert.Single(errors));
        Assert.Contains(place, errors[0]);
        Assert.Equal(new GameSettings().WebSite, settings.WebSite);
    }

    [Theory]
    [InlineData("<color=Red>a</color> <b>", true, "\e[31ma\e[39m <b>")]
    [InlineData("<color=#ff69b4>a</color>", true, "\e[38;2;255;105;180ma\e[39m")]
    [InlineData("<color=green>a < b</color>", false, "a < b")]
    public void Colour_tags_become_terminal_colours_or_are_dropped(string text, bool inColour, string printed) =>
        Assert.Equal(printed, ConsoleLog.Translate(text, inColour));

    [Fact]
    public void Sleep_is_a_pause_that_begins_before_it_and_ends_after_it()
    {
        var machine = new ManualTime();
        var (clock, evening) = (new FrameClock(machine), machine.Now.UtcDateTime);
        using var stage = new Stage(options: new RuntimeOptions { Time = clock });
        var diary = stage.Add(new PauseDiary());

        machine.Now += TimeSpan.FromSeconds(1);
        clock.BeginFrame(stage.Runtime);
        machine.Now += TimeSpan.FromHours(8);

        // The eight hours passed without a frame, so this one counts as 0 long. The pause carries
        // the time of the last frame before the gap, one second into the evening, and the
        // resumption carries the present.
        Assert.Equal(0, clock.BeginFrame(stage.Runtime));
        Assert.Equal([(true, evening.AddSeconds(1)), (false, machine.Now.UtcDateTime)], diary.Entries);
    }

    static (GameSettings Settings, List<string> Errors) ReadSettings(string json)
    {
        using var data = new TempFolder();
        File.WriteAllText(data.PathOf("settings.json"), json);
        // Read reports into the same list that is returned, so the caller finds it filled.
        var errors = new List<string>();
        return (SettingsFile.Read(data.Root, errors.Add), errors);
    }

    sealed class PauseDiary : Component
    {
        public List<(bool, DateTime)> Entries { get; } = [];

        protected override void OnPause(bool paused) => Entries.Add((paused, Clock.UtcNow));
    }
}
