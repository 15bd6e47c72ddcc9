namespace Marrowick.UI;

/// <summary>Swells a button when it is clicked; the curves give the added scale.</summary>
public sealed class ButtonPumpOnClick(Button button, AxisCurveSet curves, float duration = 1) : Component
{
    private Tween? _pump;

    protected override void OnEnable() => button.Clicked += Pump;

    protected override void OnDisable()
    {
        _pump?.Complete();
        button.Clicked -= Pump;
    }

    private void Pump()
    {
        _pump?.Complete();
        _pump = Tween.Sequence()
            .Then(Node.ScaleBy(Vector3.UnitX, duration).Eased(curves.X))
            .With(Node.ScaleBy(Vector3.UnitY, duration).Eased(curves.Y));
    }
}
