/*
 * Holds the flag names as compile-time strings, so that code which raises a flag and code which
 * lowers it can share one spelling. There is no state and no logic here. The value is the member's
 * name with "Is" in front: Sitting gives "IsSitting". The two are still separate, so renaming a
 * member leaves its string as it was. Whatever matches a flag by its text must change together
 * with the string.
 */
namespace Marrowick.Characters;

/// <summary>The animation flags that places raise on whoever uses them.</summary>
public static class Poses
{
    /// <summary>
    /// Being const, the text is copied into assemblies that use it; they must be rebuilt after a
    /// change.
    /// </summary>
    public const string Sitting = "IsSitting";
    public const string Reading = "IsReading";
    public const string Eating = "IsEating";
    public const string Drinking = "IsDrinking";
    public const string Talking = "IsTalking";
    public const string Bathing = "IsBathing";
    public const string Washing = "IsWashing";
    public const string Rummaging = "IsRummaging";
    public const string Warming = "IsWarming";
    public const string Gazing = "IsGazing";
    public const string Dancing = "IsDancing";
    public const string Throwing = "IsThrowing";
    public const string Playing = "IsPlaying";
    public const string Aiming = "IsAiming";
    public const string Fencing = "IsFencing";
    public const string Lying = "IsLying";
    public const string Lifting = "IsLifting";
    public const string Shaping = "IsShaping";
    public const string Tracking = "IsTracking";
    public const string Pressing = "IsPressing";

    public const string Writing = "IsWriting";
    public const string Cooking = "IsCooking";
    public const string Chopping = "IsChopping";
    public const string Serving = "IsServing";
    public const string Wiping = "IsWiping";
    public const string Pouring = "IsPouring";
    public const string Sweeping = "IsSweeping";
    public const string Scrubbing = "IsScrubbing";
    public const string Fanning = "IsFanning";
    public const string Cranking = "IsCranking";
    public const string Kneading = "IsKneading";
    public const string Stirring = "IsStirring";
    public const string Spotting = "IsSpotting";
    public const string Jingling = "IsJingling";
}
