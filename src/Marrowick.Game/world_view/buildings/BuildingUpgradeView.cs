namespace Marrowick.WorldView;

/// <summary>Shows one upgrade line at its level, and celebrates when the level rises.</summary>
public sealed class BuildingUpgradeView : Component
{
    private const float PopSeconds = 0.45f;
    private static readonly Vector3 PopStartScale = new(0.7f, 0.3f, 0.7f);

    // A closed building's lines first start when it opens; until the scene has started, levels are only being restored.
    private bool _canPlayUpgradeFx;

    /// <summary>Raised whenever a level of 1 or more has been shown.</summary>
    public event Action<int>? OnLevelChanged;

    public required string Id { get; init; }

    /// <summary>Entry i shows level i + 1.</summary>
    public List<Node> States { get; } = [];

    /// <summary>Whether the earlier states stay when a new one appears.</summary>
    public bool StatesAdditive { get; init; }

    /// <summary>For a line that is not additive: entry i is shown from state i on.</summary>
    public List<Node> AdditionalStates { get; } = [];

    /// <summary>Where the effect plays on a line that is not additive, instead of at the state.</summary>
    public List<Node> CustomUpgradeVfxPoints { get; } = [];

    public GameCameraTarget? CustomCameraTarget { get; set; }

    /// <summary>A target for each state; these take precedence over the single one.</summary>
    public List<GameCameraTarget> CustomUpgradeCameraTargets { get; } = [];

    /// <summary>-1 while nothing is built.</summary>
    public int CurrentStateIndex { get; private set; } = -1;

    public void SetLevel(int level)
    {
        var index = StateIndexOf(level);
        var hasRisen = index > CurrentStateIndex;
        CurrentStateIndex = index;
        States.ShowRange(StatesAdditive ? 0 : index, index);
        if (index < 0)
            return;

        if (!StatesAdditive)
            AdditionalStates.ShowRange(0, index);
        if (hasRisen && _canPlayUpgradeFx)
            Celebrate(States[index]);
        OnLevelChanged?.Invoke(level);
    }

    /// <summary>What the camera should frame to show the line's next level.</summary>
    public GameCameraTarget? GetCustomCameraTarget() =>
        CustomUpgradeCameraTargets is { Count: > 0 } targets
            ? targets[Math.Min(CurrentStateIndex + 1, targets.Count - 1)]
            : CustomCameraTarget;

    /// <summary>The renderers that make up one state, with the additional states that come with it.</summary>
    public IEnumerable<MeshRenderer> RenderersOf(int stateIndex) =>
        AdditionalStates.Take(stateIndex + 1).Prepend(States[stateIndex])
            .SelectMany(node => node.GetAllInChildren<MeshRenderer>(includeInactive: true));

    /// <summary>Shows or hides the smoke and sparks of one state.</summary>
    public void SetActiveVFX(int stateIndex, bool isActive)
    {
        foreach (var emitter in States[stateIndex].GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.Visible = isActive;
    }

    protected override void OnAwake() => AdditionalStates.SetActive(false);

    protected override void OnStart() => _canPlayUpgradeFx = true;

    private int StateIndexOf(int level)
    {
        if (level <= States.Count)
            return Math.Max(level, 0) - 1;

        Log.Error(
            $"[View] Building '{Node.GetInParent<BuildingView>()?.BuildingId}': upgrade '{Id}': " +
            $"State of upgrade level {level} was not found. The highest available state ({States.Count}) was used.");
        return States.Count - 1;
    }

    private void Celebrate(Node state)
    {
        foreach (var point in StatesAdditive || CustomUpgradeVfxPoints.Count == 0 ? [state] : CustomUpgradeVfxPoints)
            Get.Settings.Templates.Visual.FX_BuildingUpgrade.Spawn(point.Position);

        AudioHandler.Play(SoundKeys.Upgrade);
        foreach (var piece in state.Children)
        {
            piece.LocalScale = PopStartScale;
            piece.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }
    }
}
