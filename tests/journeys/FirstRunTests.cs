/*
 * Walks through what a player meets outside the volleys: boot and starting gifts, the aiming hint,
 * options, the quit dialog, the links on the title, and the limit on repeated sounds. Tests about
 * what is remembered run two playthroughs on one machine, whose stored data and date carry over.
 * The boot test looks at the scene order instead, through a wrapped copy of the game's scene
 * table.
 */
using Brickvolley.Core;
using Brickvolley.Scenes;

namespace Brickvolley.Tests.Journeys;

public class FirstRunTests
{
    [Fact]
    public void A_new_player_boots_to_the_title_with_the_starting_gifts_and_gets_them_only_once()
    {
        var machine = Journey.NewPlayer();
        using (var play = new Playthrough(machine, boot: true))
        {
            // The title has to stay away for at least 0.9 seconds and be up by 1.2.
            play.Run(0.9);
            Assert.False(play.IsShown("Title"));
            play.Run(0.3);

            Assert.Contains("300", play.TextsOf("Title/Wallet"));
            Assert.Equal([2, 2, 2, 2, 2, 2, 2], play.Boosters);
            Assert.Equal(TimeSpan.FromDays(7), play.TimeLeft(TimeItemType.FirstPurchase));
            Assert.True(machine.Ads.IsBannerShown);

            play.StartLevel();
            // Uses up one booster, the fourth in the list, so that a second round of gifts would
            // show as a 2 in its place.
            play.Tap("DoubleBalls");
            play.Quit();
        }

        machine.Date.Now += TimeSpan.FromDays(1);
        using var again = new Playthrough(machine);
        Assert.Equal([2, 2, 2, 1, 2, 2, 2], again.Boosters);
        // Slightly under six days are left, because time also passed during play, and Days drops
        // the part of a day.
        Assert.Equal(5, again.TimeLeft(TimeItemType.FirstPurchase).Days);
        Assert.Equal(0, GameManager.playCount);
    }

    [Fact]
    public void The_library_stands_before_the_boot_scene_is_built()
    {
        var game = GameApplication.Create(new GameSettings());
        string[]? standing = null;
        // Each scene builder is wrapped so that the root objects are noted before it runs. The ??=
        // keeps the first note only, the one taken ahead of the boot scene.
        var watched = game with
        {
            Scenes = game.Scenes.ToDictionary(scene => scene.Key, scene => (Action<Scene>)(built =>
            {
                standing ??= [.. vn.FindRootObjects().Select(root => root.Name).Where(name => name.Contains('['))];
                scene.Value(built);
            })),
        };
        using var stage = new Stage(watched);
        stage.Runtime.Scenes.Load(GameApplication.BootSceneName);
        stage.Step();

        // Ordinal order doesn't depend on the culture and puts < before [.
        Assert.Equal(["<[VnDispatcher]>", "[EventPropUpdater]", "[VnKey]", "[VnUtil]"], standing!.Order(StringComparer.Ordinal));
        Assert.Contains(stage.Lines(), line => line.EndsWith("]] TweenVnExtension.staticInit_OnLoad"));
        Assert.Contains("VnHttp staticInit", stage.Lines());
    }

    [Fact]
    public void The_aiming_hint_is_shown_for_three_shots_and_a_drag_of_the_slider_counts_once()
    {
        // X neither moves down nor breaks here, so no turn ends the level and the hint can be
        // followed over several shots.
        var endless = LevelPicture.Read(balls: 1, hp: 999, "X..........", "...........", "...........");
        using var play = new Playthrough(Journey.NewPlayer(endless));
        play.StartLevel();
        Assert.True(play.IsShown("Hint"));

        play.Tap("GoSlider");
        play.Run(0.5);
        // The hint hides while the slider is held, but the count is stored once for the whole
        // drag. Two more shots make three.
        play.Hold("AimSlider");
        play.Run(0.5);
        Assert.False(play.IsShown("Hint"));
        play.Release();
        Assert.Equal(1, play.Preferences.GetInt("TutorialShowCount"));

        for (var shot = 0; shot < 2; shot++)
        {
            play.RunUntil(() => play.IsShown("Hint"));
            play.TapAt(play.BoardMiddle);
        }

        play.RunUntil(play.Game.IsReadyToShot);
        play.Run(1);
        Assert.False(play.IsShown("Hint"));
    }

    [Fact]
    public void Options_reach_the_mixer_and_the_haptics_show_alike_in_both_dialogs_and_last()
    {
        var machine = Journey.Player();
        using (var play = new Playthrough(machine))
        {
            play.StartLevel();
            play.Tap("Pause");
            // Sound is switched off in the pause dialog and vibration in the options, and each is
            // then read in the other dialog.
            play.Tap("PauseDialog/Sound");
            play.Tap("PauseDialog/Home");
            play.Run(0.5);

            play.Tap("Options");
            Assert.False(play.Manager.optionPanel.sfx.IsOn);
            play.Tap("OptionsDialog/Vibration");
            play.Tap("OptionsDialog/Close");
            play.StartLevel();
            play.Tap("Pause");
            Assert.False(play.Runtime.Scenes.Find<PausePanel>()!.vibrationToggle.IsOn);
        }

        using var again = new Playthrough(machine);
        again.StartLevel();
        again.Win();
        // Only the effects are muted, at -80, while music stays at 0. The win in the second run
        // must not pulse, which shows that the vibration setting was kept too.
        Assert.Equal((0, -80), (again.Manager.audioMixer["MusicVolume"], again.Manager.audioMixer["SfxVolume"]));
        Assert.Empty(machine.Host.Pulses);
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_quit_dialog_and_yes_quits()
    {
        using var play = new Playthrough();
        play.Type(Key.Escape);
        Assert.False(play.CanTap("Title/Play"));
        play.Type(Key.Escape);
        Assert.True(play.CanTap("Title/Play"));

        play.Type(Key.Escape);
        play.Tap("QuitDialog/Yes");
        Assert.True(play.Runtime.QuitRequested);
    }

    /// <summary>
    /// Matching is by exact name: Enum.TryParse on its own would also take a number such as "1".
    /// </summary>
    [Theory]
    [InlineData("Ready", State.Ready)]
    [InlineData("ready", State.Title)]
    [InlineData("1", State.Title)]
    [InlineData("Continue", State.Title)]
    public void Only_the_exact_name_of_a_state_changes_the_state(string name, State expected)
    {
        using var play = new Playthrough();
        play.Manager.ChangeState(name);
        Assert.Equal(expected, play.State);
    }

    [Fact]
    public void The_title_leads_to_the_store_the_social_page_the_other_games_and_sharing()
    {
        using var play = new Playthrough();
        var host = play.Installation.Host;
        play.Run(0.5);
        foreach (var button in (string[])["Rate", "Social", "MoreGames", "Game1", "Game2", "Game3", "Share"])
            play.Tap(button);
        play.Run(0.3);

        Assert.Equal("market://details?id=com.pelto.brickvolley", host.OpenedLinks[0]);
        Assert.Equal(new GameSettings().FacebookPage, host.OpenedLinks[1]);
        Assert.Equal("market://search?q=pub:PELTO Corp.", host.OpenedLinks[2]);
        Assert.Equal(3, host.OpenedLinks[3..].Distinct().Count());
        Assert.Equal(
            [("screenshot.png", "https://example.com/brickvolley/index.html#com.pelto.brickvolley", "")], host.Shared);

        // Leaving the title and coming back must not attach its buttons twice: six links so far
        // and one more tap make seven.
        play.Tap("Title/Play");
        play.Run(0.5);
        play.Tap("Ready/Home");
        play.Run(0.5);
        play.Tap("Game1");
        Assert.Equal(7, host.OpenedLinks.Count);
    }

    [Fact]
    public void A_sound_is_limited_by_real_time_whatever_the_time_scale()
    {
        var heard = 0;
        using var play = new Playthrough(new Installation { Speaker = _ => heard++ });
        var clip = play.Runtime.Resources.Sound("tick");
        foreach (var scale in (float[])[1, 8])
        {
            play.Runtime.Clock.Scale = scale;
            // Lets the interval of the previous round run out, and then the count starts from
            // zero.
            play.Run(1);
            heard = 0;
            for (var frame = 0; frame < 60; frame++)
            {
                SoundManager.Instance.Play(clip, 0.1f);
                play.Step();
            }

            // Sixty frames hold ten intervals of 0.1 s. Measured in game time at scale 8, a frame
            // would last 8/60 = 0.13 s and all sixty calls would be heard.
            Assert.Equal(10, heard);
        }
    }
}
