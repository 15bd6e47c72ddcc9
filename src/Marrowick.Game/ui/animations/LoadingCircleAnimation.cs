namespace Marrowick.UI;

/// <summary>Turns its node round and round while it is shown, also during a pause.</summary>
public sealed class LoadingCircleAnimation(float loopDuration = 2, bool clockwise = false, Curve? customCurve = null) : Component
{
    private Tween? _turning;

    protected override void OnEnable()
    {
        _turning = Node.RotateBy(new Vector3(0, 0, clockwise ? -360 : 360), loopDuration)
            .Repeat(Tween.Forever, RepeatMode.Accumulate)
            .InRealTime();
        if (customCurve is not null)
            _turning.Eased(customCurve);
    }

    protected override void OnDisable() => _turning?.Kill();
}
