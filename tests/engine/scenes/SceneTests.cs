/*
 * Checks scene loading, component life cycles, pooling and parented transforms by running them on
 * a Stage and comparing what happened. Probe components write "<object name> <call>" into one
 * shared list, so the order of calls across several objects can be compared as a single string
 * through Calls(). Setting Active runs create, enable and disable at once, while start and frame
 * entries wait for a Step. xUnit builds a new instance for each test, so the list starts empty
 * every time.
 */
namespace Brickvolley.Tests.Scenes;

public class SceneTests
{
    readonly List<string> calls = [];

    /// <summary>
    /// Loading with heldBack leaves the old scene in place through a Step; releasing it lets the
    /// next Step do the whole exchange. CreateFirst puts b ahead of a although a was added earlier,
    /// and that order also holds for start and frame.
    /// </summary>
    [Fact]
    public void A_held_back_scene_replaces_the_active_one_and_is_created_in_the_order_it_fixed()
    {
        var application = new Application("test", "Test")
        {
            Scenes = new Dictionary<string, Action<Scene>>
            {
                ["Next"] = scene =>
                {
                    scene.Add(Probed("a"));
                    scene.CreateFirst(scene.Add(Probed("b")).Require<Probe>());
                },
            },
        };
        using var stage = new Stage(application);
        // A disabled probe has nothing left to disable, so its removal shows up as "old destroy"
        // alone.
        stage.Add(Probed("old")).Require<Probe>().Enabled = false;
        var kept = SceneObject.Spawn("kept").KeepAcrossScenes();
        var load = stage.Runtime.Scenes.Load("Next", heldBack: true);
        stage.Step();
        // Drops the entries from setting up "old". It also means that a scene created too early,
        // during the held-back Step, would lose its create entries and fail the comparison.
        calls.Clear();

        load.HeldBack = false;
        stage.Step();

        Assert.Equal(
            "old destroy, b create, b enable, a create, a enable, b start, a start, b frame, a frame", Calls());
        Assert.Same(kept, stage.Runtime.Scenes.Find("kept"));
    }

    [Fact]
    public void A_component_is_created_at_its_first_activation_and_starts_only_once()
    {
        using var stage = new Stage();
        var parent = stage.Add(new SceneObject("parent").Inactive().With(Probed("a")));
        stage.Step();
        Assert.Empty(calls);

        // Round one logs create, enable, disable, enable, then start and frame in the Step. In
        // round two the parent is already active, so the first assignment logs nothing and the
        // rest gives disable, enable, frame, with no second create or start.
        for (var i = 0; i < 2; i++)
        {
            parent.Active = true;
            parent.Active = false;
            parent.Active = true;
            stage.Step();
        }

        // Destruction is deferred: the probe still gets one frame in the next Step, then disable
        // and destroy. The second Step shows that nothing follows.
        parent.Destroy();
        stage.Step(2);

        Assert.Equal(
            "a create, a enable, a disable, a enable, a start, a frame, a disable, a enable, "
                + "a frame, a frame, a disable, a destroy",
            Calls());
        Assert.False(parent.Exists());
    }

    /// <summary>
    /// The failing probe was added first, so "b frame" proves that its exception did not cut the
    /// frame short. The exception is collected by the stage and has to be taken from there.
    /// </summary>
    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        using var stage = new Stage();
        stage.Add(Probed("a")).Require<Probe>().Fails = true;
        stage.Add(Probed("b"));

        stage.Step();

        Assert.Contains("b frame", calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(stage.TakeExceptions()));
    }

    [Fact]
    public void A_pool_hands_out_what_was_deactivated_and_nothing_twice()
    {
        using var stage = new Stage();
        var pool = new Pool(new Template(() => new SceneObject("ball")), "Balls");
        var first = pool.Take(Vector3.Zero);
        // Two deactivations in a row must list the ball once. If it were listed twice, the second
        // Take below would return the same object and move it back to zero, which the position
        // check would also catch.
        first.Active = false;
        first.Active = true;
        first.Active = false;

        Assert.Same(first, pool.Take(Vector3.UnitX));
        Assert.NotSame(first, pool.Take(Vector3.Zero));
        Assert.Equal(Vector3.UnitX, first.Transform.Position);
    }

    [Fact]
    public void Children_follow_their_parent_and_can_keep_their_place_when_they_change_it()
    {
        var child = new SceneObject("child") { Transform = { LocalPosition = new(1, 0, 0) } };
        var parent = new SceneObject("parent").With(child);
        Assert.Equal(new Vector3(1, 0, 0), child.Transform.Position);

        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2);
        parent.Transform.Angles = new Vector3(0, 0, 90);
        // The local offset (1, 0, 0) is scaled by 2 to (2, 0, 0), turned 90 degrees about Z to (0,
        // 2, 0), then moved by (10, 0, 0), which gives (10, 2, 0).
        AssertNear(new Vector3(10, 2, 0), child.Transform.Position);

        // The new parent has scale 4 and no rotation. To stay as it was in the world, the child
        // needs local scale 2 / 4 = 0.5 and must take over the 90 degrees itself.
        child.SetParent(new SceneObject("other") { Transform = { LocalScale = new(4) } }, keepWorldPlace: true);
        AssertNear(new Vector3(10, 2, 0), child.Transform.Position);
        AssertNear(new Vector3(0.5f), child.Transform.LocalScale);
        AssertNear(new Vector3(0, 0, 90), child.Transform.LocalAngles);
        AssertNear(new Vector3(30, 200, 75), Geometry.FromAngles(new Vector3(30, 200, 75)).ToAngles());

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-3f);
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(calls));

    string Calls() => string.Join(", ", calls);

    sealed class Probe(List<string> calls) : Component
    {
        public bool Fails { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The throw happens while the argument is being evaluated, before Note is entered, so a
        /// failing frame leaves no entry in the list.
        /// </summary>
        protected override void OnFrame() => Note(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
