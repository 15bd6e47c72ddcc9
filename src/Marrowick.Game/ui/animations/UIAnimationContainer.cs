namespace Marrowick.UI;

/// <summary>Plays the open and close transitions of a popup or an element, and tells when they are over.</summary>
public sealed class UIAnimationContainer(params UIAnimation[] animations) : Component
{
    private readonly Dictionary<UITransitionTrigger, float> _delays = [];

    // Both run on the routine runner, since the container's own node may be switched off meanwhile.
    private Routine? _transitionRoutine;
    private Routine? _delayRoutine;

    public IReadOnlyList<UIAnimation> Animations => animations;

    public UIElement? ConnectedElement => Node.Get<UIElement>();

    /// <summary>Starts a transition. The callback of the one that was running is never called.</summary>
    public void Trigger(UITransitionTrigger trigger, bool instantly, Action? callback = null, float? customDuration = null)
    {
        StopTransition();
        if (instantly)
        {
            PlayAnimations(trigger);
            foreach (var animation in animations)
                animation.EndInstantly();

            callback?.Invoke();
            return;
        }

        var delay = _delays.GetValueOrDefault(trigger);
        if (delay > 0)
            PlayAfter(delay, trigger);
        else
            PlayAnimations(trigger);

        _transitionRoutine = RoutineRunner.After(customDuration ?? GetDuration(trigger) + delay, callback);
    }

    /// <summary>Sets the wait before a transition's animations start; an opening element stays hidden during it.</summary>
    public void SetDelay(UITransitionTrigger trigger, float seconds) => _delays[trigger] = seconds;

    /// <summary>The sum of the animations' lengths, although they play together; -1 when there are none.</summary>
    public float GetDuration(UITransitionTrigger trigger)
    {
        var total = 0f;
        foreach (var animation in animations)
            total += Math.Max(0, animation.GetTriggerDuration(trigger));

        return animations.Length == 0 ? -1 : total;
    }

    protected override void OnDestroy() => StopTransition();

    private void StopTransition()
    {
        _transitionRoutine?.Stop();
        _delayRoutine?.Stop();
    }

    private void PlayAfter(float delay, UITransitionTrigger trigger)
    {
        var waiting = trigger == UITransitionTrigger.Open ? ConnectedElement?.Node : null;
        waiting?.SetActive(false);
        _delayRoutine = RoutineRunner.After(delay, () =>
        {
            waiting?.SetActive(true);
            PlayAnimations(trigger);
        });
    }

    private void PlayAnimations(UITransitionTrigger trigger)
    {
        foreach (var animation in animations)
            animation.Trigger(trigger);
    }
}
