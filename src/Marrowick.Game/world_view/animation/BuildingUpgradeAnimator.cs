namespace Marrowick.WorldView;

/// <summary>One animated part of a prop. While it is enabled it obeys the nearest activator above it.</summary>
public sealed class BuildingUpgradeAnimator(Animator animator) : Component
{
    private BuildingUpgradeAnimationActivator? _activator;

    public string OpenAnimationKey { get; init; } = "Open";

    public string CloseAnimationKey { get; init; } = "Close";

    public string ActionAnimationKey { get; init; } = "IsAction";

    /// <summary>Appended to every cue of this part, to tell its effects from those of its twins.</summary>
    public string EventKeyPostfix { get; init; } = "";

    /// <summary>The effect that a cue asked for last.</summary>
    public EventVariable<string> VfxSpawnTrigger { get; } = new("");

    public void Play_Open() => Set_Trigger(OpenAnimationKey);

    public void Play_Close() => Set_Trigger(CloseAnimationKey);

    public void Play_Action(bool isAction) => animator.SetBool(ActionAnimationKey, isAction);

    public void Set_Trigger(string trigger) => animator.Fire(trigger);

    protected override void OnAwake()
    {
        _activator = Node.GetInParent<BuildingUpgradeAnimationActivator>();
        animator.Cued += AnimationEvent;
    }

    protected override void OnEnable() => _activator?.RegisterAnimator(this);

    protected override void OnDisable() => _activator?.UnregisterAnimator(this);

    private void AnimationEvent(string cue)
    {
        var key = cue + EventKeyPostfix;
        if (VfxSpawnTrigger.Value == key)
            VfxSpawnTrigger.ForceEvent();
        else
            VfxSpawnTrigger.Value = key;
    }
}
