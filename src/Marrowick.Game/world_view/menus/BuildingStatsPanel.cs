namespace Marrowick.WorldView;

/// <summary>
/// The stats of a building as a column of lines. Bound with <see cref="Set(BuildingViewOrigin)"/> it shows the totals and
/// follows them; with a current and a next level it shows what a line gives now and what its next level adds.
/// </summary>
public sealed class BuildingStatsPanel(RectNode root) : UIElement
{
    private readonly Dictionary<Template<BuildingStatWidget>, UIPool<BuildingStatWidget>> _pools = [];
    private readonly List<(UIPool<BuildingStatWidget> Pool, BuildingStatWidget Widget)> _spawned = [];
    private readonly List<IDisposable> _listeners = [];
    private BuildingViewOrigin? _origin;
    private ResourceType _resourceType;
    private float _consumptionAmount;
    private float _lineHeight;

    public required IReadOnlyDictionary<BuildingPrimaryStatType, Template<BuildingStatWidget>> StatWidgets { get; init; }

    public required IReadOnlyDictionary<ResourceType, Template<BuildingStatWidget>> ResStatWidgets { get; init; }

    public IReadOnlyDictionary<BuildingSecondaryStatType, Template<BuildingStatWidget>> SecondaryStatWidgets { get; init; } =
        new Dictionary<BuildingSecondaryStatType, Template<BuildingStatWidget>>();

    public IReadOnlyList<BuildingPrimaryStatType> IgnoredPrimaryStats { get; init; } = [];

    public IReadOnlyList<BuildingSecondaryStatType> IgnoredSecondaryStats { get; init; } = [];

    /// <summary>How many lines of a comparison the panel keeps room for, however few it shows.</summary>
    public int ReservedLines { get; private set; }

    /// <summary>The lines shown, top to bottom.</summary>
    public IEnumerable<BuildingStatWidget> Lines =>
        root.Children.Select(child => child.Get<BuildingStatWidget>()).OfType<BuildingStatWidget>().Where(line => line.IsActive);

    /// <summary>Shows the building's totals from the next frame on, and follows them.</summary>
    public void Set(BuildingViewOrigin origin)
    {
        SetBuildingOrigin(origin);

        // The tab that holds the panel may still be hidden.
        RoutineRunner.NextUpdate(RespawnViewStats);
    }

    /// <summary>Shows what a line gives at its current level and what the next one adds; either level may be missing.</summary>
    public void Set(
        BuildingViewOrigin origin, BuildingUpgradeLevelInfoWrapper? curUpgrade, BuildingUpgradeLevelInfoWrapper? nextUpgrade)
    {
        SetBuildingOrigin(origin);

        ReleaseAll();
        foreach (var (template, amount, bonus) in Compared(curUpgrade, nextUpgrade))
        {
            var line = Spawn(template)!.Set(amount, bonus);
            _lineHeight = line.RectNode.MeasureHeight(line.RectNode.MeasureWidth());
        }

        root.MinSize = new Vector2(0, ReservedLines * _lineHeight);
    }

    /// <summary>
    /// Keeps room for as many lines as the longest of these pairs of a line's current and next level shows, so that the
    /// panel stands as tall whichever of them it shows.
    /// </summary>
    public void ReserveLines(
        BuildingViewOrigin origin, IEnumerable<(BuildingUpgradeLevelInfoWrapper? Current, BuildingUpgradeLevelInfoWrapper? Next)> levels)
    {
        SetBuildingOrigin(origin);
        ReservedLines = levels.Select(pair => Compared(pair.Current, pair.Next).Count()).DefaultIfEmpty().Max();
    }

    public void Unsubscribe()
    {
        if (_origin is null)
            return;

        _resourceType = ResourceType.Default;
        _listeners.DisposeAll();
        _origin = null;
    }

    protected override void VClose(bool instantly) => Unsubscribe();

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    // The lines that a level and the next one show: each stat that either gives, with what the next one adds.
    private IEnumerable<(Template<BuildingStatWidget> Template, float Amount, float Bonus)> Compared(
        BuildingUpgradeLevelInfoWrapper? curUpgrade, BuildingUpgradeLevelInfoWrapper? nextUpgrade)
    {
        var current = Enum.GetValues<BuildingPrimaryStatType>().ToDictionary(stat => stat, _ => 0f);
        var next = new Dictionary<BuildingPrimaryStatType, float>(current);
        AddInto(current, curUpgrade);
        AddInto(next, nextUpgrade);
        foreach (var stat in Enum.GetValues<BuildingPrimaryStatType>())
        {
            if (IgnoredPrimaryStats.Contains(stat))
                continue;

            var bonus = nextUpgrade is null ? 0 : next[stat] - current[stat];
            if ((current[stat] != 0 || bonus != 0) && PrimaryTemplate(stat) is { } template)
                yield return (template, current[stat], bonus);
        }
    }

    private static void AddInto(Dictionary<BuildingPrimaryStatType, float> stats, BuildingUpgradeLevelInfoWrapper? level)
    {
        foreach (var (stat, value) in level?.StatsWithBonuses ?? [])
            stats[stat] += value;
    }

    private void SetBuildingOrigin(BuildingViewOrigin origin)
    {
        Unsubscribe();
        _origin = origin;
        origin.PrimaryStats.Subscribe(_listeners, (_, _) => RespawnViewStats());
        if (origin is ServiceBuildingViewOrigin service)
        {
            service.CurrentEmployees.AddListener(_listeners, OnUpdateRespawnViewStats);
            _resourceType = service.ResourceType;
            _consumptionAmount = service.ResourceConsumption.Value;
        }
        else if (origin is StorageBuildingViewOrigin storage)
        {
            _resourceType = storage.ResourceType;
        }
    }

    private void OnUpdateRespawnViewStats(int employees)
    {
        if (Node.ActiveInHierarchy)
            RespawnViewStats();
    }

    private void RespawnViewStats()
    {
        ReleaseAll();
        if (_origin is null)
            return;

        foreach (var (stat, value) in _origin.PrimaryStats)
        {
            if (value == 0 || IgnoredPrimaryStats.Contains(stat))
                continue;

            var amount = stat == BuildingPrimaryStatType.ProductionAmount && _origin is ProductionBuildingViewOrigin production
                ? value * (1 + production.BoostFromEmployees.Value)
                : value;
            var line = Spawn(PrimaryTemplate(stat))?.Set(amount);
            if (line is not null && stat == BuildingPrimaryStatType.Income && _resourceType != ResourceType.Default
                && Spawn(ResStatWidgets.GetValueOrDefault(_resourceType)) is { } used)
            {
                // What a guest uses up is shown inside the income line that it pays for.
                used.Set(_consumptionAmount);
                used.Node.SetParent(line.Node);
            }
        }

        foreach (var (stat, value) in _origin.SecondaryStats)
        {
            if (value != 0 && !IgnoredSecondaryStats.Contains(stat)
                && Spawn(SecondaryStatWidgets.GetValueOrDefault(stat)) is { } line)
            {
                line.Set(value);
                line.Node.MoveToLastSibling();
            }
        }
    }

    private Template<BuildingStatWidget>? PrimaryTemplate(BuildingPrimaryStatType stat) =>
        stat is BuildingPrimaryStatType.ProductionAmount or BuildingPrimaryStatType.Capacity
            ? ResStatWidgets.GetValueOrDefault(_resourceType)
            : StatWidgets.GetValueOrDefault(stat);

    // A stat with no line of its own is left out.
    private BuildingStatWidget? Spawn(Template<BuildingStatWidget>? template)
    {
        if (template is null)
            return null;

        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new UIPool<BuildingStatWidget>(root, template);

        var line = pool.Get();
        _spawned.Add((pool, line));
        return line;
    }

    private void ReleaseAll()
    {
        foreach (var (pool, line) in _spawned)
        {
            if (line.Node.Parent != root)
                line.Node.SetParent(root);
            pool.Put(line);
        }

        _spawned.Clear();
    }
}
