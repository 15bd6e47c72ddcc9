namespace Marrowick.Core;

/// <summary>Delayed calls that belong to a component: dropped when it is not running, and ended with its node.</summary>
public static class RoutineExtensions
{
    /// <summary>Calls an action after so many scaled seconds.</summary>
    public static Routine? After(this Component? owner, float delay, Action? action) => Delay(owner, Wait.Seconds(delay), action);

    public static Routine? NextUpdate(this Component? owner, Action? action) => Delay(owner, Wait.NextFrame, action);

    private static Routine? Delay(Component? owner, Wait wait, Action? action) =>
        owner is { IsActiveAndEnabled: true } ? owner.StartRoutine(Routine.Delayed(wait, action)) : null;
}
