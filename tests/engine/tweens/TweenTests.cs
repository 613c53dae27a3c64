/*
 * Tests tweens and sequences that move a single object over time on a Stage. Most tests start
 * tweens, run the stage for a set time, and then compare the object's transform and the labels
 * that callbacks made by Note put into the calls list. That list shows which callbacks ran and in
 * what order, including those that must stay silent. Together the cases cover easing, delays,
 * pausing, replay, forced completion and tweens that end early.
 */
namespace Brickvolley.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so this stage already exists when Spawn, which is given
    /// no runtime, creates the object below.
    /// </summary>
    readonly Stage stage = new();
    readonly Transform thing = SceneObject.Spawn("Thing").Transform;
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Expected values are the ease formulas at t = 0.25: InQuad is 0.25^2 = 0.0625, OutQuad 1 -
    /// 0.75^2 = 0.4375, InOutQuart 8 * 0.25^4 = 0.03125 and InExpo 2^-7.5, about 0.00552.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25)]
    [InlineData(Ease.InQuad, 0.0625)]
    [InlineData(Ease.OutQuad, 0.4375)]
    [InlineData(Ease.InOutQuart, 0.03125)]
    [InlineData(Ease.InExpo, 0.00552)]
    [InlineData(Ease.OutExpo, 0.82322)]
    public void A_tween_follows_its_ease_and_ends_exactly(Ease ease, double afterAQuarter)
    {
        var tween = thing.MoveYTo(1, 1).WithEase(ease);
        stage.Run(0.25);
        Assert.Equal(afterAQuarter, thing.Position.Y, 1e-4);

        stage.Run(0.75);
        Assert.Equal((1f, false), (thing.Position.Y, tween.IsAlive));
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_has_passed()
    {
        thing.MoveYTo(12, 0.5f).WithEase(Ease.Linear).WithDelay(0.5f);
        stage.Run(0.25);
        thing.Position = new Vector3(0, 10, 0);
        stage.Run(0.5);
        // The delay ends at 0.5 s and the check is at 0.75 s, halfway through. From the 10 set
        // during the delay that gives 10 + (12 - 10) / 2 = 11; a start value read at creation
        // would give 6.
        Assert.Equal(11, thing.Position.Y, 1e-4);
    }

    [Fact]
    public void Only_real_time_runs_while_the_game_is_paused()
    {
        stage.Clock.Scale = 0;
        Tween.After(0.1f, Note("game"));
        Tween.After(0.1f, Note("real")).InRealTime().WhenCompleted(Note("completed"));
        // A delay of 0.1 s takes six steps, so after five nothing may have run yet. The game-time
        // call never comes, because scaled time stands still.
        stage.Step(5);
        Assert.Empty(calls);

        stage.Step();
        Assert.Equal(["real", "completed"], calls);
    }

    [Fact]
    public void A_long_frame_plays_a_sequence_in_order()
    {
        new Sequence().Then(Note("first")).Then(thing.MoveYTo(1, 0.05f)).Then(() => calls.Add($"{thing.Position.Y}"))
            .Wait(0.05f).Then(thing.MoveYTo(2, 0.05f)).WhenCompleted(Note("completed")).WhenDead(Note("dead"));
        // This one step of 0.2 s is longer than the 0.15 s the sequence needs. The logged "1"
        // shows that the first move was brought to its exact end before the next callback ran.
        stage.Runtime.Step(0.2);
        Assert.Equal(["first", "1", "completed", "dead"], calls);
        Assert.Equal(2, thing.Position.Y);
    }

    [Fact]
    public void A_kept_sequence_replays_from_its_first_start_without_allocating()
    {
        // Kept leaves the sequence usable after it has finished, which Restart relies on. Both
        // tweens start at 0 and so run side by side.
        var sequence = new Sequence().At(0, thing.ScaleTo(3, 0.1f)).At(0, thing.MoveYTo(1, 0.05f)).Kept();
        void Replay()
        {
            sequence.Restart();
            stage.Run(0.2);
        }

        // Two runs come first so that one-off allocations are over before the third is measured.
        Replay();
        Replay();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Replay();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((3f, 1f, false), (thing.LocalScale.X, thing.Position.Y, sequence.IsPlaying));
        // Restart goes back to the scale of the very first start, 1, not to the 3 at which the
        // last replay ended.
        sequence.Restart();
        Assert.Equal(Vector3.One, thing.LocalScale);
    }

    [Fact]
    public void Completing_all_reaches_every_end_and_makes_no_calls()
    {
        var blinking = 1f;
        // Each leg lasts 0.5 s, so after 1.5 s the third leg has just arrived at 0.5. Completing
        // this endless tween leaves it at 1.
        var endless = Tween.Of(() => blinking, value => blinking = value, 0.5f, 0.5f).BackAndForth();
        stage.Run(1.5);
        Assert.Equal(0.5, blinking, 1e-4);
        thing.ScaleTo(2, 1).WithDelay(5).WhenCompleted(Note("completed")).WhenSettled(Note("settled"));
        Tween.After(0.1f, Note("delayed"));

        // This also finishes a tween that is still waiting out its 5 s delay. WhenCompleted and
        // the delayed call are dropped, while WhenSettled still runs.
        stage.Runtime.Tweens.CompleteAll();
        stage.Run(1);

        Assert.Equal((2f, 1f, false), (thing.LocalScale.X, blinking, endless.IsAlive));
        Assert.Equal(["settled"], calls);
    }

    [Fact]
    public void Callbacks_may_restart_kill_and_complete_any_tween()
    {
        // The callbacks capture these variables before they are assigned. They are read when the
        // stage steps, by which time all three are set.
        Tween again = null!, halted = null!, moving = null!;
        again = Tween.After(0, Note("again")).WhenCompleted(() => again.Restart());
        halted = new Sequence().Then(() => halted.Kill()).Then(Note("never"));
        thing.ScaleTo(0, 0).WhenCompleted(() => moving.Complete());
        moving = thing.MoveYTo(5, 9).WhenCompleted(Note("moved"));

        stage.Step(2);

        // In the first step "again" fires and restarts itself, the sequence kills itself before
        // "never", and the zero-length scaling completes the 9 s move. The second step adds the
        // other "again".
        Assert.Equal(["again", "moved", "again"], calls);
        Assert.Equal(5, thing.Position.Y);
    }

    [Fact]
    public void A_destroyed_object_or_a_failing_setter_ends_only_its_own_tween()
    {
        new Sequence().Then(thing.MoveYTo(1, 0.5f)).Then(Note("arrived")).WhenDead(Note("dead"));
        Tween.Of(() => 0f, _ => throw new InvalidOperationException(), 1f, 1);
        Tween.After(0.5f, Note("other"));
        // Destroying the target ends the sequence through WhenDead, without "arrived". The
        // throwing setter is reported once rather than on every frame, so its tween has ended as
        // well.
        thing.Owner.Destroy();
        stage.Run(1);

        Assert.Equal(["dead", "other"], calls);
        Assert.Single(stage.TakeExceptions());
    }

    [Fact]
    public void Overlapping_shakes_end_where_the_first_began_and_leave_the_shared_generator_alone()
    {
        var place = thing.Position = new Vector3(0.3f, 0.7f, -10);
        thing.Shake(0.3f, new Vector3(0, 0.2f, 0), 15);
        stage.Step(3);
        Assert.NotEqual(place.Y, thing.Position.Y);
        Assert.Equal(place.X, thing.Position.X);

        // The second shake starts while the first has the object displaced. Taking that displaced
        // spot as home would leave the object off its place at the end.
        thing.Shake(0.25f, new Vector3(0, 0.1f, 0), 20);
        stage.Run(0.5);
        Assert.Equal(place, thing.Position);
        // A fresh generator with seed 0 gives the same first number as the runtime's own, so the
        // shakes have drawn nothing from it.
        Assert.Equal(new SeededRandom(0).Next01(), stage.Runtime.Random.Next01());
    }

    Action Note(string text) => () => calls.Add(text);
}
