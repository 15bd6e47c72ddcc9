namespace Marrowick.UI;

/// <summary>One tab of a <see cref="GroupedToggleGroup"/>. A click on the button of its node turns it on.</summary>
public class GroupedToggle(GroupedToggleGroup? toggleGroup) : IInitable
{
    private bool _isLocked;
    private bool _isRegistered;
    private bool _stateInitialized;

    public event Action<bool>? OnToggle;

    public GroupedToggleGroup? ToggleGroup => toggleGroup;

    public Action<bool>? UOnToggle { get; set; }

    public List<UISwitchTweenAnimation> SwitchAnimations { get; } = [];

    /// <summary>Shown while the toggle is locked.</summary>
    public Node? LockState { get; set; }

    public bool IsActive { get; private set; }

    /// <summary>Known only while the listeners of a switch are being told.</summary>
    public bool? WasSwitchedInstantly { get; private set; }

    // A window picks its tab before its panel is enabled, so joining the group cannot wait for the wake.
    public override void Init()
    {
        if (_isRegistered)
            return;

        _isRegistered = true;
        Node.Get<Button>()?.Clicked += OnTapped;
        toggleGroup?.Add(this);
    }

    public void SwitchState(bool active, bool instantly = false)
    {
        if (_stateInitialized && IsActive == active)
            return;

        IsActive = active;
        _stateInitialized = true;
        WasSwitchedInstantly = instantly;
        Guard.Run(UOnToggle + OnToggle, active);
        WasSwitchedInstantly = null;
        foreach (var animation in SwitchAnimations)
            animation.SwitchState(IsActive, instantly);
    }

    public void TurnOn() => SwitchState(true);

    /// <summary>A locked toggle ignores taps.</summary>
    public void UpdateLockState(bool state)
    {
        _isLocked = state;
        LockState?.SetActive(state);
    }

    protected override void OnAwake() => Init();

    private void OnTapped()
    {
        if (!_isLocked)
            TurnOn();
    }
}
