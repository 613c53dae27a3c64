/*
 * Joins the real DesktopServices to a test stage and a FakeDesktop, so that tests can drive them
 * frame by frame. Tap and Type send input, and Settle completes background work and delivers its
 * answers. What the services ask of the desktop collects in FakeDesktop, and the pauses and keys
 * that get through to a game collect in Witness.
 */
using Brickvolley.Engine.Services;
using Brickvolley.Engine.Ui;
using Brickvolley.Shell;

namespace Brickvolley.Tests.Desktop;

/// <summary>The desktop's services on a data folder, without a window or a game.</summary>
sealed class ServiceStage : Stage
{
    readonly DesktopServices services;

    public ServiceStage(string dataFolder, GameSettings? settings = null)
    {
        // Property initialisers run before this body, so Desktop and Game exist already.
        services = new DesktopServices(dataFolder, settings ?? new GameSettings(), Desktop);
        Add(Game);
    }

    public ServiceSet Services => services.Set;
    public FakeDesktop Desktop { get; } = new();

    /// <summary>Stands in for the game, and notes what reaches it.</summary>
    public Witness Game { get; } = new();

    public IEnumerable<string> Texts => Runtime.Scenes.FindAll<Text>().Select(text => text.Content);

    public void Tap(string control)
    {
        Run(0.5);
        // Single throws unless exactly one reachable control has this name, so a tap also proves
        // that the button is there. Callers that count time must add the half second above.
        var target = Runtime.Ui.ReachableControls().Single(each => each.Owner.Name == control);
        Input.Pointer = Runtime.Ui.PointOn(target.Owner)!.Value;
        Input.Press();
        Input.Release();
        // A press and release within one frame are delivered in two successive frames, so one step
        // would leave the click unfinished.
        Step(2);
    }

    public void Type(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        // The services see the input before the game's frame does, which lets them keep keys from
        // it.
        services.TakeInput(Input);
        Step();
    }

    /// <summary>Lets the services finish what they do in the background, and answer.</summary>
    public void Settle()
    {
        // The order matters: the writing has to be finished before Update can pass on its results,
        // and the step then lets the scene show them.
        services.FinishWriting();
        services.Update();
        Step();
    }

    public T Settled<T>(T promise) where T : Promise
    {
        Settle();
        return promise;
    }

    public sealed class Witness : Component
    {
        public List<bool> Pauses { get; } = [];
        public List<KeyEvent> Keys { get; } = [];

        protected override void OnPause(bool paused) => Pauses.Add(paused);

        protected override void OnFrame() => Keys.AddRange(Input.KeyEvents);
    }

    public sealed class FakeDesktop : IDesktop
    {
        public string Clipboard { get; set; } = "";
        public bool HasBrowser { get; set; } = true;
        public List<string> Browsed { get; } = [];
        public List<string> Notified { get; } = [];

        /// <summary>
        /// The size stands in for the picture, so a test can read the area from the bytes. Each
        /// side has to stay below 256 to fit.
        /// </summary>
        public byte[] Photograph(Rect area) => [(byte)area.Width, (byte)area.Height];

        public bool OpenInBrowser(Uri address)
        {
            Browsed.Add(address.AbsoluteUri);
            return HasBrowser;
        }

        public void Notify(string title, string body) => Notified.Add($"{title}: {body}");
    }
}
