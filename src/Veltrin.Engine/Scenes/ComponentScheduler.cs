/*
 * Keeps three lists of components, one per frame phase, and walks them when the frame loop calls
 * Start, Update and LateUpdate in that order. A component enters through Enlist each time it is
 * enabled, and leaves the update lists only when a later walk finds it disabled. Its Listed flags
 * mirror the lists it stands in, so the two must change together.
 */
using System.Reflection;

namespace Veltrin.Engine.Scenes;

/// <summary>The per-frame callbacks that a component takes part in.</summary>
[Flags]
internal enum ComponentPhases
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Calls start, update and late update on the enabled components, in the order they were enabled.</summary>
internal static class ComponentScheduler
{
    /// <summary>
    /// Outlives Clear, since what a type overrides stays the same for the whole process.
    /// </summary>
    private static readonly Dictionary<Type, ComponentPhases> PhasesByType = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<Component> Updating = [];
    private static readonly List<Component> LateUpdating = [];

    public static void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        if (phases == ComponentPhases.None)
            return;

        // Asks for no OnStart override: Visit passes over a component until HasStarted is set, and
        // only the start pass sets it.
        if (!component.HasStarted)
            Add(Starting, component, ComponentPhases.Start);
        if (phases.HasFlag(ComponentPhases.Update))
            Add(Updating, component, ComponentPhases.Update);
        if (phases.HasFlag(ComponentPhases.LateUpdate))
            Add(LateUpdating, component, ComponentPhases.LateUpdate);
    }

    /// <summary>Starts what was enabled before this call; what a start callback enables waits for the next frame.</summary>
    public static void Start()
    {
        var count = Starting.Count;
        for (var i = 0; i < count; i++)
        {
            var component = Starting[i];
            // Cleared even when the component is disabled and goes unstarted, so that enabling it
            // again can queue it anew.
            component.Listed &= ~ComponentPhases.Start;
            if (component.IsActiveAndEnabled)
                component.Start();
        }

        Starting.RemoveRange(0, count);
    }

    public static void Update() => Visit(Updating, ComponentPhases.Update, static component => component.Update());

    public static void LateUpdate() =>
        Visit(LateUpdating, ComponentPhases.LateUpdate, static component => component.LateUpdate());

    public static void Clear()
    {
        Starting.Clear();
        Updating.Clear();
        LateUpdating.Clear();
    }

    private static void Add(List<Component> list, Component component, ComponentPhases phase)
    {
        // A component switched off and on between two walks is still listed; it keeps its old
        // place and is not called twice.
        if ((component.Listed & phase) != 0)
            return;

        component.Listed |= phase;
        list.Add(component);
    }

    // Disabled components drop out here rather than when they are disabled, which keeps disabling cheap and safe mid-walk.
    private static void Visit(List<Component> list, ComponentPhases phase, Action<Component> callback)
    {
        var kept = 0;
        // Count is read afresh on each turn, so a started component that a callback enables is
        // appended and still visited in this walk.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~phase;
                continue;
            }

            // Closes gaps in place: with A, B, C and B disabled, C moves to index 1 and the tail
            // from 2 is cut.
            list[kept++] = component;
            if (component.HasStarted)
                callback(component);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static ComponentPhases PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases = IfOverridden(type, "OnStart", ComponentPhases.Start)
                | IfOverridden(type, "OnUpdate", ComponentPhases.Update)
                | IfOverridden(type, "OnLateUpdate", ComponentPhases.LateUpdate);
        }

        return phases;
    }

    private static ComponentPhases IfOverridden(Type type, string callback, ComponentPhases phase)
    {
        var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        // An override inherited from an intermediate base class counts too, as only Component's
        // own empty method gives None.
        return method?.DeclaringType == typeof(Component) ? ComponentPhases.None : phase;
    }
}
