namespace Marrowick.UI;

/// <summary>How long an animation takes on the way in and on the way out, and the curves that it follows.</summary>
public sealed record UIAnimTiming(float DurationIn, float DurationOut)
{
    public Curve CurveIn { get; init; } = Curve.Smooth;

    public Curve CurveOut { get; init; } = Curve.Smooth;

    public float Duration(UITransitionTrigger trigger) => trigger == UITransitionTrigger.Open ? DurationIn : DurationOut;

    public Curve CurveOf(UITransitionTrigger trigger) => trigger == UITransitionTrigger.Open ? CurveIn : CurveOut;
}

/// <summary>One part of a transition, driven by a <see cref="UIAnimationContainer"/>.</summary>
public abstract class UIAnimation(UIAnimTiming timing) : IInitable
{
    private Tween? _tween;
    private bool _initialized;

    public sealed override void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        VInit();
    }

    /// <summary>Stops where it is and heads for the open or the closed look.</summary>
    public void Trigger(UITransitionTrigger trigger)
    {
        Init();
        _tween?.Kill();
        _tween = HandleTrigger(trigger, timing.Duration(trigger), timing.CurveOf(trigger)).OwnedBy(this);
    }

    public void EndInstantly() => _tween?.Complete();

    public float GetTriggerDuration(UITransitionTrigger trigger) => timing.Duration(trigger);

    /// <summary>Notes the resting look.</summary>
    protected abstract void VInit();

    protected abstract Tween HandleTrigger(UITransitionTrigger trigger, float seconds, Curve curve);
}
