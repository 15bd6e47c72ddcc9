namespace Marrowick.WorldView;

/// <summary>Shows a landmark's finished tiers and, while the next one is going up, its scaffold and its timer.</summary>
public sealed partial class LandmarkBuildingView : Component
{
    private const string ConstructTrigger = "Construct";

    private readonly List<IDisposable> _listeners = [];
    private ProgressBar _progressBar = null!;
    private long _shownSeconds = -1;
    private bool _isInConstruction;

    public required BuildingUpgradeView Upgrade { get; init; }

    public required BuildingUpgradeView Scaffold { get; init; }

    /// <summary>What the camera looks at when a tier is started.</summary>
    public required Node CameraPoint { get; init; }

    /// <summary>One marker for each tier; it turns from ghost to solid as the tier is finished.</summary>
    public List<MeshRenderer> ManagementStages { get; } = [];

    public required Material DefaultMaterial { get; init; }

    public required Material GhostMaterial { get; init; }

    /// <summary>Where the timer floats, by the number of finished tiers.</summary>
    public List<Vector3> ProgressBarStagePositions { get; } = [];

    public LandmarkBuildingViewOrigin? Origin { get; private set; }

    public void SetOrigin(LandmarkBuildingViewOrigin origin)
    {
        _listeners.DisposeAll();
        Origin = origin;
        origin.CurrentLevel.AddListener(_listeners, _ => SetUpgradeViewState(origin));
        origin.IsBildInProgress.AddListener(_listeners, isBuilding => OnBuildStateChanged(origin, isBuilding), execute: true);
    }

    /// <summary>A tier is being started now, rather than found under way when the location loads.</summary>
    public void OnConstruct() => _isInConstruction = true;

    protected override void OnAwake() => Node.Add(CanvasRoot.InWorld("Timer").Containing(BuildProgressBar()));

    protected override void OnStart() => this.NextUpdate(() => Get.ViewVars.LandmarkBuildingView.Value = this);

    protected override void OnUpdate()
    {
        if (Origin is not { IsBildInProgress.Value: true } origin
            || !origin.Upgrades.TryGetValue(origin.CurrentLevel.Value, out var tier))
        {
            return;
        }

        var remaining = origin.EndUpgradeTime - Clock.UtcNow;
        var seconds = Math.Max((long)remaining.TotalSeconds, 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _progressBar.Show(
            1 - (float)(remaining.TotalMinutes / tier.Minutes),
                TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds)));
    }

    protected override void OnDestroy()
    {
        _listeners.DisposeAll();
        Get.ViewVars.LandmarkBuildingView.Value = null;
    }

    private void OnBuildStateChanged(LandmarkBuildingViewOrigin origin, bool isBuilding)
    {
        SetUpgradeViewState(origin);
        if (_isInConstruction && isBuilding)
            this.NextUpdate(() => Node.Get<BuildingUpgradeAnimationActivator>()?.Set_Trigger(ConstructTrigger));
    }

    private void SetUpgradeViewState(LandmarkBuildingViewOrigin origin)
    {
        var (level, isBuilding) = (origin.CurrentLevel.Value, origin.IsBildInProgress.Value);
        Upgrade.SetLevel(level);
        Scaffold.SetLevel(isBuilding ? Math.Min(level + 1, Upgrade.States.Count - 1) : 0);
        _progressBar.Node.SetActive(isBuilding);
        if (level < ProgressBarStagePositions.Count)
            _progressBar.Node.Parent!.LocalPosition = ProgressBarStagePositions[level];

        for (var i = 0; i < ManagementStages.Count; i++)
            ManagementStages[i].Material = i < level ? DefaultMaterial : GhostMaterial;
    }
}
