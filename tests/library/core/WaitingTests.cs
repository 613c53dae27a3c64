/*
 * Checks when delayed calls, awaited tweens, event waits, timers and dispatched actions run, and
 * what cuts them short. The tests write what happened into Notes and compare it at the end, so the
 * order of entries matters as much as their presence. Frames pass only when a test steps or runs
 * Stage, which is why many assertions sit between two steps. Exceptions raised inside a frame are
 * collected by Stage and have to be taken from it.
 */
using Brickvolley.Core;
using Brickvolley.Core.TweenAsync;

namespace Brickvolley.Tests.Core;

public sealed class WaitingTests : LibraryTest
{
    event Action? Rang;

    [Fact]
    public void Routine_calls_end_with_their_object_and_tween_calls_do_not()
    {
        var node = Stage.Add(new VnNode());
        node.DONextFrame(Notes.Add, "next frame");
        node.DelayCall(0.1f, Note("routine"));
        node.DODelayCall(0.1f, Notes.Add, "tween");
        Assert.Empty(Notes);

        Stage.Step();
        // By now the next-frame call has run, but both calls of 0.1 seconds are still pending.
        // Destroying the object ends the routine and leaves the tween, so only "tween" is added.
        node.Owner.Destroy();
        Stage.Run(0.2);
        Assert.Equal(["next frame", "tween"], Notes);
    }

    [Fact]
    public void Tweens_waits_and_promises_can_be_awaited()
    {
        var promise = new Promise<int>();
        Task story;
        // Tell runs synchronously to its first await inside this scope; what follows needs the
        // stage to move. The 0.5 seconds cover both waits of 0.1, so "awaited" is noted before the
        // promise is rejected.
        using (Stage.Runtime.OnMainThread())
            story = Tell();
        Stage.Run(0.5);
        promise.Reject(new TimeoutException());
        Stage.Step();

        Assert.Equal(["own callback", "awaited"], Notes);
        // A task wraps its failure in an AggregateException, so the rejection is found one level
        // down.
        Assert.IsType<TimeoutException>(story.Exception?.InnerException);

        async Task Tell()
        {
            await Tween.After(0.1f, () => { }).WhenCompleted(Note("own callback"));
            await Wait.Seconds(0.1).ToTask();
            Notes.Add("awaited");
            await promise;
        }
    }

    [Fact]
    public void A_killed_tween_cancels_its_task()
    {
        var tween = Tween.After(1, () => { });
        var task = tween.ToTask();
        tween.Kill();
        Assert.True(task.IsCanceled);
    }

    [Fact]
    public void One_shot_listeners_run_once_even_when_the_event_is_raised_inside_itself()
    {
        var heard = new EngineEvent<string>();
        // The first listener is used up before it raises "inner". That nested raise reaches the
        // second listener, which notes it and is used up too, so neither the rest of "outer" nor
        // "later" finds anyone to call.
        heard.AddListenerOnce(_ => heard.Raise("inner"));
        heard.AddListenerOnce(Notes.Add);
        heard.Raise("outer");
        heard.Raise("later");
        Assert.Equal(["inner"], Notes);
    }

    [Fact]
    public void Routine_waits_end_at_their_event_or_when_it_can_no_longer_come()
    {
        var guard = SceneObject.Spawn("Guard");
        var (engineEvent, promise) = (new EngineEvent<int>(), new Promise());
        // Each wait is ended in a different way below: the first by the loss of its guard, the
        // second by its event, the third by a rejection.
        IEnumerator<Wait>[] waits =
        [
            VnAsync.WaitEvent(guard, this, nameof(Rang)), VnAsync.WaitEngineEvent(engineEvent), promise.ToEnumerator(),
        ];
        var routines = waits.Select(steps => Stage.Runtime.Routines.Start(steps)).ToList();
        Stage.Step(2);
        Assert.All(routines, routine => Assert.True(routine.IsRunning));

        guard.Destroy();
        engineEvent.Raise(1);
        promise.Reject(new TimeoutException());
        Stage.Step(2);
        Assert.All(routines, routine => Assert.False(routine.IsRunning));
        // The wait must also take its handler off the event when the guard goes, or the event
        // would keep it alive.
        Assert.Null(Rang);
        // Nobody awaits the routine, so the rejection surfaces among the exceptions of the stage.
        Assert.IsType<TimeoutException>(Assert.Single(Stage.TakeExceptions()));
    }

    [Fact]
    public void A_named_event_is_heard_once_and_an_unknown_name_is_an_error()
    {
        var wait = VnAsync.WaitEvent(this, nameof(Rang));
        // Calling WaitEvent subscribes nothing yet; the first MoveNext does. Raising the event
        // before that step would go unheard.
        Assert.Null(Rang);
        Assert.True(wait.MoveNext());
        Rang!();
        Assert.Null(Rang);
        Assert.False(wait.MoveNext());
        Assert.Throws<ArgumentException>(() => VnAsync.WaitEvent(this, "Knocked").MoveNext());
    }

    [Fact]
    public async Task An_awaited_event_gives_its_argument_unless_the_guard_goes_first()
    {
        var (guard, scored) = (SceneObject.Spawn("Guard"), new EngineEvent<int>());
        var first = VnAsync.WaitEngineEvent(guard, scored);
        scored.Raise(7);
        var second = VnAsync.WaitEngineEvent(guard, scored);
        guard.Destroy();
        Stage.Step();

        // The second wait was pending when the guard went, while the last one starts with a guard
        // that is already destroyed and is cancelled at once. The first had its 7 before that and
        // keeps it.
        Assert.True(second.IsCanceled && VnAsync.WaitEngineEvent(guard, scored).IsCanceled);
        Assert.Equal(7, await first);
    }

    /// <summary>
    /// Each expected entry is the call number and its frame; 0.5 seconds take 30 frames. With
    /// firstCall, call 1 comes at frame 1 in addition to the count, so a count of 2 gives three
    /// calls, at 1, 31 and 61. A count of -1 repeats until the handler cancels at 3, and -2 adds
    /// nothing to the first call.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, "1@30")]
    [InlineData(2, true, false, "1@1 2@31 3@61")]
    [InlineData(-2, true, false, "1@1")]
    [InlineData(-1, false, true, "1@30 2@60 3@90")]
    public void A_timer_calls_as_configured(int count, bool firstCall, bool isFrozen, string callsAtFrames)
    {
        Stage.Clock.Scale = isFrozen ? 0 : 1;
        var timer = Stage.Add(new VnTimer { autoFire = false, time = 0.5f, count = count, firstCall = firstCall });
        timer.ignoreTimeScale = isFrozen;
        timer.timeout!.Add((_, number) =>
        {
            Notes.Add($"{number}@{Stage.Clock.Frame}");
            if (number == 3)
                timer.Cancel();
        });
        timer.Fire();
        Stage.Run(3);
        Assert.Equal(callsAtFrames, string.Join(' ', Notes));
    }

    [Fact]
    public void A_timer_with_a_negative_time_reports_it_once()
    {
        Stage.Add(new VnTimer { time = -1, count = -1 });
        // Three frames with a single exception show that the timer does not fail anew in each
        // frame.
        Stage.Step(3);
        Assert.IsType<ArgumentOutOfRangeException>(Assert.Single(Stage.TakeExceptions()));
    }

    [Fact]
    public void A_failing_dispatched_action_costs_the_batch_nothing()
    {
        // An action queued by a running action waits for the following frame, so it comes after
        // "same frame". The one that throws must not stop those queued behind it.
        VnDispatcher.RunOnMainThread(() => VnDispatcher.RunOnMainThread(Note("next frame")));
        VnDispatcher.RunOnMainThread(() => throw new TimeoutException());
        VnDispatcher.RunOnMainThread(Note("same frame"));
        Stage.Step();
        Assert.Equal(["same frame"], Notes);

        Stage.Step(2);
        Assert.Equal(["same frame", "next frame"], Notes);
        Assert.Single(Stage.TakeExceptions());
    }

    [Fact]
    public void Actions_from_many_threads_each_run_once()
    {
        var count = 0;
        var producers = Task.Run(() => Parallel.For(0, 5000, _ => VnDispatcher.RunOnMainThread(() => count++)));
        // Stepping while the producers are still adding makes adding and taking overlap. The last
        // step picks up what arrived after the final turn of the loop. Since count++ is not
        // atomic, the total also depends on the actions running one at a time.
        while (!producers.IsCompleted)
            Stage.Step();
        Stage.Step();
        Assert.Equal(5000, count);
    }

    [Fact]
    public void Quitting_cancels_only_the_work_that_asked_for_it()
    {
        // The first source is disposed before quitting, so Quit has to cope with one that is
        // already gone.
        VnDispatcher.RunAsync(_ => { }).Dispose();
        using var tied = VnDispatcher.RunAsync(_ => { });
        using var free = VnDispatcher.RunAsync(_ => { }, quittingCancel: false);
        Stage.Runtime.Quit();
        Assert.Equal((true, false), (tied.IsCancellationRequested, free.IsCancellationRequested));
    }
}
