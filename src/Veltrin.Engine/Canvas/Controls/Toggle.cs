namespace Veltrin.Engine.Canvas;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Makes the toggle look on or off; called at every change, notified or not.</summary>
    public Action<bool>? Show { get; init; }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Show?.Invoke(isOn);
    }

    protected override void OnAwake() => Show?.Invoke(_isOn);

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
