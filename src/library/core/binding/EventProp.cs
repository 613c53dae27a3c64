namespace Brickvolley.Core;

/// <summary>A value that announces its changes, and can mirror an outside value in every frame.</summary>
public class EventProp<T>(T initialValue) : Updatable, IDisposable
{
    public readonly Dictionary<string, Action<T>> OnValueChanged_BindedActions = [];
    public Func<T>? syncGetter;
    public Action<T>? syncSetter;

    T _value = initialValue;

    /// <summary>A property that is synced from the start.</summary>
    public EventProp(Func<T> getter, Action<T>? setter) : this(getter()) => SyncEveryFrame(getter, setter);

    public event Action<T>? OnValueChanged;

    /// <summary>An assignment is telling its listeners; any further assignment meanwhile is dropped.</summary>
    public bool IsChanging { get; protected set; }

    public bool IsGetterSyncing { get; protected set; }
    public bool IsSetterSyncing { get; protected set; }

    /// <summary>The stored value as it was before the last assignment.</summary>
    public T OldValue { get; private set; } = default!;

    /// <summary>Only a real change raises the event, but every assignment reaches the setter.</summary>
    public T Value
    {
        get => IsGetterSyncing && syncGetter != null ? syncGetter() : _value;
        set
        {
            if (IsChanging)
                return;

            (OldValue, _value, IsChanging) = (_value, value, true);
            try
            {
                if (!EqualityComparer<T>.Default.Equals(OldValue, value))
                    OnValueChanged?.Invoke(value);
                if (IsSetterSyncing)
                    syncSetter?.Invoke(_value);
            }
            finally
            {
                IsChanging = false;
            }
        }
    }

    /// <summary>Adds a handler, unless the key is taken; then every handler is told the current value.</summary>
    public void OnValueChanged_BindByKey(string key, Action<T> handler)
    {
        if (!OnValueChanged_BindedActions.TryAdd(key, handler))
            return;

        OnValueChanged += handler;
        OnValueChanged?.Invoke(Value);
    }

    public void OnValueChanged_UnbindByKey(string key)
    {
        if (OnValueChanged_BindedActions.Remove(key, out var handler))
            OnValueChanged -= handler;
    }

    public void OnValueChanged_UnbindByKeyAll() =>
        OnValueChanged_BindedActions.Keys.ToList().ForEach(OnValueChanged_UnbindByKey);

    /// <summary>Until <see cref="Unsync"/>, reads come from the getter and assignments go to the setter.</summary>
    public void SyncEveryFrame(Func<T>? getter, Action<T>? setter)
    {
        (IsGetterSyncing, syncGetter) = (true, getter);
        (IsSetterSyncing, syncSetter) = (setter != null, setter);
        if (!allUpdatables.Contains(this))
            allUpdatables.Add(this);
    }

    public void Unsync()
    {
        (IsGetterSyncing, syncGetter) = (false, null);
        (IsSetterSyncing, syncSetter) = (false, null);
        allUpdatables.Remove(this);
    }

    public override void update()
    {
        if (IsGetterSyncing && syncGetter != null)
            Value = syncGetter();
    }

    /// <summary>Drops the handlers, the syncing and the value.</summary>
    public void Dispose()
    {
        OnValueChanged_UnbindByKeyAll();
        OnValueChanged = null;
        Unsync();
        OldValue = _value = default!;
    }

    public override string ToString() => Value?.ToString() ?? "";
}
