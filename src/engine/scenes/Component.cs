namespace Brickvolley.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. The engine creates it when its object first becomes live,
/// and calls its steps for as long as the object is live and the component enabled.
/// </summary>
public abstract class Component
{
    bool isCreated;

    /// <summary>Set when the component is added to an object.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner != null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The steps whose call lists hold this component now.</summary>
    internal ComponentSteps Listed { get; set; }

    protected static Runtime Runtime => Runtime.Current;
    protected static Clock Clock => Runtime.Clock;
    protected static InputState Input => Runtime.Input;

    /// <summary>The first component of a type on the same object, or null.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Like <see cref="Get{T}"/>, for a component that the scene must provide.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Routines.Start(steps, this);

    /// <summary>Removes the component from its object, late in this frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(DestroyNow);

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes live, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step, after everything that appeared with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after the frame steps, routines and tweens.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Makes the life-cycle calls that are due. Each may change what is due, and come back here.</summary>
    internal void Refresh()
    {
        if (!isCreated && Owner.IsLive && !IsDestroyed)
        {
            isCreated = true;
            Log.Guard(static component => component.OnCreate(), this);
        }

        var shouldRun = isCreated && Owner.IsLive && Enabled && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Calls.Add(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
            Log.Guard(static component => component.OnDisable(), this);
    }

    internal void Start()
    {
        IsStarted = true;
        Log.Guard(static component => component.OnStart(), this);
    }

    internal void Run(ComponentSteps step)
    {
        if (step == ComponentSteps.Physics)
            Log.Guard(static component => component.OnPhysicsStep(), this);
        else if (step == ComponentSteps.Frame)
            Log.Guard(static component => component.OnFrame(), this);
        else
            Log.Guard(static component => component.OnAnimate(), this);
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Log.Guard(static component => component.OnDestroy(), this);
        Owner.Forget(this);
    }
}
