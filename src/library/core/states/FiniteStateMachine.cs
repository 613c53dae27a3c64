namespace Brickvolley.Core;

/// <summary>Runs one state at a time for an owner. Misuse is logged and skipped.</summary>
public abstract class FiniteStateMachineBase<T, S, E, TState>(IEqualityComparer<S>? comparer)
    where S : notnull
    where E : notnull
    where TState : FSMStateBase<T, S, E>
{
    readonly Dictionary<S, TState> states = new(comparer);

    T Owner = default!;
    TState? CurrentState;
    TState? PreviousState;

    /// <summary>Is executed before the current state in each update, and never entered or left.</summary>
    public TState? GlobalState { get; set; }

    public void Initialize(T owner, S InitialState)
    {
        Owner = owner;
        ChangeState(InitialState);
    }

    /// <summary>Forgets the current, the previous and the global state, without leaving any.</summary>
    public void Reset() => CurrentState = PreviousState = GlobalState = null;

    public void Update()
    {
        GlobalState?.Execute(Owner);
        CurrentState?.Execute(Owner);
    }

    public TState? GetCurState() => CurrentState;

    /// <summary>Leaves the current state and enters the named one, even when they are the same.</summary>
    public void ChangeState(S stateName)
    {
        PreviousState = CurrentState;
        if (states.TryGetValue(stateName, out var next))
            SwitchTo(next);
        else
            Log.Info($"[FiniteStateMachine ChangeState Error] {stateName}does not exists!");
    }

    public void RevertToPreviousState()
    {
        if (PreviousState != null)
            ChangeState(PreviousState.Key);
    }

    public void AddState(S name, TState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (states.TryAdd(name, state))
            state.Key = name;
        else
            Log.Error($"[FiniteStateMachine Error] State name {name}already exists!");
    }

    /// <summary>Unregisters a key. If its state is the current one, it goes on running.</summary>
    public void DeleteState(S name) => states.Remove(name);

    /// <summary>Follows the current state's transition for an event. The previous state stays as it was.</summary>
    public bool PerformTransition(E transEvent)
    {
        if (CurrentState == null)
            throw new InvalidOperationException("The state machine has no current state.");
        if (!CurrentState.TryGetOutputState(transEvent, out var target) || target is null)
            return false;

        if (!states.TryGetValue(target, out var next))
        {
            Log.Info($"[FiniteState PerformTransition Error] Trans event{transEvent}does not exists!");
            return false;
        }

        SwitchTo(next);
        return true;
    }

    void SwitchTo(TState next)
    {
        CurrentState?.Exit(Owner);
        CurrentState = next;
        next.Enter(Owner);
    }
}

/// <summary>A state machine for an owner of type T, with state keys of type S and events of type E.</summary>
public class FiniteStateMachine<T, S, E>(IEqualityComparer<S>? comparer = null)
    : FiniteStateMachineBase<T, S, E, FSMState<T, S, E>>(comparer) where S : notnull where E : notnull;

/// <summary>A state machine whose state keys and events are case-sensitive strings.</summary>
public class FiniteStateMachine<T>() : FiniteStateMachineBase<T, string, string, FSMState<T>>(StringComparer.Ordinal);
