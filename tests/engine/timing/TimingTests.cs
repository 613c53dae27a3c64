/*
 * Tests the runtime's handling of time: fixed physics steps, routines that wait on game or real
 * time, and promises whose handlers run on settlement. Routines and physics are driven by stepping
 * a Stage and then compared by step count or frame number. Promises need no stepping, so their
 * handlers are checked right after the call that settles them.
 */
namespace Brickvolley.Tests.Timing;

public class TimingTests
{
    /// <summary>
    /// The expected counts follow from 60 physics steps per scaled second. For example, 144 frames
    /// of 1/144 s at scale 8 make 8 seconds, so 480 steps, and the capped stall gives 0.25 * 60 =
    /// 15.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0 / 60, 60, 60)]
    [InlineData(8, 1.0 / 144, 144, 480)]
    [InlineData(0, 1.0 / 60, 60, 0)]
    [InlineData(1, 3600, 1, 15)] // After a stall only a quarter of a second is caught up.
    public void Physics_takes_the_steps_that_scaled_time_owes(float scale, double frameTime, int frames, int steps)
    {
        using var stage = new Stage();
        var counter = stage.Add(new StepCounter());
        stage.Clock.Scale = scale;

        for (var i = 0; i < frames; i++)
            stage.Runtime.Step(frameTime);

        Assert.Equal(steps, counter.Steps);
    }

    [Fact]
    public void A_routine_waits_on_the_clock_it_names()
    {
        using var stage = new Stage();
        var frames = new List<long>();
        stage.Clock.Scale = 2;

        stage.Runtime.Routines.Start(Steps());
        stage.Run(2);

        // Zero seconds and the end of the frame both fall in frame 1. At scale 2, 0.1 game seconds
        // take 3 frames, up to 4, while 0.1 real seconds take 6, up to 10. The last wait ends when
        // its condition holds, at 50.
        Assert.Equal([1, 1, 4, 10, 50], frames);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.Seconds(0), Wait.EndOfFrame, Wait.Seconds(0.1f), Wait.RealSeconds(0.1f),
                Wait.Until(() => stage.Clock.Frame == 50),
            ];
            foreach (var wait in waits)
            {
                yield return wait;
                frames.Add(stage.Clock.Frame);
            }
        }
    }

    [Fact]
    public void A_routine_does_not_carry_over_into_its_objects_next_activation()
    {
        using var stage = new Stage();
        var owner = stage.Add(new StepCounter());
        var routine = owner.StartRoutine(new List<Wait> { Wait.Seconds(1) }.GetEnumerator());

        // Switching off ends the routine for good. Without that, the one-second wait would go on
        // in the new activation.
        owner.Owner.Active = false;
        owner.Owner.Active = true;

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_rejection_skips_the_handlers_up_to_a_catch_and_a_throwing_handler_is_a_rejection()
    {
        var seen = new List<string>();
        var promise = new Promise<int>();
        // Dividing by the resolved 0 throws inside the first handler, so "then" is skipped and
        // Catch receives the error. Catch returns normally, which lets "after" run.
        promise.Then(value => _ = 10 / value).Then(() => seen.Add("then"))
            .Catch(error => seen.Add(error.GetType().Name)).Then(() => seen.Add("after"));

        promise.Resolve(0);
        // The failure belongs to the chained promise. The first one stays resolved with 0, so a
        // handler added late still runs at once, and resolving it again throws.
        promise.Then(value => seen.Add($"late {value}"));

        Assert.Equal(["DivideByZeroException", "after", "late 0"], seen);
        Assert.Throws<InvalidOperationException>(() => promise.Resolve(1));
    }

    [Fact]
    public void A_failure_while_handling_a_rejection_is_logged()
    {
        using var stage = new Stage();

        // No further Catch follows, so the exception thrown by the handler would vanish unless it
        // was logged. The TimeoutException was handled and is not reported.
        Promise.Rejected<int>(new TimeoutException()).Catch(_ => throw new FormatException());

        Assert.IsType<FormatException>(Assert.Single(stage.TakeExceptions()));
    }

    sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
