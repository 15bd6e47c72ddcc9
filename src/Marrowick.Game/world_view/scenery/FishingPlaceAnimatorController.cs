namespace Marrowick.WorldView;

/// <summary>The float of a fishing place, which dips and rises for as long as a guest fishes there.</summary>
public sealed class FishingPlaceAnimatorController(BuildingUpgradeAnimationActivator animationActivator) : Component
{
    private Routine? _sequence;

    public string DownTriggerKey { get; init; } = "Down";

    public string UpTriggerKey { get; init; } = "Up";

    /// <summary>How long the float stays up.</summary>
    public float DownDelay { get; init; } = 3.33f;

    /// <summary>How long the float stays down.</summary>
    public float UpDelay { get; init; } = 6.66f;

    public void PlaySequence(bool isPlaying)
    {
        if (isPlaying)
            _sequence = StartRoutine(Sequence());
        else
            Stop_TriggerSequence();
    }

    public void Stop_TriggerSequence()
    {
        StopRoutine(_sequence);
        _sequence = null;
    }

    protected override void OnDisable() => Stop_TriggerSequence();

    private IEnumerator<Wait> Sequence()
    {
        while (true)
        {
            animationActivator.Set_Trigger(DownTriggerKey);
            yield return Wait.Seconds(UpDelay);
            animationActivator.Set_Trigger(UpTriggerKey);
            yield return Wait.Seconds(DownDelay);
        }
    }
}
