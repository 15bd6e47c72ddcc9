namespace Marrowick.WorldView;

/// <summary>
/// The menu of a tapped building: its name, its income and consumption, and the upgrades panel through which its levels
/// are bought. Each kind of building view has a menu of its own; none of them changes the model itself.
/// </summary>
public abstract partial class BaseBuildingMenu : AbstractPopupBase
{
    private readonly List<IDisposable> _statListeners = [];
    private BuildingView? _buildingView;

    public override bool IsBackButtonAvailable => true;

    public override bool IsCustomSiblingIndex => true;

    public override int CustomSiblingIndex => 2;

    public BuildingView? BuildingView => _buildingView;

    public BuildingUpgradesPanel UpgradesPanel => _upgradesPanel;

    /// <summary>Binds the menu to a building; a menu already open for another one is bound anew.</summary>
    public virtual void SetBase(BuildingView view)
    {
        Unsubscribe();
        _buildingView = view;
        _buildingNameText.Localize($"{Get.ViewVars.CurrentLocationId.Value}.{view.BuildingId}", ESheet.Buildings);
        _upgradesPanel.Set(view);
        _cheatBuildingUpgradeWidget.SetBuildingId(view.BuildingId);
        if (view.Origin is not { } origin)
            return;

        origin.PrimaryStats.Subscribe(_statListeners, RefreshStat);
        RefreshStat(BuildingPrimaryStatType.Income, origin.PrimaryStats.GetValueOrDefault(BuildingPrimaryStatType.Income));
        RefreshStat(BuildingPrimaryStatType.Consumption, origin.PrimaryStats.GetValueOrDefault(BuildingPrimaryStatType.Consumption));
    }

    public virtual void Unsubscribe() => _statListeners.DisposeAll();

    /// <summary>Selects the line whose furniture stands nearest to a tapped point; on a tie the earlier line.</summary>
    public void SelectNearTapUpgrade(Vector3 position)
    {
        if (_buildingView?.Origin is not { } origin)
            return;

        var best = 0;
        var bestDistance = float.MaxValue;
        var index = 0;
        foreach (var upgradeId in origin.Upgrades.Keys)
        {
            if (_buildingView.GetUpgradeView(upgradeId) is { } upgradeView
                && Vector3.Distance(position, upgradeView.Node.Position) is var distance && distance < bestDistance)
            {
                (best, bestDistance) = (index, distance);
            }

            index++;
        }

        _upgradesPanel.SelectUpgrade(best);
    }

    public void SelectUpgrade(string upgradeId)
    {
        var index = _buildingView?.Origin?.Upgrades.Keys.IndexOf(upgradeId) ?? -1;
        if (index >= 0)
            _upgradesPanel.SelectUpgrade(index);
    }

    /// <summary>Opens the menu of the next (+1) or the previous (-1) open building of the same kind.</summary>
    public void SwitchBuilding(int index)
    {
        if (_buildingView?.Origin is not { } current)
            return;

        var step = Get.ViewVars.InverseSwitchBuilding ? -index : index;
        var views = Get.ViewVars.BuildingViews.Values
            .Where(view => view.Origin?.GetType() == current.GetType() && view.Origin.State.Value == BuildingState.Open)
            .ToList();
        if (views.Count == 0)
            return;

        var position = views.FindIndex(view => view.Origin == current) + step;
        if (position < 0)
            position = views.Count - 1;
        else if (position >= views.Count)
            position = 0;

        ViewEventBus.Publish(new EventBuildingViewSelection { View = views[position], ForceCamera = true });
    }

    protected override void OnShow(object? args)
    {
        // A swipe or a hint shows the menu again while it is open.
        if (!IsActive)
        {
            // A travel or a cloud load destroys the building that the menu is bound to.
            Subscribe<EventLocationUnloaded>(_ => Hide());
        }

        base.OnShow(args);
        IngameHud.Current.BlockSecondaryPanels(this);
        foreach (var element in AdditionalUiElements)
            element.Open();

        _cheatBuildingUpgradeWidget.Node.SetActive(Application.IsDebug);
        if (args is not BuildingMenuArgs menuArgs)
        {
            Log.Error("Args cannot be null. should pass BuildingView");
            return;
        }

        SetBase(menuArgs.View);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Unsubscribe();
        IngameHud.Current.UnblockSecondaryPanels(this);
        foreach (var element in AdditionalUiElements)
            element.Close();
    }

    private void RefreshStat(BuildingPrimaryStatType statType, float statValue)
    {
        if (statType == BuildingPrimaryStatType.Consumption)
        {
            _consumptionText.Text = UIFormattingUtil.FormatStatValue(statValue);
        }
        else if (statType == BuildingPrimaryStatType.Income && _incomeText is not null)
        {
            var perHour = UIFormattingUtil.FormatStatValue(MathF.Abs(statValue) / Get.Settings.Economy.PassiveIncomeDivider);
            _incomeText.Localize(new LocalizationPair("SlashPerHour", ESheet.Common) { Pattern = perHour + "{0}" });
        }
    }
}

/// <summary>The menu of a magic tower, which earns nothing itself.</summary>
public sealed class EnergyBuildingMenu : BaseBuildingMenu
{
    protected override bool ShowsIncome => false;
}

/// <summary>The menu of the stables.</summary>
public sealed class ParkingBuildingMenu : BaseBuildingMenu;
