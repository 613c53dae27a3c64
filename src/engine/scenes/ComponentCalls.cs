/*
 * Queues components for their start and keeps one call list per step. Component.Refresh calls Add
 * whenever a component begins to run; RunStarts then starts it, and Run steps it. A component that
 * stops stays listed until the next Run of that step drops it.
 */
using System.Reflection;

namespace Brickvolley.Engine.Scenes;

[Flags]
enum ComponentSteps { None = 0, Physics = 1, Frame = 2, Animate = 4 }

/// <summary>Who is due for a start or a step. A component is listed only for the steps that it overrides.</summary>
sealed class ComponentCalls
{
    static readonly (ComponentSteps Step, string Method)[] Methods =
    [
        (ComponentSteps.Physics, "OnPhysicsStep"),
        (ComponentSteps.Frame, "OnFrame"),
        (ComponentSteps.Animate, "OnAnimate"),
    ];

    static readonly Dictionary<Type, ComponentSteps> StepsByType = [];

    readonly Queue<Component> starting = new();
    readonly Dictionary<ComponentSteps, List<Component>> lists =
        Methods.ToDictionary(method => method.Step, _ => new List<Component>());

    public void Add(Component component)
    {
        if (!component.IsStarted)
            starting.Enqueue(component);

        // Listed tells which lists still hold the component, so one that stops and resumes between
        // two passes is not stepped twice.
        var missing = StepsOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (step, _) in Methods)
        {
            if ((missing & step) != 0)
                lists[step].Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // A component switched off and on before its start is queued twice; the second entry
            // fails this test.
            if (component is { IsRunning: true, IsStarted: false })
                component.Start();
        }
    }

    /// <summary>Steps the running components in the order they were listed, and drops the others.</summary>
    public void Run(ComponentSteps step)
    {
        var list = lists[step];
        var kept = 0;
        // Components added during the pass land beyond this count and wait for the next one.
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~step;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted)
                component.Run(step);
        }

        // With 5 entries, 3 kept and 2 added meanwhile, this removes indexes 3 and 4 and the
        // additions move down.
        list.RemoveRange(kept, count - kept);
    }

    static ComponentSteps StepsOf(Type type)
    {
        if (StepsByType.TryGetValue(type, out var steps))
            return steps;

        foreach (var (step, name) in Methods)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // Reflection returns the most derived override, so Component as declaring type means
            // the step would do nothing.
            if (method?.DeclaringType != typeof(Component))
                steps |= step;
        }

        return StepsByType[type] = steps;
    }
}
