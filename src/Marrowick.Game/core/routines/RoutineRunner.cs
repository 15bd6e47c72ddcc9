using RoutineHandle = Veltrin.Engine.Timing.Routine;

namespace Marrowick.Core;

/// <summary>Runs routines and delayed calls for code that is no scene component. They outlive their caller and the location.</summary>
public sealed class RoutineRunner : SceneSingleton<RoutineRunner>
{
    /// <summary>Runs a routine up to its first wait and keeps it going.</summary>
    public static RoutineHandle Routine(IEnumerator<Wait> routine)
    {
        var runner = CreateInstance();
        runner.Node.SetActive(true);
        return runner.StartRoutine(routine);
    }

    /// <summary>Calls an action after so many scaled seconds.</summary>
    public static RoutineHandle After(float delay, Action? action) => Routine(RoutineHandle.Delayed(Wait.Seconds(delay), action));

    /// <summary>Calls an action after so many real seconds, also in a pause.</summary>
    public static RoutineHandle AfterRealTime(float delay, Action? action) =>
        Routine(RoutineHandle.Delayed(Wait.RealSeconds(delay), action));

    /// <summary>Calls an action in the next frame, whatever the time factor.</summary>
    public static RoutineHandle NextUpdate(Action? action) => Routine(RoutineHandle.Delayed(Wait.NextFrame, action));

    /// <summary>Harmless for none and for a routine that has ended.</summary>
    public static void Stop(RoutineHandle? routine) => routine?.Stop();
}
