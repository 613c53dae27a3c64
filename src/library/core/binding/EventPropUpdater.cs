/*
 * Drives the binding code from one component that is kept across scenes. Each frame it first runs
 * the listed updatables, through which synced properties read their getters, then disposes the
 * binders whose owner is gone, and last handles Tab. Initialize has to run before the instance is
 * asked for; it finds or creates the host object, and calling it again does nothing.
 */
namespace Brickvolley.Core;

/// <summary>Each frame it updates the updatables, disposes orphaned binders and lets Tab move the focus.</summary>
public sealed class EventPropUpdater : Component
{
    const string ObjectName = $"[{nameof(EventPropUpdater)}]";
    const string NotInitialized = "You need to call Initialize on the Main thread before using the Dispatcher";

    static readonly Vector2[] TabOrder = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];
    static readonly RuntimeStatic<bool> _initialized = new();
    static readonly RuntimeStatic<EventPropUpdater?> _instance = new();

    /// <summary>When nothing has the focus, Tab starts from the first control.</summary>
    public bool findFirstSelectable;

    readonly List<Updatable> updating = [];

    public static EventPropUpdater instance
    {
        get
        {
            if (_instance.Value is { } updater)
                return updater;

            Log.Error(NotInitialized);
            throw new InvalidOperationException(NotInitialized);
        }
    }

    public static void Initialize()
    {
        if (_initialized.Value)
            return;

        // Set before the component is added, because its OnCreate calls Initialize too and has to
        // return at the check above.
        _initialized.Value = true;
        var host = Runtime.Scenes.Find(ObjectName) ?? new SceneObject(ObjectName);
        _instance.Value = vn.GetOrAddComponent<EventPropUpdater>(host);
        host.KeepAcrossScenes();
    }

    protected override void OnCreate() => Initialize();

    protected override void OnFrame()
    {
        UpdateAll();
        UiBinder.DisposeOrphans();
        if (Input.WasPressed(Key.Tab))
            MoveFocus();
    }

    void UpdateAll()
    {
        var listed = Updatable.allUpdatables;
        // Walks a copy, so whatever an update adds waits for the next frame. With A, B and C
        // listed, if A removes B, then B is skipped, and C, now at index 1, is found by the
        // search.
        updating.AddRange(listed);
        for (var i = 0; i < updating.Count; i++)
        {
            // An update may take others off the list; only then is the search needed.
            if ((i < listed.Count && listed[i] == updating[i]) || listed.Contains(updating[i]))
                Log.Guard(static updatable => updatable.update(), updating[i]);
        }

        updating.Clear();
    }

    void MoveFocus()
    {
        var ui = Runtime.Ui;
        if ((ui.Focused ?? (findFirstSelectable ? ui.FocusableControls().FirstOrDefault() : null)) is not { } start)
            return;

        // The first direction that has a neighbour wins; Shift tries the same four backwards,
        // starting with -X.
        var directions = Input.IsShiftHeld ? Enumerable.Reverse(TabOrder) : TabOrder;
        directions.Select(start.Neighbour).FirstOrDefault(neighbour => neighbour != null)?.Focus();
    }
}
