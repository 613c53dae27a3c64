/*
 * Checks the life of the library's host: choosing the main canvas, starting, restarting and
 * disposing, and handing a fresh state to the next runtime. It also covers what the host drives
 * frame by frame, namely delayed and repeated calls, followers and the step clock. Tests queue
 * work through vn, advance the inherited Stage and compare Notes, where callbacks write, or the
 * log lines. Those that need a stage of their own dispose the inherited one first.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public sealed class HostTests : LibraryTest
{
    [Theory]
    [InlineData("Other UICanvas GameUICanvas", "GameUICanvas", "vn.mainCanvas 지연초기화.")]
    [InlineData("Other", "Other", "vn.mainCanvas 지연초기화.")]
    [InlineData("FPSMeter Other", null, "비허용 Canvas: FPSMeter, vn.mainCanvas 가 null 로 지정됩니다.")]
    [InlineData("", null, "메인캔버스가 검색되지 않아 vn.mainCanvas 가 null 로 지정됩니다.")]
    public void The_main_canvas_is_chosen_in_the_first_frame(string canvases, string? chosen, string lineBefore)
    {
        // Empty entries are removed so that the case with no names adds no canvas, rather than one
        // with an empty name. The rows show that GameUICanvas wins over the others, and that a
        // leading FPSMeter gives null although Other follows it.
        foreach (var name in canvases.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            AddCanvas(name);
        Stage.Step();

        Assert.Equal(chosen, vn.mainCanvas?.Owner.Name);
        Assert.Equal([lineBefore, $"vn init() with : {chosen ?? "<null>"}"], Stage.Lines().TakeLast(2).Select(Untimed));
    }

    [Fact]
    public void The_library_stands_before_the_first_scene_is_built()
    {
        // The inherited stage is closed before another one opens. LibraryTest disposes it again
        // after the test, so Dispose has to bear a second call.
        Stage.Dispose();
        var standing = new List<string>();
        using var stage = new LibraryStage(scene: _ => standing.AddRange(LibraryObjects()));
        stage.LoadScene();

        // The order is ordinal, which puts '<' before '['. AddRange appends, so building the scene
        // twice would show as doubled names.
        Assert.Equal(["<[VnDispatcher]>", "[EventPropUpdater]", "[VnKey]", "[VnUtil]"], standing);
        Assert.Equal(LibraryObjects(), standing);
    }

    [Fact]
    public void A_restart_keeps_the_host_and_drops_old_calls_even_when_their_ids_come_again()
    {
        Stage.LoadScene();
        var canvas = AddCanvas();
        vn.init(canvas);
        var oldId = vn.delayCall(0, Note("old"));

        vn.init(canvas);
        // Ids start over with the restart, so the old call and the new one share a number; a call
        // that was merely looked up by id could run the wrong callback.
        Assert.Equal(oldId, vn.delayCall(0, Note("new")));
        Stage.Step();

        Assert.Equal(["new"], Notes);
        // A newly made host counts 1 after a single step, as in the next test, so 2 means that the
        // count went on through the restart.
        Assert.Equal(2, vn.frameCount);
    }

    [Fact]
    public void After_dispose_nothing_is_scheduled_until_a_new_host_is_made()
    {
        Stage.Step(3);
        vn.delayCall(0, Note("dropped"));
        vn.dispose();
        // Disposing leaves isInited and the frame count as they were; the refusal shows in the id
        // of -1.
        Assert.Equal((true, 3, -1), (vn.isInited, vn.frameCount, vn.delayCall(0, Note("refused"))));

        vn.init();
        vn.delayCall(0, Note("new"));
        Stage.Step();
        Assert.Equal(["new"], Notes);
        // Exactly one host object may be found, so the disposed one must be gone by now.
        Assert.Equal((1, 1), (vn.frameCount, vn.FindObjectsAll("[VnUtil]").Length));
    }

    [Fact]
    public void The_step_clock_catches_up_by_one_step_a_frame()
    {
        // The 0.06 seconds hold three steps. The next five frames add no time, so steps still owed
        // are worked off there, and by the sixth frame none is left and updateStepCheck is false.
        Stage.Runtime.Step(0.06);
        for (var i = 0; i < 5; i++)
            Stage.Runtime.Step(0);
        Assert.Equal((3, false, 3), (vn.updateStepCount, vn.updateStepCheck, vn.fixedStepCount));
    }

    [Fact]
    public void Calls_follow_game_time_and_stop_when_cancelled()
    {
        // The id needs a value before the lambda can capture it. The callback reads it on its
        // third run, long after intervalCall has returned.
        var id = 0;
        id = vn.intervalCall(0.5f, () =>
        {
            Notes.Add($"{Stage.Clock.RealTime:0.00}");
            if (Notes.Count == 3)
                vn.cancelCall(id);
        }, firstCall: true);
        vn.cancelCall(vn.delayCall(0.1f, Notes.Add, "cancelled"));
        // At double speed an interval of 0.5 game seconds takes 0.25 real seconds, hence the times
        // 0, 0.25 and 0.5.
        Stage.Clock.Scale = 2;
        Stage.Run(2);
        // The expected texts are formatted in the same way as the notes, so the decimal sign of
        // the current culture does not matter.
        Assert.Equal([$"{0:0.00}", $"{0.25:0.00}", $"{0.5:0.00}"], Notes);
    }

    [Fact]
    public void A_follower_arrives_exactly_and_sets_off_again_when_its_target_moves()
    {
        var (chaser, target) = (SceneObject.Spawn("Chaser"), SceneObject.Spawn("Target"));
        target.tr().x(10);
        vn.follow(chaser, "x", target, 0.5f, onEndFunc: Note("end"));
        Stage.Step(2);
        // Each frame covers half of the remaining way: 0 to 5, then 5 to 7.5.
        Assert.Equal(7.5, chaser.tr().x(), 1e-4);

        Stage.Run(1);
        // No tolerance here, because halving alone would approach 10 without a clear end; the
        // follower has to snap to its target.
        Assert.Equal(10, chaser.tr().x());
        target.tr().x(11);
        Stage.Run(1);
        Assert.Equal(["end", "end"], Notes);
    }

    [Fact]
    public void Followers_are_dropped_with_their_objects_and_may_be_stopped_from_a_callback()
    {
        var (a, b, c) = (SceneObject.Spawn("A"), SceneObject.Spawn("B"), SceneObject.Spawn("C"));
        // The key names two properties, and a rate of 1 reaches the target in one step. The
        // callback then removes c's follower while the followers are being worked through, which
        // leaves c at 0.
        vn.follow(a, "x.localScaleY", 3, 1, onEndFunc: () => vn.stopFollow(c));
        vn.follow(c, "x", 5, 1);
        vn.follow(b, "y", 5, 0.1f, Note("b moves"));
        vn.follow(a, "z", b, 0.1f, Note("a follows b"));
        // With b gone before the first step, neither of the two followers that involve it may
        // leave more than one note over three steps.
        b.Destroy();
        Stage.Step(3);

        Assert.Equal(["b moves", "a follows b"], Notes);
        Assert.Equal((3f, 3f, 0f), (a.tr().x(), a.tr().localScaleY(), c.tr().x()));
    }

    [Fact]
    public void Follower_keys_whose_hashes_collide_are_still_different()
    {
        var owner = new SceneObject("Owner");
        var seen = new Dictionary<int, VnFollowerKey>();
        var key = new VnFollowerKey(owner, "x");
        // Distinct names are added until a hash is already taken, which must happen in the end
        // with 32-bit hashes. The loop then stops with the new key in `key` and the earlier one
        // under the same hash in `seen`.
        for (var i = 0; seen.TryAdd(key.GetHashCode(), key); i++)
            key = new VnFollowerKey(owner, $"{i}");

        Assert.False(key == seen[key.GetHashCode()]);
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // One of each kind of per-frame work is set up here, including a held key, so that the
        // measured frames pass through all of it.
        vn.follow(SceneObject.Spawn("Follower"), "x", 1, 1);
        Stage.Add(new CObject { onTickInterval = _ => { } });
        UiBinder.Create(() => 1, _ => { }, AddElement(AddCanvas(), new Slider()));
        Stage.Input.Press(Key.A);
        Assert.Equal(0, Allocated(() => Stage.Step(10)));
    }

    [Fact]
    public void The_next_runtime_finds_the_library_as_new()
    {
        var plain = Plain.Instance;
        // From here to the disposal, static state is left behind on purpose: a binder, a key
        // tracker, a queued call, a cached material and a main canvas.
        _ = new SimpleBinder<int>(() => 1, null);
        VnKey.CreateMultitonInstance();
        VnDispatcher.RunOnMainThread(Note("stale"));
        AddSprite(new Material("Theme")).Owner.Add<SharedMaterialReinstantiater>();
        vn.mainCanvas = AddCanvas();
        Stage.Dispose();

        using (new Stage())
        {
            Assert.False(vn.isInited || VnKey.IsDestroyed || VnDispatcher.Available);
            // Counts cannot be negative, so a sum of 0 means that all three collections are empty.
            Assert.Equal(0, UiBinder.allBinder.Count + Updatable.allUpdatables.Count + VnKey.Instances.Count);
            Assert.Empty(SharedMaterialReinstantiater.cachedMaterials);
            Assert.NotSame(plain, Plain.Instance);
            Assert.Throws<InvalidOperationException>(() => EventPropUpdater.instance);
        }

        using var next = new LibraryStage();
        next.Step();
        Assert.Empty(Notes);
        Assert.DoesNotContain(next.Lines(), line => line.Contains("재초기화"));
    }

    [Fact]
    public void Short_vectors_and_base64_keep_their_forms()
    {
        Assert.Equal((Vector2.One, Vector2.Zero, new Vector2(2)), (vn.vec3one, vn.vec3zero, vn.vec2(2f)));
        // The argument's type picks the overload of vec2: 2f gives a Vector2 and 3 an Int2.
        Assert.Equal((new Vector3(1, 2, 0), new Int2(3, 3)), (vn.vec3(new Vector2(1, 2)), vn.vec2(3)));
        Assert.Equal("YWJj", vn.toBase64("abc"u8.ToArray()));
        Assert.Equal("abc"u8.ToArray(), vn.fromBase64("YWJj"));
        // Base64 comes in groups of four characters, and this has three.
        Assert.Throws<FormatException>(() => vn.fromBase64("YWJ"));
    }

    /// <summary>The persistent objects that the library's initialisers make, by name.</summary>
    static List<string> LibraryObjects() =>
        [
            .. vn.FindRootObjects().Select(root => root.Name)
                .Where(name => name.StartsWith('[') || name.StartsWith("<[", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>
    /// Takes the text after the first "]] " of a log line; a line without that mark would throw.
    /// </summary>
    static string Untimed(string line) => line.Split("]] ")[1];

    sealed class Plain : Singleton<Plain>;
}
