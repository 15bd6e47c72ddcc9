namespace Marrowick.WorldView;

/// <summary>Passes a command on to all the animated parts of a prop, and turns their cues into effects.</summary>
public sealed class BuildingUpgradeAnimationActivator : Component
{
    private readonly List<BuildingUpgradeAnimator> _animators = [];
    private Routine? _triggerRoutine;

    /// <summary>Effects by the key that a part's cue names.</summary>
    public StringSceneObjectDictionary VfxLookup { get; } = [];

    /// <summary>The longest wait before the periodic chain begins; also the period of a trigger sequence.</summary>
    public float MaxRandomDelayForTrigger { get; init; }

    /// <summary>Triggers by their second in a cycle that repeats for ever, in ascending order.</summary>
    public IntStringDictionary PeriodicChainTriggers { get; } = [];

    public void Set_Trigger(string trigger) => _animators.ForEach(part => part.Set_Trigger(trigger));

    public void Play_Open() => _animators.ForEach(part => part.Play_Open());

    public void Play_Close() => _animators.ForEach(part => part.Play_Close());

    public void Play_Action(bool isAction) => _animators.ForEach(part => part.Play_Action(isAction));

    public void Play_TriggerSequence(string trigger) => _triggerRoutine = StartRoutine(TriggerSequence(trigger));

    public void Stop_TriggerSequence()
    {
        StopRoutine(_triggerRoutine);
        _triggerRoutine = null;
    }

    public void RegisterAnimator(BuildingUpgradeAnimator animator)
    {
        if (_animators.Contains(animator))
            return;

        _animators.Add(animator);
        animator.VfxSpawnTrigger.AddListener(OnVfxSpawnTriggered, execute: true);
    }

    public void UnregisterAnimator(BuildingUpgradeAnimator animator)
    {
        if (!_animators.Remove(animator))
            return;

        animator.VfxSpawnTrigger.RemoveListener(OnVfxSpawnTriggered);
    }

    protected override void OnEnable()
    {
        foreach (var effect in VfxLookup.Values)
            effect.SetActive(false);
        if (PeriodicChainTriggers.Count > 0)
            _triggerRoutine = StartRoutine(PeriodicChain());
    }

    protected override void OnDisable() => Stop_TriggerSequence();

    private void OnVfxSpawnTriggered(string key)
    {
        if (!VfxLookup.TryGetValue(key, out var effect))
            return;

        effect.SetActive(false);
        effect.SetActive(true);
    }

    private IEnumerator<Wait> PeriodicChain()
    {
        yield return Wait.Seconds(Rng.Range(0f, MaxRandomDelayForTrigger));
        while (true)
        {
            var passed = 0;
            foreach (var (seconds, trigger) in PeriodicChainTriggers)
            {
                yield return Wait.Seconds(seconds - passed);
                passed = seconds;
                Set_Trigger(trigger);
            }
        }
    }

    private IEnumerator<Wait> TriggerSequence(string trigger)
    {
        while (true)
        {
            yield return Wait.Seconds(MaxRandomDelayForTrigger);
            Set_Trigger(trigger);
        }
    }
}
