using System.Diagnostics.CodeAnalysis;

namespace Brickvolley.Core;

/// <summary>What the states of both kinds of machine share: three callbacks and a table of transitions.</summary>
public abstract class FSMStateBase<T, S, E> where S : notnull where E : notnull
{
    protected readonly Dictionary<E, S> transitions = [];

    internal S Key { get; set; } = default!;

    public abstract void Enter(T entity);

    public abstract void Execute(T entity);

    public abstract void Exit(T entity);

    public void AddTransition(E transCondition, S stateName)
    {
        if (!transitions.TryAdd(transCondition, stateName))
            Log.Error($"[FSMState Error] {stateName} already has transition {transCondition}");
    }

    public void DeleteTransition(E transCondition)
    {
        if (!transitions.Remove(transCondition))
            Log.Error($"[FSMState Error] Can not delete transition {transCondition}");
    }

    internal bool TryGetOutputState(E transCondition, [MaybeNullWhen(false)] out S target) =>
        transitions.TryGetValue(transCondition, out target);
}

/// <summary>A state of a <see cref="FiniteStateMachine{T, S, E}"/>.</summary>
public abstract class FSMState<T, S, E> : FSMStateBase<T, S, E> where S : notnull where E : notnull
{
    /// <summary>The key under which the state was last registered.</summary>
    public S state
    {
        get => Key;
        set => Key = value;
    }

    public bool HasOutputState(E transCondition) => transitions.ContainsKey(transCondition);

    /// <exception cref="KeyNotFoundException">The event has no transition.</exception>
    public S GetOutputState(E transCondition) => transitions[transCondition];
}

/// <summary>A state of a <see cref="FiniteStateMachine{T}"/>.</summary>
public abstract class FSMState<T> : FSMStateBase<T, string, string>
{
    /// <summary>The key under which the state was last registered.</summary>
    public string name
    {
        get => Key;
        set => Key = value;
    }

    /// <summary>The key that the event leads to, or null when it has no transition.</summary>
    public string? GetOutputState(string transCondition) => transitions.GetValueOrDefault(transCondition);
}
