/*
 * Builds the controls and notices that lie over the playing field, and fills the fields through
 * which Game reaches them. Hud is the way in: Build calls it once Game.canvas is set, because
 * FloatingTexts passes that canvas on, and hands it the frame of the field. References travel by
 * out parameters, so a component that receives them, such as TopUi or AimSlider, has to exist
 * before its widgets are made. Much of the result starts inactive; Companion ties the visibility
 * of two objects together, so that only one needs switching.
 */
namespace Brickvolley.Scenes;

public sealed partial class BoardScene
{
    /// <summary>
    /// BoosterBar sets seven of these side by side with gaps of 25, which makes 7 * 124 + 6 * 25 =
    /// 1018 canvas units. SliderBar adds up to the same width, so a change here has to be carried
    /// over to the slider's length.
    /// </summary>
    const float KeySize = 124;
    /// <summary>
    /// Also places the stars: they sit at -200, 0 and 200, the two ends and the middle of the
    /// gauge.
    /// </summary>
    const float GaugeWidth = 400;

    /// <summary>The middle of the strip between the platform and the banner.</summary>
    const float ControlsLevel = (PlatformLevel + Theme.BannerHeight) / 2 - 10;

    /// <param name="frame">Is shown for as long as the top bar is.</param>
    SceneObject Hud(SceneObject frame) =>
        Ui.Layer("Hud",
            Warning().Keep(out Game.warningUi).Inactive(),
            Ui.Label("x0", Outlined(36), width: 160).Named("BallCount").As(out Game.ballCountText).Inactive(),
            FloatingTexts(),
            TopBar().With(new Companion(frame)).Inactive(),
            Ui.Box("Controls", Theme.Width, KeySize, [BoosterBar(), SliderBar(), .. VolleyButtons()])
                .At(Anchor.Bottom, 0, ControlsLevel),
            DebugAids());

    SceneObject TopBar()
    {
        // Created before the widgets, because the out arguments below write straight into its
        // fields.
        var top = Game.topUi = new TopUi();
        var bar = Ui.Box("TopUi", Theme.Width, 240,
            Ui.IconButton("Pause", "pause", 112).Docked(Anchor.TopLeft, Theme.Margin, -44).As(out Button pause),
            Ui.Label("LEVEL", Theme.Caption.Left(), Theme.Muted, 150).Docked(Anchor.TopLeft, 182, -52),
            Ui.Label("1", Theme.Heading.Sized(60).Left(), width: 150).Docked(Anchor.TopLeft, 180, -90)
                .As(out top.stage),
            Ui.Label("0", Theme.Hero.Sized(88), width: 400).At(Anchor.Top, 0, -84).Named("Score").As(out top.score),
            Ui.Shape("ui/pill", Color.Hex(0x070a1c), GaugeWidth, 26).Named("Gauge").At(Anchor.Top, 0, -182).With(
                Ui.Bar(Theme.Gold, GaugeWidth, 26).As(out top.gauge),
                Star(out top.star1).At(-GaugeWidth / 2, 2),
                Star(out top.star2).At(0, 2).Keep(out top.star2bg),
                Star(out top.star3).At(GaugeWidth / 2, 2)));
        // Null until this runs. Build returns only after the Hud is made, so its caller can bind
        // the button at once.
        PauseButton = pause;
        return bar.Docked(Anchor.Top).With(top);

        // The outer picture is the unlit star and stays in view; the out parameter yields the
        // slightly larger gold one on top of it, so lighting a star means showing that child. The
        // middle star hands over its outer object as well, as star2bg.
        static SceneObject Star(out SceneObject lit) =>
            Ui.Picture("ui/star-small", 62, Theme.Line).Named("Star")
                .With(Ui.Picture("ui/star-small", 66, Theme.Gold).Popping(fromScale: 2.6f).Keep(out lit));
    }

    /// <summary>
    /// The first slot is a group the size of one key that holds both the aim-line booster and the
    /// pass timer, so that swapping them leaves the other keys in place.
    /// </summary>
    SceneObject BoosterBar() =>
        Ui.Row(25,
                Ui.Box("SmartAimGroup", KeySize, KeySize,
                        Booster(BoosterType.SmartAim, "SmartAim").As(out Game.smartAimButton),
                        PassTime().Keep(out Game.smartAimPlusTime).Inactive())
                    .Keep(out Game.smartAimGroup),
                Booster(BoosterType.EarthQuake, "Quake").As(out Game.boosterEarthQuakeButton),
                Booster(BoosterType.InstantBallX2, "DoubleBalls").As(out Game.boosterInstantBallX2Button),
                Booster(BoosterType.EraseLine, "Eraser").As(out Game.boosterEraseLineButton),
                Booster(BoosterType.DeployLaserBrick, "Laser").As(out Game.boosterDeployLaserBrickButton),
                Booster(BoosterType.DeployHardBrick, "IronBlocks").As(out Game.boosterDeployHardBrickButton),
                Ui.IconButton("GoSlider", "slider", KeySize, Theme.Panel).As(out Game.goSliderButton))
            .Named("BoosterPanel").With(Game.boosterPanel = new BoosterPanel()).Popping(fromScale: 0.92f).Inactive();

    /// <summary>
    /// The icon is picked by the number of the enum member, so the list from Ui.BoosterIcons has to
    /// follow the order of BoosterType; a member inserted in the middle would shift the icons after
    /// it. The count and the plus mark hang in the same spot, and BoosterButton receives both.
    /// </summary>
    static SceneObject Booster(BoosterType type, string name) =>
        Ui.Button(name, Theme.Card, KeySize, KeySize, Ui.Picture(Ui.BoosterIcons()[(int)type].Name, 88))
            .With(
                CountTab("0", Theme.Ink, Theme.SkyBottom).As(out Text count),
                CountTab("+", Theme.Go, Theme.Ink).Keep(out var plus))
            .With(new BoosterButton { boosterType = type, numText = count, plusMark = plus });

    /// <summary>Hangs from a key's lower edge, clear of its icon and of the next key.</summary>
    static SceneObject CountTab(string text, Color color, Color ink) =>
        Ui.Shape("ui/pill", color, 72, 38).Named("Badge").At(Anchor.Bottom, 0, -4).Loose()
            .With(Ui.Label(text, Theme.Strong.Sized(30), ink, 58));

    /// <summary>Takes the place of the aim-line booster while a pass runs.</summary>
    SceneObject PassTime() =>
        Ui.Card("SmartAimPlusTime", KeySize, KeySize,
            Ui.Picture("boosters/smart-aim", 72).At(0, 16),
            Ui.Label("", Theme.Strong.Sized(24), Theme.Gold, KeySize - 16).At(0, -36)
                .As(out Game.smartAimPlusTimeText));

    SceneObject SliderBar()
    {
        var aim = Game.aimSlider = new AimSlider();
        // The 869 units are six keys and the five gaps between them, 6 * 124 + 5 * 25. That puts
        // the back key exactly where BoosterBar has its GoSlider key, so the player can switch to
        // and fro without moving a finger.
        var bar = Ui.Row(25,
            Ui.Slider("AimSlider", 869).As(out aim.slider)
                .With(new PointerEvents { Pressed = aim.StartAiming, Dragged = aim.HandleDrag, Released = aim.Shot }),
            Ui.IconButton("BoosterBack", "boosters", KeySize, Theme.Panel).As(out Game.boosterBackButton));
        // Has to follow the row, since aim.slider is only assigned while the row is being built.
        aim.slider.Value = 0.5f;

        // It starts active, to be created with the scene: aiming on the board goes through it, shown or not.
        return bar.Named("SliderPanel").With(aim).Popping(fromScale: 0.92f);
    }

    SceneObject[] VolleyButtons()
    {
        // Made ahead of the list because the Companion on the Recall button needs it. Game is
        // given no reference to this key: it appears and disappears with Recall, and only its
        // press and release reach Game.
        var speedUp = Ui.IconButton("SpeedUp", "fast-forward", KeySize).At(390, 0).Popping(fromScale: 0.8f).Inactive()
            .With(new PointerEvents { Pressed = Game.OnSpeedUpButtonDown, Released = Game.OnSpeedUpButtonUp });
        return
        [
            Booster(BoosterType.ReturnUndo, "Undo").At(-390, 0).Popping(fromScale: 0.8f).As(out Game.returnUndoButton),
            Ui.Button("Recall", "RECALL", Theme.Accent, 480, KeySize, "recall").Popping(fromScale: 0.8f)
                .With(new Companion(speedUp)).As(out Game.recallButton),
            speedUp,
        ];
    }

    /// <summary>A red glow that throbs over the lowest rows.</summary>
    static SceneObject Warning()
    {
        // Three world units high, which is 3 * 98 = 294 canvas units, and docked at the platform's
        // level, so it covers the same strip of the board as the world behind it.
        var warning = Ui.Box("Warning", Theme.Width, 3 * Zoom,
            Ui.Shape("ui/fade", Theme.Danger.Faded(0.5f)).Stretched().Turned(180),
            Ui.Shape("ui/white", Theme.Danger, Theme.Width, 8).Docked(Anchor.Bottom, 0, -8),
            Ui.Icon("warning", 68).At(Anchor.BottomLeft, 62, 48),
            Ui.Icon("warning", 68).At(Anchor.BottomRight, -62, 48));
        // One alpha for the glow, the line and both icons, so they throb as one.
        var group = warning.Add(new Group());
        // Alpha is 1 at t = 0, falls to 0.4 at t = 0.5 and is back at 1 at t = 1. A whole turn of
        // the cosine lets the loop start over without a jump.
        return warning.Docked(Anchor.Bottom, 0, PlatformLevel)
            .Looping(0.9f, t => group.Alpha = 0.7f + 0.3f * float.CosPi(2 * t));
    }

    SceneObject FloatingTexts()
    {
        return Ui.Layer("FloatingTexts").With(new FloatingTextManager
        {
            canvas = Game.canvas,
            floatingTextTemplates =
            [
                Floating(FloatingTextManager.ScoringText, 44, Theme.Gold, seconds: 0.7f, rise: 70),
                Floating(FloatingTextManager.BonusBallText, 52, Color.Hex(0x5dfca8), seconds: 0.9f, rise: 170),
                Floating(FloatingTextManager.DamageXText, 40, Color.Hex(0xff7078), seconds: 0.5f, rise: -50),
            ],
        });

        // The name given to the label is the kind, one of the constants of FloatingTextManager. A
        // negative rise, as for damage, makes the text sink.
        static Template Floating(string kind, float size, Color color, float seconds, float rise)
        {
            // Kept outside the lambda, so the style is worked out once for a template and not for
            // each label it makes.
            var style = Outlined(size);
            return new Template(() => Ui.Label("", style, color, width: 110).Named(kind)
                .With(new FloatingText { duration = seconds, rise = rise }));
        }
    }

    /// <summary>Switch these on by hand while working on the board.</summary>
    SceneObject DebugAids() =>
        Ui.Layer("DebugAids",
            Ui.Button("Clear", "CLEAR", Theme.Danger, 220, 96).Docked(Anchor.TopRight, -Theme.Margin, -44)
                .As(out Game.clearButton).Inactive(),
            Ui.Label("", Theme.Small, Theme.Muted, 260).Named("TimeScale").Docked(Anchor.TopRight, -16, -170)
                .With(new TimeScaleUI()).Inactive());

    static TextStyle Outlined(float size) => new(size) { Outline = 0.09f, OutlineColor = Theme.SkyBottom };

    /// <summary>Shows another object for as long as its own is shown.</summary>
    sealed class Companion(SceneObject other) : Component
    {
        /// <summary>
        /// Passes on changes only, so the other object has to start out in the same state: Frame is
        /// built inactive to match the top bar.
        /// </summary>
        protected override void OnEnable() => other.Active = true;

        protected override void OnDisable() => other.Active = false;
    }
}
