/*
 * Checks the order in which the state machine calls its states and what it logs when asked for
 * something unknown. The entity handed to the machine is the calls list itself, and each Recorder
 * writes its key there, with + on entering, - on leaving and no sign on running. xUnit creates a
 * new instance for each test, so the constructor gives every test a machine that is running Idle.
 */
using Brickvolley.Core;

namespace Brickvolley.Tests.Core;

public class StateMachineTests : Stage
{
    enum Mode { Idle, Walk, Unregistered }

    enum Signal { Go, Jump }

    readonly List<string> calls = [];
    readonly FiniteStateMachine<List<string>, Mode, Signal> machine = new(null);
    readonly Recorder idle = new();

    public StateMachineTests()
    {
        machine.AddState(Mode.Idle, idle);
        machine.AddState(Mode.Walk, new Recorder());
        machine.Initialize(calls, Mode.Idle);
        // Drops whatever Initialize recorded, so the tests see only their own calls.
        calls.Clear();
    }

    [Fact]
    public void A_change_leaves_then_enters_and_reverting_swaps_back_and_forth()
    {
        machine.ChangeState(Mode.Walk);
        machine.Update();
        machine.RevertToPreviousState();
        // Reverting also records the state it leaves, so a second call returns to Walk instead of
        // going further back.
        machine.RevertToPreviousState();

        Assert.Equal(["-Idle", "+Walk", "Walk", "-Walk", "+Idle", "-Idle", "+Walk"], calls);
    }

    [Fact]
    public void The_global_state_runs_before_the_current_one_until_a_reset()
    {
        // The key is set by hand because a global state isn't registered through AddState, which
        // otherwise assigns it.
        machine.GlobalState = new Recorder { state = Mode.Unregistered };
        machine.Update();
        // Reset drops the current state as well as the global one, without calling Exit: the
        // second Update adds nothing to the list.
        machine.Reset();
        machine.Update();

        Assert.Equal(["Unregistered", "Idle"], calls);
    }

    [Fact]
    public void An_unknown_key_is_logged_and_makes_the_running_state_the_previous_one()
    {
        // The current state is noted as the previous one before the key is looked up. The failed
        // change therefore calls neither Exit nor Enter, but a later revert leaves Idle and enters
        // it again.
        machine.ChangeState(Mode.Unregistered);
        Assert.Empty(calls);
        Assert.Equal(["[FiniteStateMachine ChangeState Error] Unregistereddoes not exists!"], Lines());

        machine.RevertToPreviousState();
        Assert.Equal(["-Idle", "+Idle"], calls);
    }

    [Fact]
    public void A_transition_needs_a_registered_target_and_is_not_remembered_for_reverting()
    {
        Assert.False(machine.PerformTransition(Signal.Go));
        idle.AddTransition(Signal.Go, Mode.Walk);
        idle.AddTransition(Signal.Jump, Mode.Unregistered);

        // The transition exists but its target was never added, so the call logs an error, returns
        // false and stays in Idle.
        Assert.False(machine.PerformTransition(Signal.Jump));
        Assert.True(machine.PerformTransition(Signal.Go));
        // Adds nothing to the list, because a transition, unlike ChangeState, doesn't record the
        // state it came from.
        machine.RevertToPreviousState();

        Assert.Equal(["-Idle", "+Walk"], calls);
        Assert.Equal(["[FiniteState PerformTransition Error] Trans eventJumpdoes not exists!"], Lines());
    }

    [Fact]
    public void Duplicates_are_logged_and_the_first_stays()
    {
        var latecomer = new Recorder();
        machine.AddState(Mode.Walk, latecomer);
        idle.AddTransition(Signal.Go, Mode.Walk);
        idle.AddTransition(Signal.Go, Mode.Idle);
        idle.DeleteTransition(Signal.Jump);

        // The rejected state didn't receive the key Walk, so the check for duplicates comes before
        // the assignment.
        Assert.Equal(default, latecomer.state);
        Assert.Equal(Mode.Walk, idle.GetOutputState(Signal.Go));
        Assert.Equal(
            [
                "[FiniteStateMachine Error] State name Walkalready exists!",
                "[FSMState Error] Idle already has transition Go",
                "[FSMState Error] Can not delete transition Jump",
            ],
            Lines(LogChannel.Error));
    }

    sealed class Recorder : FSMState<List<string>, Mode, Signal>
    {
        public override void Enter(List<string> entity) => entity.Add($"+{state}");

        public override void Execute(List<string> entity) => entity.Add($"{state}");

        public override void Exit(List<string> entity) => entity.Add($"-{state}");
    }
}
