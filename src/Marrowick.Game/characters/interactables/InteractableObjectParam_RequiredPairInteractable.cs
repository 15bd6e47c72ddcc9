namespace Marrowick.Characters;

/// <summary>
/// A place for the second of two: usable only while its partner place is held, and it animates the partner's user
/// as well, either with a flag for the length of the use or with a repeated action that the scene binds.
/// </summary>
public sealed class InteractableObjectParam_RequiredPairInteractable : InteractableObjectViewParam
{
    private Routine? _repeatRoutine;
    private int _currentRepeatsCount;

    public required InteractableObjectView Pair { get; init; }

    /// <summary>Off: the partner's user is left to its own place's poses.</summary>
    public bool CanManagePairAnimator { get; init; } = true;

    public string PairAnimationBoolKey { get; init; } = "";

    /// <summary>Also raises the partner's flag when the use repeats an action.</summary>
    public bool SetBoolWithRepeatedAction { get; init; }

    public bool IsRepeatedInteraction { get; init; }

    public bool HasRepeatCap { get; init; }

    public int RepeatCap { get; init; } = 5;

    public float RepeatDelay { get; init; } = 10;

    public string SelfAnimationTriggerKey { get; init; } = "";

    public string PairAnimationTriggerKey { get; init; } = "";

    /// <summary>Raised at each repeat; the scene binds it, usually to <see cref="TriggerSelfAction"/> and <see cref="TriggerPairAction"/>.</summary>
    public Action? RepeatAction { get; set; }

    private InteractableObjectView Self => Node.Get<InteractableObjectView>()!;

    public void PlayInteractionForPair(bool active)
    {
        _currentRepeatsCount = 0;
        if (!CanManagePairAnimator)
            return;

        if (SetBoolWithRepeatedAction)
            Pair.CustomAnimationKey.Value = active ? new CustomInteractableAnimationData(false, AnimationBoolKey: PairAnimationBoolKey) : null;

        if (IsRepeatedInteraction)
        {
            PlayRepeatedAction(active);
            return;
        }

        Pair.CustomAnimationKey.Value = active ? new CustomInteractableAnimationData(false, AnimationBoolKey: PairAnimationBoolKey) : null;
    }

    public void PlayRepeatedAction(bool active)
    {
        if (active)
        {
            _repeatRoutine = StartRoutine(Repeat());
        }
        else
        {
            StopRoutine(_repeatRoutine);
            _repeatRoutine = null;
        }
    }

    public void TriggerSelfAction(float delay) => this.After(delay, () => Fire(Self, SelfAnimationTriggerKey));

    public void TriggerPairAction(float delay) => this.After(delay, () => Fire(Pair, PairAnimationTriggerKey));

    protected override void OnDisable() => PlayRepeatedAction(false);

    private static void Fire(InteractableObjectView view, string trigger) =>
        view.CustomAnimationKey.Value = new CustomInteractableAnimationData(true, trigger);

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            _currentRepeatsCount++;
            RepeatAction?.Invoke();
            if (HasRepeatCap && _currentRepeatsCount >= RepeatCap)
                yield break;

            yield return Wait.Seconds(RepeatDelay);
        }
    }
}
