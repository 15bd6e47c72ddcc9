namespace Marrowick.WorldView;

/// <summary>Shows a building as its view model says: open or closed, clean or dirty, and each line at its level.</summary>
public sealed class BuildingView : Component
{
    private readonly Dictionary<string, BuildingUpgradeView> _upgradesLookup = [];
    private readonly List<IDisposable> _listeners = [];

    public required string BuildingId { get; init; }

    public Node? GuestEntrancePoint { get; set; }

    /// <summary>Without settings the building shows both kinds of sign.</summary>
    public BuildingViewEmployeeSignSettings? EmployeeSignSettings { get; set; }

    public List<Node> OpenStateObjects { get; } = [];

    public List<Node> ClosedStateObjects { get; } = [];

    public List<Node> DirtyStateObjects { get; } = [];

    /// <summary>Employee signs appear at the first of these.</summary>
    public List<Node> SignPositions { get; } = [];

    public List<BuildingUpgradeView> Upgrades { get; } = [];

    /// <summary>How many service durations a guest will stand in this building's queue.</summary>
    public float QueueTimePercent { get; set; } = 1;

    /// <summary>How many in-game minutes before opening the staff come to work.</summary>
    public int PreworkingTime { get; set; } = 30;

    public BuildingViewOrigin? Origin { get; private set; }

    public void SetOrigin(BuildingViewOrigin origin)
    {
        Origin = origin;
        origin.QueueTimePercent = QueueTimePercent;
        origin.State.AddListener(_listeners, OnState, execute: true);
        origin.IsDirty.AddListener(_listeners, DirtyStateObjects.SetActive, execute: true);
        origin.Upgrades.Subscribe(_listeners, OnUpgrade, execute: true);
    }

    public BuildingUpgradeView? GetUpgradeView(string id) => _upgradesLookup.GetValueOrDefault(id);

    protected override void OnAwake()
    {
        foreach (var upgrade in Upgrades)
        {
            if (!_upgradesLookup.TryAdd(upgrade.Id, upgrade))
                Log.Error($"[View] Building view '{BuildingId}': duplicate upgrade id '{upgrade.Id}'. Adding skipped.");
        }
    }

    protected override void OnStart() => this.NextUpdate(Register);

    protected override void OnDestroy()
    {
        _listeners.DisposeAll();
        if (Get.ViewVars.BuildingViews.GetValueOrDefault(BuildingId) == this)
            Get.ViewVars.BuildingViews.Remove(BuildingId);
    }

    private void Register()
    {
        if (Get.ViewVars.BuildingViews.ContainsKey(BuildingId))
            Log.Error($"[View] Duplicate building id: {BuildingId}");
        else
            Get.ViewVars.BuildingViews.Add(BuildingId, this);
    }

    private void OnUpgrade(string upgradeId, int level)
    {
        Get.ViewVars.BuildingViews.ForceUpdate(BuildingId);
        if (GetUpgradeView(upgradeId) is { } upgrade)
        {
            upgrade.SetLevel(level);
        }
        else
        {
            Log.Error(
                $"[View] Building upgrade not found: building '{BuildingId}', upgrade '{upgradeId}'. " +
                "Couldn't set upgrade level.");
        }
    }

    private void OnState(BuildingState state)
    {
        OpenStateObjects.SetActive(state == BuildingState.Open);
        ClosedStateObjects.SetActive(state == BuildingState.Closed);
        Get.ViewVars.BuildingViews.ForceUpdate(BuildingId);
    }
}

/// <summary>Marks a collider whose tap selects a building.</summary>
public sealed class BuildingViewHitbox(BuildingView view) : Component
{
    public BuildingView View => view;
}
