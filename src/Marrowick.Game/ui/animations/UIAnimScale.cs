namespace Marrowick.UI;

/// <summary>Scales its node to one size on opening and to another on closing.</summary>
public sealed class UIAnimScale(UIAnimTiming timing) : UIAnimation(timing)
{
    public Vector3 ScaleFromStart { get; init; } = Vector3.One;

    public Vector3 CustomScaleIn { get; init; } = new(1.5f);

    public Vector3 CustomScaleOut { get; init; } = Vector3.One;

    protected override void VInit() => Node.LocalScale = ScaleFromStart;

    protected override Tween HandleTrigger(UITransitionTrigger trigger, float seconds, Curve curve) =>
        Node.TweenScale(trigger == UITransitionTrigger.Open ? CustomScaleIn : CustomScaleOut, seconds).Eased(curve);
}
