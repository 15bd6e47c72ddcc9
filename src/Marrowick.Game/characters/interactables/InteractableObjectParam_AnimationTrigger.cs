namespace Marrowick.Characters;

/// <summary>
/// Now and then has the user of its place do something more, step by step in turn: wait a while, strike the step's
/// pose or fire its trigger, hold it a while, and let go. The scene starts and stops it with the use.
/// </summary>
public sealed class InteractableObjectParam_AnimationTrigger(params InteractableObjectParam_AnimationTriggerData[] animationData)
    : InteractableObjectViewParam
{
    private Routine? _routine;

    private InteractableObjectView Self => Node.Get<InteractableObjectView>()!;

    public void PlayRepeatedAction(bool active)
    {
        StopRoutine(_routine);
        _routine = active && animationData.Length > 0 ? StartRoutine(Cycle()) : null;
    }

    protected override void OnDisable() => PlayRepeatedAction(false);

    private IEnumerator<Wait> Cycle()
    {
        for (var index = 0; ; index = (index + 1) % animationData.Length)
        {
            var step = animationData[index];
            var delay = Rng.Range(step.ActionDelayBounds.Min, step.ActionDelayBounds.Max);
            var duration = Rng.Range(step.ActionDurationBounds.Min, step.ActionDurationBounds.Max);
            yield return Wait.Seconds(delay);
            Self.CustomAnimationKey.Value = Command(step, step.AnimationKey);
            yield return Wait.Seconds(duration);
            Self.CustomAnimationKey.Value = Command(step, "");
        }
    }

    private static CustomInteractableAnimationData Command(InteractableObjectParam_AnimationTriggerData step, string key) =>
        step.IsAnimationTrigger ? new CustomInteractableAnimationData(true, key) : new CustomInteractableAnimationData(false, AnimationBoolKey: key);
}

/// <summary>One step of a repeated animation: seconds before it, seconds it lasts, and what it plays.</summary>
public sealed record InteractableObjectParam_AnimationTriggerData(
    (float Min, float Max) ActionDelayBounds, (float Min, float Max) ActionDurationBounds, string AnimationKey, bool IsAnimationTrigger);

/// <summary>
/// While its place is in use, fires a trigger on the user and one on a prop of the building, then waits, for as long
/// as the use lasts: a thrown dart and the board that shakes.
/// </summary>
public sealed class InteractableObjectParam_TriggeredProp(BuildingUpgradeAnimationActivator propAnimator) : InteractableObjectViewParam
{
    private Routine? _routine;

    public float TriggerDelay { get; init; } = 2;

    public string SelfTrigger { get; init; } = "";

    public string PropTrigger { get; init; } = "";

    private InteractableObjectView Self => Node.Get<InteractableObjectView>()!;

    public void PlayRepeatedAction(bool active)
    {
        StopRoutine(_routine);
        _routine = active ? StartRoutine(Trigger()) : null;
    }

    protected override void OnDisable() => PlayRepeatedAction(false);

    private IEnumerator<Wait> Trigger()
    {
        while (true)
        {
            Self.CustomAnimationKey.Value = new CustomInteractableAnimationData(true, SelfTrigger);
            propAnimator.Set_Trigger(PropTrigger);
            yield return Wait.Seconds(TriggerDelay);
        }
    }
}
